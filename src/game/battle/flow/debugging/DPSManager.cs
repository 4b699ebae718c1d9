/*
 * Once a second, Measure shows what each cell's tank has dealt since the last tick, together with
 * a running sum for the cell. Hits add to the counters between ticks, and the loop reads and
 * zeroes them. OnStart starts the loop only in a debug battle, while burns report through the
 * static instance in any battle.
 */
namespace HarrowDeck.Battle.Flow.Debugging;

/// <summary>The damage meter of a debug battle: what each cell has dealt in the last second and in all.</summary>
public sealed class DPSManager : Component
{
    public Routine? dpsRoutine;
    public required DPSChecker[] dPsCheckers;
    public required DPSChecker burnDPsChecker;

    /// <summary>The burn damage since the last tick.</summary>
    public float totalBurnDamage;

    /// <summary>
    /// Indexed by cell rather than by tank, so the sum goes on when another tank takes the cell.
    /// </summary>
    public readonly float[] totalDamages = new float[TankManager.CellCount];

    public static DPSManager instance { get; private set; } = null!;

    public void StartDPSRoutine()
    {
        // Two loops would zero the counters under each other, so the old one stops first.
        dpsRoutine?.Stop();
        dpsRoutine = StartRoutine(Measure());
    }

    public void ResetTotals()
    {
        totalBurnDamage = 0;
        Array.Clear(totalDamages);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        if (GameManager.instance.isDebug)
        {
            StartDPSRoutine();
        }
    }

    private IEnumerator<Wait> Measure()
    {
        while (true)
        {
            yield return YieldCache.WaitForSeconds(1);
            // Only cells with a tank are written below, so without this an emptied cell would keep
            // its last numbers.
            foreach (var checker in dPsCheckers)
            {
                checker.Clear();
            }

            foreach (var tank in TankManager.instance.Tanks)
            {
                totalDamages[tank.position] += tank.totalDamage;
                dPsCheckers[tank.position].totalDamageText.Text = $"{totalDamages[tank.position]}";
                dPsCheckers[tank.position].damageText.Text = $"{tank.totalDamage}";
                tank.totalDamage = 0;
            }

            burnDPsChecker.Clear();
            burnDPsChecker.totalDamageText.Text = $"{totalBurnDamage}";
            totalBurnDamage = 0;
        }
    }
}
