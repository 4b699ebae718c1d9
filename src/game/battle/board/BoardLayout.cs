/*
 * Builds the whole board as one tree of scene objects and returns its root, which carries the
 * managers as components. Plates, cells and the merge strike are made before the managers that are
 * handed them, and the other holders are made along the way. The core bar comes from the caller
 * and is only passed through to the core manager.
 */
namespace HarrowDeck.Battle.Board;

/// <summary>The board with everything that lives on it: its plates and cells, the holders, and its managers.</summary>
public static class BoardLayout
{
    private const float CellPitch = 1.65f;

    /// <summary>
    /// One height for each pair of rows, so the two entries cover rows 0 to 3; a cell in row 4
    /// would index past the end.
    /// </summary>
    private static readonly float[] PlateHeights = [5.15f, 0.25f];
    private static readonly Template PowerUpMark = new("Power-up mark", BuildPowerUpMark);

    public static SceneObject Build(CoreIndicatorController coreBar)
    {
        var root = new SceneObject("Board");
        // Keeps the order of PlateHeights, so dimmer 0 belongs to the plate under rows 0 and 1.
        var dimmers = Array.ConvertAll(PlateHeights, height => AddPlate(root, height));
        var cells = Enumerable.Range(0, TankManager.CellCount).Select(BuildCell).ToArray();
        root.AddChild("Cells").With([.. cells.Select(cell => cell.Object)]);

        root.Add(new EventManager());
        root.Add(new BuffManager());
        root.Add(new TankManager
        {
            boardCells = cells,
            boardDeems = dimmers,
            tankHolder = root.AddChild("Tanks"),
            randomPoserHolder = AddNumbered(root, "Road markers", TankManager.CellCount),
        });
        root.Add(new BulletManager
        {
            bulletHolder = AddNumbered(root, "Bullets", BulletManager.SlotCount),
            installHolder = AddNumbered(root, "Installs", BulletManager.SlotCount),
        });

        var marks = root.AddChild("Power-up marks");
        marks.Add(new Canvas { SortingOrder = -1 });
        root.Add(new DeckManager { levelUpEffectHolder = marks, levelUPPrefab = PowerUpMark });

        var strike = root.AddChild("Merge strike");
        strike.Add(new MergeMissile());
        strike.AddEffect("Hit", BoardEffects.Flash(Theme.Sp), BoardEffects.Ring(Theme.Sp), BoardEffects.Scatter("fx_bolt", Theme.Main));
        root.Add(new CommonCoreManager
        {
            coreIndicatorController = coreBar,
            commonImmediateColor = Theme.Confirm,
            commonConditionColor = Theme.Neutral,
            commonPassiveColor = Theme.Special,
            commonCoreColor = Theme.Main,
            mergeAttackParticle = strike,
        });
        return root;
    }

    private static BoardCell BuildCell(int cell)
    {
        var (row, column) = Math.DivRem(cell, TankManager.CellsPerRow);
        // Column 2 lies at x = 0, which centres a row of five. Even rows sit half a pitch above
        // their plate's middle and odd rows half a pitch below: row 0 is at 5.15 + 0.825 = 5.975,
        // row 1 at 4.325 and row 2 at 1.075.
        var position = new Vector2((column - 2) * CellPitch, PlateHeights[row / 2] + ((0.5f - (row % 2)) * CellPitch));
        return BoardCellLayout.Build($"Cell {cell}", position, CellPitch);
    }

    /// <summary>Returns the plate's dimmer.</summary>
    private static SceneObject AddPlate(SceneObject root, float height)
    {
        var dimmer = root.AddSprite("board_plate", Layers.Board, at: new Vector2(0, height)).Object.AddSprite("board_dim", Layers.Board, 1);
        dimmer.Color = Theme.Ink.WithAlpha(0.55f);
        // Starts switched off, so the plate shows undimmed until something activates this object.
        dimmer.Object.Active = false;
        return dimmer;
    }

    /// <summary>
    /// The names run from 1 to count, while the child indexes run from 0, so the child at index 0
    /// is called "1".
    /// </summary>
    private static SceneObject AddNumbered(SceneObject root, string name, int count) =>
        root.AddChild(name).With([.. Enumerable.Range(1, count).Select(number => new SceneObject($"{number}"))]);

    private static SceneObject BuildPowerUpMark()
    {
        var arrow = new Image { Sprite = Sprite.Require("icon_arrow_up") };
        var rise = new Tween_LevelUP { initialLocalYPosition = 10, finalLocalYPosition = 90, duration = 0.6f, ease = Ease.OutCubic };

        // The arrow rises over a tank that just grew stronger, which the player may go on to drag.
        var mark = new SceneObject("Power-up mark", arrow, rise, new UiGroup { LetsPressesThrough = true });
        mark.Rect.Size = new Vector2(72);
        return mark;
    }
}
