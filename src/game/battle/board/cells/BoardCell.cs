/*
 * Keeps the state and visuals of one board cell and links the pointer to the board. During a drag
 * the hover handlers write this cell's tileIndex into TankManager.nowSelectedTile, which
 * EndDragTank reads on release, so InitTileSetting must have numbered the cells first. Buffs enter
 * through SetTileBuff, which starts a timer for those it accepts, and leave when the timer ends or
 * through DisableAreaBuff.
 */
namespace HarrowDeck.Battle.Board.Cells;

/// <summary>One cell: it reports the pointer during a drag, holds the buffs laid on it and shows the bosses' marks.</summary>
public class BoardCell : Component, IHoverHandler
{
    private const float EmptyAlpha = 0.4f;

    public readonly List<CommonData.BuffData> tileBuff = [];
    public int tileIndex;
    public required Collider pointerArea;
    public required WorldSprite buffSprite;
    public required WorldSprite background;
    public required SceneObject inactiveTile;

    /// <summary>Shown during a drag where the dragged tank can merge.</summary>
    public required SceneObject matchTile;

    public required SceneObject meteorDeem;
    public required SceneObject meteorWarningAnimation;
    public required SceneObject buffTileParticle;
    public required SceneObject boss10Tile;
    public required MergeLevelHolder mergeLevelHolder;

    /// <summary>
    /// No real level is -1, so the first ShowLevel draws even an empty cell's 0.
    /// </summary>
    private int shownLevel = -1;

    private static TankManager Board => TankManager.instance;

    public void SetTileBuff(CommonData.BuffData buff)
    {
        // Receive decides whether the record needs a countdown; when it answers false, no second
        // timer is started.
        if (tileBuff.Receive(buff))
        {
            StartTileBuff(buff);
        }
    }

    public void StartTileBuff(CommonData.BuffData buff) => StartRoutine(BuffTimer(buff));

    public virtual IEnumerator<Wait> BuffTimer(CommonData.BuffData buff)
    {
        // For a permanent buff the routine ends at once, and the record stays until
        // DisableAreaBuff removes it.
        if (buff.duration != Buffs.Permanent)
        {
            yield return Wait.For(Buffs.CountDown(buff));
            tileBuff.Remove(buff);
        }
    }

    public void DisableAreaBuff(int id)
    {
        if (tileBuff.WithId(id) is { } buff)
        {
            tileBuff.Remove(buff);
        }
    }

    /// <summary>Type 0 dims a cell that the meteor spares; any other type marks its target.</summary>
    public void ActiveMeteor(int type)
    {
        meteorDeem.Active = type == 0;
        meteorWarningAnimation.Active = type != 0;
        if (type == 0)
        {
            Core.SOUND.PlaySound("a_sfx_boss_meteor_skill_metor_warning", false);
        }
    }

    public void InactiveMeteor()
    {
        meteorDeem.Active = false;
        meteorWarningAnimation.Active = false;
    }

    public void ShowLevel(int mergeLevel)
    {
        if (mergeLevel == shownLevel)
        {
            return;
        }

        shownLevel = mergeLevel;
        // A fade still running from the previous level would fight the new one over the same
        // alpha.
        Tween.KillAll(background);
        background.FadeTo(mergeLevel > 0 ? 1 : EmptyAlpha, 0.1f);
        mergeLevelHolder.UpdateMergeLevelHolder(mergeLevel);
    }

    public void OnHoverBegin()
    {
        if (matchTile.Active)
        {
            // Real time keeps the growth visible while the game's time stands still, as it may in
            // the tutorial.
            Object.ScaleTo(1.1f, 0.1f).InRealTime();
        }
    }

    public void OnHover()
    {
        if (Board.isDragging)
        {
            Board.nowSelectedTile = tileIndex;
        }
    }

    public void OnHoverEnd()
    {
        // Clearing the selection makes a release outside the cells count as no target, so the tank
        // slides home.
        Board.nowSelectedTile = TankManager.NoCell;
        if (!Board.placedTanks[tileIndex].isDraggingTank)
        {
            Object.ScaleTo(1, 0.1f).InRealTime();
        }
    }
}
