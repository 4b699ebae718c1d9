/*
 * Spaces the drones evenly on a ring and turns the ring as a whole, so they are carried round
 * without moving themselves. SetDrone lays them out and starts RefreshSpeed, which works the speed
 * out again every second; OnUpdate applies it frame by frame.
 */
namespace HarrowDeck.Battle.Board.Installs;

/// <summary>The ring of drones that circles a Hive.</summary>
public sealed class DroneHolder : BaseInstall
{
    public const float RingRadius = 0.52f;

    public required Drone[] drones;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 120;

    public float multiplier = 1;
    public bool isSettingDrone;

    public void SetDrone(int mergeLevel, BaseTank tank)
    {
        isSettingDrone = true;
        this.mergeLevel = mergeLevel;
        Object.LocalRotation = 0;
        rotationSpeed = Data.GetExtraData(TankIds.Hive, mergeLevel);
        Log.Info($"Drone speed: {rotationSpeed}");

        // Core B gives one drone for each merge level, otherwise there are two, and the array is
        // the cap: with 8 drones, level 5 shows 5 and level 10 shows 8.
        var count = Math.Min(TankCores.HoldsB(TankIds.Hive) ? mergeLevel : 2, drones.Length);
        for (var i = 0; i < drones.Length; i++)
        {
            drones[i].trailRenderer.Enabled = false;
            drones[i].Object.Active = i < count;
            if (i < count)
            {
                drones[i].InitDrone(tank);
                // Three drones stand at 0, 120 and 240 degrees. The test above also keeps a count
                // of zero from being a divisor.
                drones[i].Object.LocalRotation = i * 360f / count;
                drones[i].Object.LocalPosition = Maths.Direction(i * 360f / count) * RingRadius;
            }
        }

        isSettingDrone = false;

        // The pool stops the refresh of a holder that goes back, so each use starts its own.
        StopRoutines();
        StartRoutine(RefreshSpeed());
    }

    protected override void OnUpdate()
    {
        if (!isSettingDrone)
        {
            Object.LocalRotation = (Object.LocalRotation + (rotationSpeed * Time.Delta)) % 360;
        }
    }

    private IEnumerator<Wait> RefreshSpeed()
    {
        while (true)
        {
            // Read again on each pass, so a core gained or upgraded later takes hold within about
            // a second. The speed is rebuilt from the table value, so the multiplier does not pile
            // up.
            multiplier = TankCores.HoldsB(TankIds.Hive) && Data.IsUpgradedCore(TankIds.Hive) ? TankCores.Amount(TankIds.Hive) : 1;
            Log.Info($"Drone speed multiplier: {multiplier}");
            rotationSpeed = Data.GetExtraData(TankIds.Hive, mergeLevel) * multiplier;
            yield return YieldCache.WaitForSeconds(1);
        }
    }
}
