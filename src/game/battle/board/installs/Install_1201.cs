/*
 * Moves along the road's waypoints in descending order and shocks the enemies it touches.
 * ActiveInstall sets the number of hits, arms it and starts RunBack, while OnTriggerEnter spends
 * the hits. It goes back to the pool when the last hit is spent or the first waypoint is reached,
 * whichever comes first.
 */
namespace HarrowDeck.Battle.Board.Installs;

/// <summary>Sparky's electricity: it runs back along the road, against the enemies, until its hits are spent.</summary>
public sealed class Install_1201 : BaseInstall, ITriggerListener
{
    /// <summary>The hits that are left.</summary>
    public int electricityCount;

    public float speed = 10;
    public int currentWaypointIndex;

    public override void ActiveInstall(SceneObject target, int deckIndex, int mergeLevel, BaseTank baseTank)
    {
        base.ActiveInstall(target, deckIndex, mergeLevel, baseTank);

        // The last Sparky may have been merged away while its bullet flew.
        electricityCount = TankCores.HoldsA(TankIds.Sparky) ? Math.Max(1, Data.tankInfoDictionary[TankIds.Sparky].count) : 3;
        ActiveInstall();
        // Starts at the waypoint before the enemy's: index 4 gives 3.
        currentWaypointIndex = target.Require<Enemy>().currentWaypointIndex - 1;
        // The object is pooled, and a run left from an earlier use would pull it towards other
        // waypoints.
        StopRoutines();
        StartRoutine(RunBack());
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!isActive || other.AsEnemy() is not { } enemy)
        {
            return;
        }

        enemy.EffectElectricity();
        if (TankCores.HoldsA(TankIds.Sparky))
        {
            Log.Info("A");
        }

        // With a core every hit deals the same share. Without one the share follows the hits left,
        // read before the count drops: 1, then 0.7, then 0.3.
        var share = TankCores.Of(TankIds.Sparky) != TankCores.None ? TankCores.Amount(TankIds.Sparky) : FadingShare();
        if (share > 0)
        {
            enemy.Object.Require<Status_Damage>().Temp_DamageWithRate(Data.GetTankDMG(TankIds.Sparky, mergeLevel), share, baseTank);
        }

        if (--electricityCount == 0)
        {
            ReturnInstallToPool();
        }
    }

    private float FadingShare() => electricityCount switch
    {
        3 => 1,
        2 => 0.7f,
        1 => 0.3f,
        _ => 0,
    };

    private IEnumerator<Wait> RunBack()
    {
        var waypoints = WaveManager.instance.wavePoints;
        // The upper clamp keeps the index inside the array. An enemy at index 0 gives -1, so the
        // loop is skipped and the electricity goes straight back to the pool.
        for (currentWaypointIndex = Math.Min(currentWaypointIndex, waypoints.Length - 1); currentWaypointIndex >= 0; currentWaypointIndex--)
        {
            var waypoint = waypoints[currentWaypointIndex].Position;
            // The squared limit means a distance of 0.00001. MoveTowards does not overshoot, so
            // the last step lands on the waypoint and the loop ends.
            while (Vector2.DistanceSquared(Object.Position, waypoint) >= 1e-10f)
            {
                Object.Position = Object.Position.MoveTowards(waypoint, speed * Time.Delta);
                yield return Wait.Frame;
            }
        }

        ReturnInstallToPool();
    }
}
