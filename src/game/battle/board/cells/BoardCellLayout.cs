/*
 * Builds the scene objects of one cell and wires them into its BoardCell. Build creates the
 * sprites, sends those that start invisible through Hidden, gives the pulsing marks an animator
 * through Throb, and lets AddBadge make the level badge. Nothing here runs per frame: BoardCell
 * and TankManager later switch the marks on and off, and the animators do the moving.
 */
namespace HarrowDeck.Battle.Board.Cells;

/// <summary>The look of a cell: its tile, the marks that skills and bosses lay on it, and its level badge.</summary>
public static class BoardCellLayout
{
    // What covers a tank is drawn in the tanks' own layer, above all their parts.
    private const int OverTank = 100;

    /// <summary>
    /// Indexed by the shown level, from 0 for an empty cell to MergeLevelHolder.HighestLook.
    /// Raising HighestLook without adding a colour would make the badge index past the end.
    /// </summary>
    private static readonly Color[] LevelColors =
        [Color.Clear, Theme.Cream, Color.Hex(0x7CE88A), Color.Hex(0x6FCBFF), Color.Hex(0xC79CFF), Theme.Main, Theme.Danger, Theme.Ink];

    public static BoardCell Build(string name, Vector2 position, float pitch)
    {
        var root = new SceneObject(name) { LocalPosition = position };
        var background = root.AddSprite("board_cell_filled", Layers.Board, 2);
        var buffMark = root.AddSprite("board_buff", Layers.Board, 4);
        buffMark.Enabled = false;

        var match = Hidden(root.AddSprite("board_cell_highlight", Layers.Board, 6), Theme.Confirm);
        Throb(match, 0.04f);
        var warning = Hidden(root.AddSprite("boss_warning", Layers.Units, OverTank + 1), Color.White);
        Throb(warning, 0.1f);
        var flare = Hidden(root.AddSprite("skill_buff_flare", Layers.Board, 5), Color.White);
        Throb(flare, 0.05f);
        flare.AddSprite("board_cell_highlight", Layers.Board, 5).Color = Theme.Danger;
        var sparks = BoardEffects.Rising("fx_arrow", Theme.Warm);
        flare.AddChild("Sparks").Add(new Particles(sparks) { SortingLayer = Layers.Effects, PlaysOnEnable = true });

        // The collider starts disabled because outside a drag the pointer must find tanks;
        // TankManager.PointAtCells enables it.
        return root.Add(new BoardCell
        {
            pointerArea = root.Add(new BoxCollider { Size = new Vector2(pitch), Enabled = false }),
            background = background,
            buffSprite = buffMark,
            matchTile = match,
            meteorWarningAnimation = warning,
            buffTileParticle = flare,
            inactiveTile = Hidden(root.AddSprite("board_cell_mask", Layers.Units, OverTank), Theme.Ink.WithAlpha(0.6f)),
            meteorDeem = Hidden(root.AddSprite("board_cell_mask", Layers.Units, OverTank), Theme.Ink.WithAlpha(0.4f)),
            boss10Tile = Hidden(root.AddSprite("boss_tile", Layers.Board, 3), Color.White),
            mergeLevelHolder = AddBadge(root),
        });
    }

    /// <summary>
    /// The badge's sorting orders are 97 to 99, above the tank's parts but below the masks at 100
    /// and the warning at 101, so a dimmed cell dims its badge too.
    /// </summary>
    private static MergeLevelHolder AddBadge(SceneObject cell)
    {
        var badge = cell.AddChild("Level", WorldParts.Pixels(45, -43));
        var rim = badge.AddSprite("level_badge_rim", Layers.Units, OverTank - 3);
        var disc = badge.AddSprite("level_badge", Layers.Units, OverTank - 2);
        var text = badge.AddText("Number", Theme.LabelText + 2, Layers.Units, OverTank - 1);
        text.Outline = 0;

        // Each state is chosen when the animator's "level" flag equals its own number, so a change
        // of level plays the pop from the start of the new state.
        AnimationState Level(int level) => new($"Level {level}", 0.3f, t =>
        {
            disc.Color = LevelColors[level];
            // With HighestLook at 7 the text turns white from level 6, and stays dark up to level
            // 5.
            text.Color = level > MergeLevelHolder.HighestLook - 2 ? Color.White : Theme.Ink;
            rim.Enabled = level > 0;
            badge.SetScale(Ease.OutBack.At(t));
        })
        { When = ("level", level) };

        // Makes eight states, 0 to 7, to match the range that UpdateMergeLevelHolder clamps to.
        var levels = Enumerable.Range(0, MergeLevelHolder.HighestLook + 1).Select(Level);
        return badge.Add(new MergeLevelHolder
        {
            animator = badge.Add(new Animator([.. levels]) { IsRealTime = true }),
            sprites = [rim],
            levelText = text,
            black = Theme.Ink,
            yellow = Theme.Main,
        });
    }

    /// <summary>
    /// Deactivates the whole object rather than the sprite, so children such as the flare's sparks
    /// are hidden with it. The sprite converts to its SceneObject on return.
    /// </summary>
    private static SceneObject Hidden(WorldSprite sprite, Color color)
    {
        sprite.Color = color;
        sprite.Object.Active = false;
        return sprite;
    }

    private static void Throb(SceneObject mark, float depth)
    {
        // One full sine per loop ends where it began, so the repeat does not jump: a depth of 0.04
        // swings the scale between 0.96 and 1.04.
        var throb = new AnimationState("Throb", 0.6f, t => mark.SetScale(1 + (depth * MathF.Sin(t * MathF.Tau)))) { Loops = true };
        mark.Add(new Animator(throb) { IsRealTime = true });
    }
}
