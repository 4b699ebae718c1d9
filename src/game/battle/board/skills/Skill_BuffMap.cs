/*
 * Marks random cells for the battle and strengthens the tanks on them. SkillManager starts
 * Tween_BuffMap at the battle's reset, which fills data and buffPlaces; tanks then look up
 * buffPlaces to take the standing buff. Using the skill runs PowerUPBuff, which adds a second,
 * timed buff.
 */
namespace HarrowDeck.Battle.Board.Skills;

/// <summary>Power Tiles: tanks on the marked cells deal more damage, and more again for a while when the skill is used.</summary>
public sealed class Skill_BuffMap : BaseSkill
{
    /// <summary>
    /// The two ids must differ, since a tank holds no two records of one id and the bonuses are
    /// meant to add up.
    /// </summary>
    public const int StandingBuffId = 999901;
    public const int UseBuffId = 999903;

    /// <summary>The chosen level's values.</summary>
    public float[] data = [];

    /// <summary>The marked cells.</summary>
    public int[] buffPlaces = [];

    public static Skill_BuffMap instance { get; private set; } = null!;

    private static TankManager Board => TankManager.instance;

    /// <summary>
    /// Missing values read as 0, so an empty array marks no cell. Values of 4, 20, 30, 8 would mark
    /// four cells, with 20 standing and 30 more for 8 seconds.
    /// </summary>
    private int CellCount => (int)data.ElementAtOrDefault(0);

    private float StandingBonus => data.ElementAtOrDefault(1);

    private float UseBonus => data.ElementAtOrDefault(2);

    private float UseSeconds => data.ElementAtOrDefault(3);

    public override void SkillCode() => StartRoutine(PowerUPBuff());

    /// <summary>Draws the battle's cells at once, then lights them one by one.</summary>
    public IEnumerator<Wait> Tween_BuffMap()
    {
        // The battle's reset comes before any start step.
        data = SkillManager.instance.GetSkillData();
        // Stored whole before the first wait, so tanks find every marked cell while the lights are
        // still coming on.
        buffPlaces = PickRandomNumbers(CellCount);
        foreach (var cell in buffPlaces)
        {
            Log.Info($"buffPlaces count: {cell}");
            var mark = Board.boardCells[cell].buffSprite;
            mark.Enabled = true;
            mark.Alpha = 0;
            mark.FadeTo(1, 1).InRealTime();
            mark.Object.SetScale(1.5f);
            mark.Object.ScaleTo(1, 0.5f).Eased(Ease.OutBack).InRealTime();
            yield return YieldCache.WaitForSeconds(0.3f);
        }
    }

    public int[] PickRandomNumbers(int N) => [.. TankManager.DrawCells(N)];

    public CommonData.BuffData GetBuff_PlayerTileDamagePhase1() =>
        Buffs.Fixed("skill damageNormal1", StandingBuffId, Buff.attackDamage, StandingBonus);

    public CommonData.BuffData GetBuff_PlayerTileDamagePhase2() =>
        Buffs.Fixed("skill damageNormal2", UseBuffId, Buff.attackDamage, UseBonus, UseSeconds);

    public IEnumerator<Wait> PowerUPBuff()
    {
        Core.SOUND.PlaySound("a_pc_skill_buff");
        foreach (var cell in buffPlaces)
        {
            Board.boardCells[cell].buffTileParticle.Active = true;
            // Reaches only tanks standing there now; an empty cell is skipped. Each tank's own
            // timer takes the buff off, while this routine only ends the particles.
            Board.FindBaseTankWithIndex(cell)?.PutBuff(GetBuff_PlayerTileDamagePhase2());
        }

        yield return YieldCache.WaitForSeconds(UseSeconds);
        foreach (var cell in buffPlaces)
        {
            Board.boardCells[cell].buffTileParticle.Active = false;
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        base.OnStart();
        data = SkillManager.instance.GetSkillData();
    }
}
