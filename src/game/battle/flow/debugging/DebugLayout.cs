/*
 * Builds the objects of the debug tools under two roots: World holds the meters and the drop
 * spots, Interface the cheat panel, its toggle and the frame rate. The constructor needs a board
 * that already carries its TankManager, with the cells filled in, and its DeckManager. Both roots
 * start inactive and must be switched on to be seen. Meter is only created here and is attached to
 * neither root, so it does not depend on them being active.
 */
namespace HarrowDeck.Battle.Flow.Debugging;

/// <summary>The tools of a debug battle. They are for developers, so their words are not translated.</summary>
public sealed class DebugLayout
{
    /// <summary>
    /// Each slot gets an icon and a spawn button, and its number becomes the index into the deck's
    /// data, so the deck needs at least this many entries.
    /// </summary>
    private const int DeckSlots = 5;
    private const float ButtonHeight = 104;
    private const float SpotSize = 1.25f;
    private const float SpotsHeight = -3.9f;

    public DebugLayout(SceneObject board)
    {
        var burns = AddChecker(World, new Vector2(0, 2.95f));
        burns.Object.AddSprite("fx_fire", Layers.Numbers, at: new Vector2(-0.9f, -0.1f));
        // ConvertAll keeps the order of boardCells. The meter looks its checkers up by a tank's
        // position, so the two orders must agree.
        Meter = new DPSManager
        {
            dPsCheckers = Array.ConvertAll(board.Require<TankManager>().boardCells, cell => AddChecker(World, cell.Object.Position)),
            burnDPsChecker = burns,
        };
        // The centres of the two spots lie 1.35 apart and each collider is 1.25 wide, which leaves
        // a gap of 0.1, so a drag is never over both.
        AddSpot("DeleteSpot", DebugPlace.Deletes, "icon_skull", Theme.Danger, x: -5.4f);
        AddSpot("RaiseSpot", DebugPlace.Raises, "icon_arrow_up", Theme.Confirm, x: -4.05f);

        var panel = BuildPanel(board.Require<DeckManager>());
        // The toggle lies beside the panel and not inside it, so it can still be seen and pressed
        // when the panel's group has faded out.
        var toggle = Kit.IconButton("icon_gear", panel.ToggleDebug, Theme.Special, 84).Named("DebugToggle");
        toggle.Pin(Align.BottomRight, Theme.Tight, HudLayout.ConsoleHeight + 36);
        Interface = Kit.Layer("DebugTools", panel, toggle, BuildFrameRate());
        Interface.Active = World.Active = false;
    }

    /// <summary>The drop spots and the meter's numbers.</summary>
    public SceneObject World { get; } = new("DebugWorld", new DebugLineView());

    /// <summary>The panel, which lies over the console so that the board stays in view.</summary>
    public SceneObject Interface { get; }

    /// <summary>Every battle needs it, since burns always report to it.</summary>
    public DPSManager Meter { get; }

    private static DebugCotroller BuildPanel(DeckManager deck)
    {
        // Made before the panel, which takes this button's label as its waveText. The click is
        // hooked up further down, once there is a panel to call.
        var nextWave = Cheat("Next Wave (1)", "NextWave", Theme.Neutral);
        var noDamage = Cheat("No damage", "NoDamage", Theme.Neutral);
        var panel = new DebugCotroller
        {
            waveText = nextWave.Label,
            lifeCheckObject = Kit.Icon("icon_check", 56).Hang(Align.TopRight, -18, -14).Hidden(),
            forceMergeLevelText = Kit.Label(Kit.Plain("1"), Theme.BodyText),
            deckIcons = [.. Enumerable.Range(0, DeckSlots).Select(_ => Kit.Icon(null, 84))],
        };
        // This label goes to the deck manager, whose own methods also serve the Card stepper
        // below.
        deck.debugLevelText = Kit.Label(size: Theme.BodyText);

        // The negative insets let the backdrop reach past the panel's edges.
        var ground = Kit.Box(Theme.Backdrop, 48).Fill(-Theme.Outline, -32, -Theme.Outline, -60);
        var rows = Kit.Column(
            Theme.Tight,
            Line(
                nextWave.OnClick(panel.ClickNextWave),
                noDamage.OnClick(panel.ClickHPPlus).With(panel.lifeCheckObject),
                Cheat("+1000 SP", "AddSP", Theme.Confirm).OnClick(panel.ClickSPPlus),
                Cheat("Top speed", "TopSpeed", Theme.Neutral).OnClick(panel.ClickSpeedPlus)),
            Line(
                Stepper("Merge", panel.forceMergeLevelText, panel.ClickForceMergeLevelMinus, panel.ClickForceMergeLevelPlus),
                Stepper("Card", deck.debugLevelText, deck.ClickForceLevelDown, deck.ClickForceLevelUp),
                Cheat("Clear board", "ClearBoard", Theme.Danger).OnClick(panel.KillAllTank),
                Cheat("Game over", "GameOver", Theme.Danger).OnClick(panel.ClickGameOver)),
            Line(
            [
                .. panel.deckIcons.Select((icon, slot) => SpawnButton(icon, slot)),
                Cheat("x20", "RollAll", Theme.Confirm).OnClick(static () => UIManager.instance.ClickAllSpawn()),
                Cheat("All +1", "RaiseAll", Theme.Confirm).OnClick(deck.UpgradeAllPowerUp),
            ]));
        // The group must sit on the same object as the panel, whose OnCreate requires it.
        new SceneObject("DebugPanel", new UiGroup(), panel)
            .DockBottom(HudLayout.ConsoleHeight)
            .With(ground, rows.Fill(Theme.Gap, 0, Theme.Gap, 64));
        return panel;

        // The slot is a parameter, so each handler keeps its own number.
        SceneObject SpawnButton(Image icon, int slot) =>
            Kit.ButtonWith(Theme.Main, icon).OnClick(() => panel.ClickSpawnTank(slot)).Sized(0, ButtonHeight).Grow().Named($"Spawn{slot}");
    }

    private static SceneObject Line(params ReadOnlySpan<SceneObject> controls) => Kit.Row(Theme.Tight, controls).Tall(ButtonHeight);

    /// <summary>
    /// A button has no action until its caller adds one with OnClick. The width of 0 together with
    /// Grow lets the buttons of a line share its space.
    /// </summary>
    private static KitButton Cheat(string words, string name, Color color)
    {
        var button = Kit.Button(color, Kit.Plain(words)).Sized(0, ButtonHeight).Grow().Named(name);
        button.Label.FontSize = Theme.BodyText;
        return button;
    }

    /// <summary>
    /// The value label is passed in because its owner, the panel or the deck manager, rewrites it
    /// after a step.
    /// </summary>
    private static SceneObject Stepper(string name, Label value, Action down, Action up) => Kit.Row(
        0,
        Kit.IconButton("icon_minus", down, Theme.Raised, 84).Named("Down"),
        Kit.Column(0, Kit.Note(Kit.Plain(name), Theme.SmallText), value).Wide(110),
        Kit.IconButton("icon_plus", up, Theme.Raised, 84).Named("Up")).Named(name);

    /// <summary>
    /// The checker is carried by the layer and not by the box: it switches the box on and off
    /// itself, and must keep updating while the box is off.
    /// </summary>
    private static SceneObject BuildFrameRate()
    {
        var text = Kit.Label(size: 30, color: Color.Hex(0x00FFFF)).Aligned(Align.Left).Named("FrameRate");
        var box = Kit.Flat(Theme.Shade, Theme.Tight).Sized(230, 48).Pin(Align.BottomLeft, Theme.Gap, 6);
        box.With(text.Fill(Theme.Tight, 0, 0, 0));

        // The engine object has an overlay in the same corner, and one is enough.
        return Kit.Layer("FPSChecker", box).Carrying(new FPSChecker { showFPS = !GameEngine.instance.showFPS, box = box, text = text });
    }

    /// <summary>
    /// The last second stands 0.7 above the total, which takes the main colour to set the two
    /// apart.
    /// </summary>
    private static DPSChecker AddChecker(SceneObject parent, Vector2 at)
    {
        var root = parent.AddChild("Meter", at);
        var second = root.AddText("Second", Theme.SmallText, Layers.Numbers, at: new Vector2(0, 0.55f));
        var total = root.AddText("Total", Theme.SmallText, Layers.Numbers, at: new Vector2(0, -0.15f));
        total.Color = Theme.Main;
        second.MaxWidth = total.MaxWidth = 132;
        second.Outline = total.Outline = 0.2f;
        return root.Add(new DPSChecker { damageText = second, totalDamageText = total });
    }

    /// <summary>
    /// The type is one of the constants of DebugPlace and decides what happens to a tank dropped
    /// here.
    /// </summary>
    private void AddSpot(string name, int type, string icon, Color color, float x)
    {
        var spot = World.AddChild(name, new Vector2(x, SpotsHeight));
        spot.Add(new BoxCollider { Size = new Vector2(SpotSize) });
        spot.Add(new DebugPlace { type = type });
        // Stacked by order: an ink shape of 1.37 shows as a rim of 0.06 around the coloured one of
        // 1.25, and the icon lies on top at about 0.81.
        Draw("board_cell_mask", 0, SpotSize + 0.12f, Theme.Ink);
        Draw("board_cell_mask", 1, SpotSize, color);
        Draw(icon, 2, SpotSize * 0.65f, Color.White);

        void Draw(string key, int order, float size, Color tint)
        {
            var sprite = spot.AddSprite(key, Layers.Board, order);
            sprite.Size = new Vector2(size);
            sprite.Color = tint;
        }
    }
}
