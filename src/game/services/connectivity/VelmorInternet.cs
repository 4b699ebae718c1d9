/*
 * Answers whether the internet can be reached by joining a local network check with a ping, and
 * keeps the verdict in CachedConnectivity. The async and the blocking check both ask
 * CheckIsDisconnected first, so a missing network gives false without a ping. Events are raised by
 * the setter of the kept verdict, and only when it changes. The optional checking loop calls back
 * into this object, so subscribers hear of changes without asking.
 */
using System.Diagnostics;
using HarrowDeck.Services.Connectivity;

namespace Velmor.Scripting.InternetConnectivity;

/// <summary>Tells whether the internet can be reached, keeps the last answer and reports when it changes.</summary>
public sealed class VelmorInternet : IVelmorInternet
{
    public const int DefaultTimeoutMilliSeconds = 4000;
    public const int DefaultCheckingInterval = 4000;

    /// <summary>
    /// Set while an async check waits for its ping, and null otherwise.
    /// </summary>
    private TaskCompletionSource<bool>? _connectedResultSource;
    private VelmorInternetCheckingLoop? _checkingLoop;
    /// <summary>
    /// Starts as true, so a first failure raises the disconnected event while a first success
    /// raises nothing.
    /// </summary>
    private bool _cachedConnectivity = true;
    private Action? onConnectedAction;
    private Action? onDisconnectedAction;
    private Action<bool>? onConnectivityChangedAction;

    public event Action OnConnected
    {
        add => onConnectedAction += value;
        remove => onConnectedAction -= value;
    }

    public event Action OnDisconnected
    {
        add => onDisconnectedAction += value;
        remove => onDisconnectedAction -= value;
    }

    public event Action<bool> OnConnectivityChanged
    {
        add => onConnectivityChangedAction += value;
        remove => onConnectivityChangedAction -= value;
    }

    public static string DefaultCheckingIP => Settings.Current.PingAddress;

    public static VelmorInternet StaticShared => Runtime.Shared<VelmorInternet>();

    public bool CachedConnectivity
    {
        get => _cachedConnectivity;
        set
        {
            if (_cachedConnectivity != value)
            {
                // Stored before the handlers run, so a handler that reads the property sees the
                // new value, and one that sets the same value again causes no recursion.
                _cachedConnectivity = value;
                ExecuteCallbacks(value);
            }
        }
    }

    public bool IsCheckingLoopRunning => _checkingLoop is { IsRunning: true };

    /// <summary>True when there is no network at all. That there is one proves nothing, so it leaves the kept answer alone.</summary>
    public bool CheckIsDisconnected()
    {
        if (DeviceNetwork.Current.IsReachable)
        {
            return false;
        }

        CachedConnectivity = false;
        return true;
    }

    /// <summary>Callers that arrive while a ping is on its way share its answer.</summary>
    public async Task<bool> CheckConnectivityAsync(
        int timeoutMilliSeconds = DefaultTimeoutMilliSeconds, string? ip = null, CancellationToken cancellationToken = default)
    {
        cancellationToken.ThrowIfCancellationRequested();
        if (CheckIsDisconnected())
        {
            return false;
        }

        // Whoever joins here gets the answer of the first caller, under that caller's address,
        // time limit and token. Its own arguments no longer matter.
        if (_connectedResultSource != null)
        {
            return await _connectedResultSource.Task;
        }

        var source = _connectedResultSource = new TaskCompletionSource<bool>();
        bool isConnected;
        try
        {
            using var ping = CreatePing(ip);
            isConnected = await WaitForReplyAsync(ping, TimeLimit(timeoutMilliSeconds), cancellationToken);
        }
        catch (OperationCanceledException)
        {
            // Cleared before the waiters are released, because one that resumes at once and checks
            // again must start a new ping instead of awaiting the finished task.
            _connectedResultSource = null;
            source.SetCanceled(cancellationToken);
            throw;
        }
        catch (Exception)
        {
            isConnected = false;
        }

        _connectedResultSource = null;
        // Stored before the result is published, so callers that shared the ping resume after the
        // events have been raised.
        CachedConnectivity = isConnected;
        source.SetResult(isConnected);
        return isConnected;
    }

    /// <summary>Blocks its thread until the reply or the time limit. Running out of time leaves the kept answer alone.</summary>
    public bool CheckConnectivity(int timeoutMilliSeconds = DefaultTimeoutMilliSeconds, string? ip = null)
    {
        if (CheckIsDisconnected())
        {
            return false;
        }

        try
        {
            using var ping = CreatePing(ip);
            var start = Stopwatch.GetTimestamp();
            while (!HasReply(ping))
            {
                if (Stopwatch.GetElapsedTime(start) >= TimeLimit(timeoutMilliSeconds))
                {
                    return false;
                }

                Thread.Yield();
            }

            // HasReply lets only times of 0 or more through, so 0 alone gives false here.
            return CachedConnectivity = ping.Time > 0;
        }
        catch (Exception)
        {
            return CachedConnectivity = false;
        }
    }

    /// <summary>
    /// One loop object is made and reused. Starting again replaces the running loop with the new
    /// interval and address.
    /// </summary>
    public void StartCheckingLoop(int checkingInterval = DefaultCheckingInterval, string? ip = null) =>
        (_checkingLoop ??= new VelmorInternetCheckingLoop(this)).StartChecking(checkingInterval, ip ?? DefaultCheckingIP);

    public void StopCheckingLoop() => _checkingLoop?.StopChecking();

    private static PingProbe CreatePing(string? ip) => DeviceNetwork.Current.StartPing(string.IsNullOrEmpty(ip) ? DefaultCheckingIP : ip);

    /// <summary>
    /// A probe that ended without an answer reports -1 and does not count as a reply, so both
    /// checks go on waiting until their time limit.
    /// </summary>
    private static bool HasReply(PingProbe ping) => ping.IsDone && ping.Time >= 0;

    /// <summary>
    /// Limits below 1 mean the default: 0 and -5 both give 4000 ms, while 1 is taken as it is.
    /// </summary>
    private static TimeSpan TimeLimit(int milliSeconds) =>
        TimeSpan.FromMilliseconds(milliSeconds < 1 ? DefaultTimeoutMilliSeconds : milliSeconds);

    private static async Task<bool> WaitForReplyAsync(PingProbe ping, TimeSpan limit, CancellationToken cancellationToken)
    {
        var deadline = Time.Calendar.GetUtcNow() + limit;
        if (!HasReply(ping))
        {
            await Wait.Until(() => HasReply(ping) || Time.Calendar.GetUtcNow() >= deadline).AsTask(cancellationToken);
        }

        // Covers a token cancelled when the reply was already there and the wait was skipped, so
        // the check throws instead of storing an answer.
        cancellationToken.ThrowIfCancellationRequested();
        // After a timeout the time is still -1, which gives false, and the caller stores that,
        // unlike the blocking check.
        return ping.Time > 0;
    }

    /// <summary>
    /// A throwing handler is logged and goes no further, so the check still completes and its
    /// sharers get their answer. Handlers behind it in the same list are skipped.
    /// </summary>
    private static void Raise(Action? handlers)
    {
        try
        {
            handlers?.Invoke();
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }

    private void ExecuteCallbacks(bool current)
    {
        // The two events are raised separately, so an exception in the general one does not keep
        // the specific one from its subscribers.
        Raise(() => onConnectivityChangedAction?.Invoke(current));
        Raise(current ? onConnectedAction : onDisconnectedAction);
    }
}
