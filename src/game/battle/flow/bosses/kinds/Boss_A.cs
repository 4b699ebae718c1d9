/*
 * Paints the board once, after the opening delay, because StartSkill gets no cooldown. Even cells
 * take the slow buff with extraA and odd cells the fast one with extraB. The two buff ids tie the
 * painting to OnDisable, which takes off both buffs and hides the tiles.
 */
namespace HarrowDeck.Battle.Flow.Bosses.Kinds;

/// <summary>Motley, who paints the board into slow and fast cells.</summary>
public sealed class Boss_A : BaseBoss
{
    public required Particles skillParticle;
    public required Color red;
    public required Color blue;

    /// <summary>The corner marks, which tell the two kinds of cell apart without their colour.</summary>
    public required Template fastMark;
    public required Template slowMark;

    private readonly int buffAID = 101;
    private readonly int buffBID = 102;

    protected override void OnEnable() => StartSkill(PaintBoard);

    protected override void OnDisable()
    {
        Board.DisableTileBuff(buffAID);
        Board.DisableTileBuff(buffBID);
        foreach (var cell in Board.boardCells)
        {
            cell.boss10Tile.Active = false;
        }
    }

    private IEnumerator<Wait> PaintBoard()
    {
        yield return Cast("Boss_Warn_Paint", 0.5f);
        Core.SOUND.PlaySound("a_boss_clown_skill");
        skillParticle.Play();
        foreach (var cell in Board.boardCells)
        {
            Paint(cell, isFast: cell.tileIndex % 2 == 1);
        }

        // Tanks already standing on the board check their cells only now, after the buffs have
        // been set on the whole board.
        foreach (var tank in Board.Tanks)
        {
            tank.CheckTileBuff();
        }

        yield return Stand(1.5f);
    }

    private void Paint(BoardCell cell, bool isFast)
    {
        cell.SetTileBuff(isFast
            ? Buffs.Fixed("bossA_AttackSpeedFast", buffBID, Buff.attackSpeed, extraB)
            : Buffs.Fixed("bossA_AttackSpeedSlow", buffAID, Buff.attackSpeed, extraA));

        var tile = cell.boss10Tile;
        tile.Active = true;
        tile.Require<WorldSprite>().Color = isFast ? red : blue;
        (isFast ? fastMark : slowMark).Create(tile);
        tile.SetScale(0);
        // The delay grows with the cell index, so the paint spreads like a wave: cell 10 starts
        // 0.2 seconds after cell 0.
        tile.ScaleTo(1, 0.3f).Eased(Ease.OutBack).Delayed(0.02f * cell.tileIndex);
    }
}
