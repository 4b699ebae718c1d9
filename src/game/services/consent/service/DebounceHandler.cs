namespace Velmor.Policies.UserAgreement;

/// <summary>Of a burst of requests, runs only the last, one delay of real time after it.</summary>
public sealed class DebounceHandler(int delayMilliSeconds)
{
    private readonly int _delayMilliSeconds = delayMilliSeconds;
    private CancellationTokenSource? _cancellationTokenSource;

    public async Task DebounceAsync(Action? action)
    {
        _cancellationTokenSource?.Cancel();
        _cancellationTokenSource = new CancellationTokenSource();
        try
        {
            await Wait.RealSeconds(_delayMilliSeconds / 1000f).AsTask(_cancellationTokenSource.Token);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        action?.Invoke();
    }
}
