namespace HarrowDeck.Battle.Board.Cores;

/// <summary>The two board events that conditional cores listen to. Their handlers live as long as the battle.</summary>
public sealed class EventManager : Component
{
    public static EventManager instance = null!;

    /// <summary>The dragged tank and the tank it was dropped on, after their successor has been placed.</summary>
    public event Action<SceneObject, SceneObject>? OnMerge;

    public event Action<int>? OnTankCountChange;

    public void TriggerMergeEvent(SceneObject? object1, SceneObject? object2)
    {
        if (object1.IsAlive() && object2.IsAlive())
        {
            Log.Info("Merge Event");
            OnMerge?.Invoke(object1, object2);
        }
    }

    public void TriggerTankCountChangeEvent() => OnTankCountChange?.Invoke(TankManager.instance.GetTankCount());

    protected override void OnCreate() => instance = this;
}
