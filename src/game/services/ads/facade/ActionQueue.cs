using System.Collections.Concurrent;

namespace Velmor.Marketings.VelmorAds.Utils;

/// <summary>Actions waiting for the main thread, and the gate that holds back those for the thread pool.</summary>
public sealed class ActionQueue
{
    private readonly ConcurrentQueue<Action?> foregroundActionQue = [];
    private readonly ManualResetEventSlim manualResetEvent = new(initialState: true);

    public bool IsForegroundActionEmpty => foregroundActionQue.IsEmpty;

    public void Enqueue(Action? action, bool isForegroundAction)
    {
        if (isForegroundAction)
        {
            foregroundActionQue.Enqueue(action);
            return;
        }

        ThreadPool.QueueUserWorkItem(_ =>
        {
            manualResetEvent.Wait();
            action?.Invoke();
        });
    }

    public void Enqueue<T>(Action<T>? action, T parameter, bool isForegroundAction) =>
        Enqueue(() => action?.Invoke(parameter), isForegroundAction);

    public void Enqueue<T1, T2>(Action<T1, T2>? action, T1 param1, T2 param2, bool isForegroundAction) =>
        Enqueue(() => action?.Invoke(param1, param2), isForegroundAction);

    public void Enqueue<T1, T2, T3>(Action<T1, T2, T3>? action, T1 param1, T2 param2, T3 param3, bool isForegroundAction) =>
        Enqueue(() => action?.Invoke(param1, param2, param3), isForegroundAction);

    public void Enqueue<T1, T2, T3, T4>(
        Action<T1, T2, T3, T4>? action, T1 param1, T2 param2, T3 param3, T4 param4, bool isForegroundAction) =>
        Enqueue(() => action?.Invoke(param1, param2, param3, param4), isForegroundAction);

    public Action? DequeueForegroundAction() => foregroundActionQue.TryDequeue(out var action) ? action : null;

    public void PauseBackgroundAction() => manualResetEvent.Reset();

    public void ResumeBackgroundAction() => manualResetEvent.Set();
}
