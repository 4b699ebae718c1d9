namespace HarrowDeck.Battle.Flow.Bosses;

/// <summary>A boss that marks cells of the board and then drops a meteor on each.</summary>
public abstract class MeteorBoss : BaseBoss
{
    private static readonly Vector2 Sky = new(100, 100);

    /// <summary>Seconds from the warning to the impact.</summary>
    public float meteorTime = 5;
    public required float metorCastingTime;
    public required Template meteor;
    private bool isTargetTile;

    public static List<int> GetMeteorArea(int count) => TankManager.DrawCells(count);

    public void DisableMeteorWarning()
    {
        DimBoard(false);
        foreach (var cell in Board.boardCells)
        {
            cell.InactiveMeteor();
        }
    }

    /// <summary>Marks the cells, stands casting, and lets the meteors go <paramref name="delay"/> seconds after that.</summary>
    protected IEnumerator<Wait> CastMeteors(int count, float delay)
    {
        var targets = GetMeteorArea(count);
        DimBoard(true);
        foreach (var cell in Board.boardCells)
        {
            isTargetTile = targets.Contains(cell.tileIndex);
            cell.ActiveMeteor(isTargetTile ? 1 : 0);
        }

        yield return Cast("Boss_Warn_Meteor", metorCastingTime);
        yield return YieldCache.WaitForSeconds(delay);
        if (isDead)
        {
            yield break;
        }

        foreach (var cell in targets)
        {
            meteor.Create(Sky, Waves.bossSkillHolder).Require<Meteor>().SetMeteor(cell);
        }

        DisableMeteorWarning();
    }

    protected override void OnDisable() => DisableMeteorWarning();

    private static void DimBoard(bool isDim)
    {
        foreach (var dimmer in Board.boardDeems)
        {
            dimmer.Active = isDim;
        }
    }
}
