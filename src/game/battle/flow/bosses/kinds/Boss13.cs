/*
 * Repeats one skill for as long as its routine runs: a cast, then up to tankCount Duds on random
 * cells. SetEnemy reads the cooldown and the count from the boss's two extra values, dropping
 * fractions.
 */
namespace HarrowDeck.Battle.Flow.Bosses.Kinds;

/// <summary>Glitch, who clutters the board with Duds.</summary>
public sealed class Boss13 : BaseBoss
{
    private const int DudMergeLevel = 3;

    public int skillCooltime = 5;
    public int tankCount = 3;

    public override void SetEnemy(int index, string? npcID, float hp)
    {
        base.SetEnemy(index, npcID, hp);
        Log.Info($"extraA: {extraA}, extraB: {extraB}");
        skillCooltime = (int)extraA;
        tankCount = (int)extraB;
    }

    /// <summary>
    /// The cooldown is a function, so a value that SetEnemy stores later still counts.
    /// </summary>
    protected override void OnEnable() => StartSkill(SummonDuds, () => skillCooltime);

    private IEnumerator<Wait> SummonDuds()
    {
        yield return Cast("Boss_Warn_Duds", 1.5f);
        for (var i = 0; i < tankCount; i++)
        {
            if (Board.SetTankData(TankIds.Dud, Board.FindRandomPos(), DudMergeLevel, false) is { } dud)
            {
                Strike(dud);
            }
        }
    }
}
