/*
 * Keeps one pooled drone holder on the tank's cell and swaps it for a fresh one at the start and
 * at each wave. ResetDrone returns the old holder before it takes another, and OnDisable returns
 * it too.
 */
namespace HarrowDeck.Battle.Board.Tanks.Kinds;

/// <summary>Hive: never attacks itself; its drones circle it, placed afresh at every wave.</summary>
public sealed class Tank_1302(TankRig rig) : BaseTank(rig)
{
    public required Template droneHolder;
    public SceneObject? holder;

    public void WaveStartEvent()
    {
        Log.Info("Hive places its drones for the new wave");
        // The subscription lasts until OnDestroy, so a tank that is switched off still gets this
        // event and must not take a holder.
        if (Object.ActiveInScene)
        {
            ResetDrone();
        }
    }

    public void ResetDrone()
    {
        ReturnHolder();
        holder = BulletManager.instance.TakeInstall(BulletManager.SlotOf(id), droneHolder);
        holder.Require<DroneHolder>().SetDrone(mergeLevel, this);
        holder.Position = Cell.Object.Position;
    }

    protected override void OnStart()
    {
        base.OnStart();
        canAttack = false;
        ResetDrone();
        WaveManager.WaveStart += WaveStartEvent;
    }

    protected override void OnDisable() => ReturnHolder();

    protected override void OnDestroy() => WaveManager.WaveStart -= WaveStartEvent;

    private void ReturnHolder()
    {
        if (holder.IsAlive())
        {
            BulletManager.instance.ReturnInstallToPool(BulletManager.SlotOf(id), holder);
        }

        // Forgetting the holder keeps a second call from returning it twice.
        holder = null;
    }
}
