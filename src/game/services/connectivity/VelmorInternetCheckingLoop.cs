/*
 * Runs connectivity checks in the background until it is stopped. StartChecking launches CheckLoop
 * with a fresh token, and the loop checks at once, then repeatedly waits for IsPingDue, notes the
 * time and checks again.
 */
namespace Velmor.Scripting.InternetConnectivity;

/// <summary>Looks at reachability every frame, and pings once in each interval.</summary>
public sealed class VelmorInternetCheckingLoop(IVelmorInternet velmorInternet)
{
    private readonly IVelmorInternet _velmorInternet = velmorInternet;
    private TimeSpan _checkInterval;
    private CancellationTokenSource? _cts;
    private DateTimeOffset _lastCheckTime;
    private string? _checkingIp;

    public bool IsRunning => _cts != null;

    public void StartChecking(int interval, string? ip)
    {
        _checkInterval = TimeSpan.FromMilliseconds(interval > 0 ? interval : VelmorInternet.DefaultCheckingInterval);
        _checkingIp = ip;
        // The old loop keeps its own token, so it stays cancelled after the field is replaced.
        _cts?.Cancel();
        _cts = new CancellationTokenSource();
        CheckLoop(_cts.Token).Forget();
    }

    public void StopChecking()
    {
        _cts?.Cancel();
        _cts = null;
    }

    private async Task CheckLoop(CancellationToken token)
    {
        await Check(token);
        _lastCheckTime = Time.Calendar.GetUtcNow();
        while (!token.IsCancellationRequested)
        {
            await CheckConnectivityEveryInterval(token);
        }
    }

    private async Task CheckConnectivityEveryInterval(CancellationToken token)
    {
        await Wait.Until(IsPingDue).AsTask(token);
        // Noted before the check, so intervals run from start to start: at 4000 ms, a ping that
        // takes 300 ms leaves 3700 ms to wait.
        _lastCheckTime = Time.Calendar.GetUtcNow();
        await Check(token);
    }

    /// <summary>
    /// Polling CheckIsDisconnected also marks the kept answer as false once the network is gone. No
    /// ping falls due meanwhile, and an overdue one goes out when the network returns.
    /// </summary>
    private bool IsPingDue() => !_velmorInternet.CheckIsDisconnected() && Time.Calendar.GetUtcNow() - _lastCheckTime >= _checkInterval;

    private async Task Check(CancellationToken token)
    {
        try
        {
            await _velmorInternet.CheckConnectivityAsync(VelmorInternet.DefaultTimeoutMilliSeconds, _checkingIp, token);
        }
        catch (OperationCanceledException) when (!token.IsCancellationRequested)
        {
            // The ping that this check shared was cancelled by its owner, such as the loop that this one replaces.
            await Wait.Frame.AsTask(token);
            await Check(token);
        }
    }
}
