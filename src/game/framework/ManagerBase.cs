namespace HarrowDeck.Framework;

/// <summary>A long-lived manager, which <see cref="Core"/> takes through its start-up steps.</summary>
public abstract class ManagerBase : Component
{
    public bool isReady;

    /// <summary>The manager's own initialisation. It may use the managers listed before it, never those after it.</summary>
    public virtual IEnumerator<Wait> InitManager()
    {
        yield return Wait.Frame;
    }

    public virtual void ResetManager() { }

    /// <summary>Runs <see cref="InitManager"/> to its end and marks the manager ready.</summary>
    public virtual IEnumerator<Wait> ManagerInitProcessing()
    {
        yield return Wait.For(InitManager());
        isReady = true;
        Log.Info($"{Object.Name} Init Complete");
        yield return Wait.Frame;
    }

    /// <summary>Called once every manager is registered, in list order.</summary>
    public virtual void AfterInitProcessing() { }

    public void OnInspectorGUI() => throw new NotImplementedException("Managers have no inspector.");
}
