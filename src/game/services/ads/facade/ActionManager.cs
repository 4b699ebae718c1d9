namespace Velmor.Marketings.VelmorAds.Utils;

/// <summary>Runs actions from any thread on the main thread, one a frame.</summary>
public sealed class ActionManager : Component
{
    private static readonly Lock lockObject = new();
    private static ActionManager? instance;

    public bool isEnableLog = true;

    private readonly ActionQueue actionQueInstance = new();

    /// <summary>The first use makes a scene object, so it must be on the main thread.</summary>
    public static ActionManager Instance
    {
        get
        {
            lock (lockObject)
            {
                // One that a scene holds has registered itself by now.
                if (!instance.IsAlive())
                {
                    new SceneObject("ActionManager", new ActionManager()).KeepAcrossScenes();
                }

                return instance!;
            }
        }
    }

    public void Enqueue(Action? action, bool isForegroundAction) => actionQueInstance.Enqueue(action, isForegroundAction);

    public void Enqueue<T>(Action<T>? action, T parameter, bool isForegroundAction) =>
        actionQueInstance.Enqueue(action, parameter, isForegroundAction);

    public void Enqueue<T1, T2>(Action<T1, T2>? action, T1 param1, T2 param2, bool isForegroundAction) =>
        actionQueInstance.Enqueue(action, param1, param2, isForegroundAction);

    public void Enqueue<T1, T2, T3>(Action<T1, T2, T3>? action, T1 param1, T2 param2, T3 param3, bool isForegroundAction) =>
        actionQueInstance.Enqueue(action, param1, param2, param3, isForegroundAction);

    public void Enqueue<T1, T2, T3, T4>(
        Action<T1, T2, T3, T4>? action, T1 param1, T2 param2, T3 param3, T4 param4, bool isForegroundAction) =>
        actionQueInstance.Enqueue(action, param1, param2, param3, param4, isForegroundAction);

    /// <summary>Queues the action for the main thread once that much real time has passed.</summary>
    public void EnqueueWithDelay(int milliSeconds, Action? action) =>
        Wait.RealSeconds(milliSeconds / 1000f).AsTask()
            .ContinueWith(_ => Enqueue(action, isForegroundAction: true), TaskContinuationOptions.ExecuteSynchronously);

    protected override void OnCreate()
    {
        if (instance.IsAlive())
        {
            Object.Destroy();
            return;
        }

        instance = this;
        Object.KeepAcrossScenes();
        Runtime.Current.Paused += OnPaused;
    }

    protected override void OnUpdate() => PollForegroundAction();

    protected override void OnDestroy() => Runtime.Current.Paused -= OnPaused;

    private void PollForegroundAction()
    {
        try
        {
            actionQueInstance.DequeueForegroundAction()?.Invoke();
        }
        catch (Exception error)
        {
            if (isEnableLog)
            {
                VelmorAdDebug.Log($"ActionManager throw Exception {error}", "ActionManager");
            }
        }
    }

    private void OnPaused(bool isPaused)
    {
        if (isPaused)
        {
            actionQueInstance.PauseBackgroundAction();
        }
        else
        {
            actionQueInstance.ResumeBackgroundAction();
        }
    }
}
