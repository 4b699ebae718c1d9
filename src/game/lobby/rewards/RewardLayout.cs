/*
 * Lays out the popups for earned rewards, a new level and a server error. FlyingIcons has to run
 * before Build, which hands its controller to the popup. Build and BuildLevelUp share Stage, which
 * adds the shine and the fanfare, while the server error is a plain dialog. Band and Banner are
 * public, so other screens can use the same strip and title.
 */
namespace HarrowDeck.Lobby.Rewards;

/// <summary>Builds the reward popup, and the icons that fly from it to the top bar.</summary>
public static class RewardLayout
{
    private const int Holders = 6;
    private const int IconsOfHolder = 8;
    private const float CellSize = 188;
    /// <summary>
    /// Delay added for each cell already active in the scene. With three showing, NextDelay gives
    /// 0.15 + 3 × 0.09 = 0.42.
    /// </summary>
    private const float CellInterval = 0.09f;

    private static readonly string[] FlyingItems =
        ["item_gold", "item_gold_patrol", "item_gem", "item_gem_paid", "item_energy", "item_exp"];

    /// <summary>The icons go on flying when the popup has closed, so they lie beside it and never switch off.</summary>
    public static MaterialEffectController FlyingIcons()
    {
        // Turned into an array because the layer's children and the controller must refer to the
        // same holders; running a lazy query twice would build two sets.
        var holders = Enumerable.Range(0, Holders).Select(static _ => Holder()).ToArray();
        return Kit.Layer("FlyingIcons", [.. holders.Select(static holder => holder.Object)]).Add(new MaterialEffectController
        {
            itemPositions = [.. FlyingItems.Select(static key => new MaterialEffectController.ItemPosition(key))],
            materialEffectHolders = holders,
        });
    }

    public static SceneObject Build(MaterialEffectController flyingIcons)
    {
        // The grid comes before the popup because the cell template counts the grid's children
        // whenever it builds a cell.
        var cells = Kit.Grid(5, 18).Named("Cells");
        (cells.CellSize, cells.AlignsLastRow) = (new Vector2(CellSize), true);
        var popup = new GetRewardPopup
        {
            ePopupType = EPOPUP_TYPE.GET_REWARD,
            objScrollItem = new Template("RewardItem", () => RewardItemLayout.Build(CellSize).Springs(from: 0, delay: NextDelay(cells))),
            objScrollParent = cells,
            effectController = flyingIcons,
            objCloseHint = Kit.Label("Reward_Continue").Sized(900, 60).Hang(Align.Bottom, 0, -150).FadesIn().Pulses(0.04f),
        };

        var band = Band("Reward_Title", cells).With(popup.objCloseHint);
        var anywhere = Kit.Layer("Close").Carrying(new Button().OnClick(popup.ClickClosePopup));
        return Stage("GetReward", "a_sfx_reward", band.FadesIn(), anywhere).Carrying(popup);
    }

    public static SceneObject BuildLevelUp()
    {
        var popup = new LevelupPopup { ePopupType = EPOPUP_TYPE.LEVEL_UP, levelText = Kit.Label(size: 150).Sized(230, 200) };
        var content = Kit.Column(
            Theme.Margin,
            Kit.Picture("emblem_level_up").With(popup.levelText).Springs(from: 0.2f),
            Banner("LevelUp_Title"),
            Kit.Space(Theme.Margin),
            Kit.Button(Theme.Confirm, "Resume_Ok", popup.ClickClosePopup).Named("Close"));
        return Stage("LevelUp", "a_sfx_level_up", content).Carrying(popup);
    }

    public static SceneObject BuildServerError()
    {
        // No close handler goes to the dialog, so the confirm button is the one way out wired up
        // here.
        var popup = new Popup_ServerError { ePopupType = EPOPUP_TYPE.SERVER_ERROR };
        return Kit.Dialog(
            "Resume_Title",
            null,
            Kit.Icon("icon_clock", 180),
            Kit.Body("Resume_Text", Theme.LabelText),
            Kit.Button(Theme.Confirm, "Resume_Ok", popup.ClickClosePopup).Named("Close")).Tinted(Theme.Warm).Carrying(popup);
    }

    private static MaterialEffectHolder Holder()
    {
        // The icons start hidden and without a picture; 6 holders of 8 make 48 of them.
        var icons = Enumerable.Range(0, IconsOfHolder).Select(static _ => Kit.Icon(null, 120).Hidden()).ToArray();
        return Kit.Stack(0, 0, [.. icons.Select(static icon => icon.Object)]).Named("Holder")
            .Add(new MaterialEffectHolder { icons = icons });
    }

    /// <summary>The cells pop in one after the other.</summary>
    private static float NextDelay(SceneObject cells) => 0.15f + (CellInterval * cells.Children.Count(static cell => cell.ActiveInScene));

    public static SceneObject Banner(Caption words) =>
        Kit.Stack(680, 140, Kit.Picture("ui_banner").Hang(Align.Center, 0, -18), Kit.Label(words, 76).Fill(Theme.Gap, 0, Theme.Gap, 8))
            .Springs(from: 0.3f);

    /// <summary>A strip across the screen that shows the prizes under a banner.</summary>
    public static ColumnLayout Band(Caption title, SceneObject prizes)
    {
        // Wider than the screen by an outline on either side, so the side outlines fall beyond its
        // edges.
        var band = Kit.Column(0, prizes).OnPanel(Theme.Sunken, radius: 0).Padded(0, 150, 0, 90).Wide(Screen.Width + (2 * Theme.Outline));
        band.Object.Require<Box>().OutlineColor = Theme.Main;
        return band.With(Banner(title).Hang(Align.Top));
    }

    private static SceneObject Celebration()
    {
        const int Sparkles = 8;
        var shine = Kit.Stack(0, 0, Kit.Icon("ui_glow", 1000).Tinted(Theme.Main.WithAlpha(0.35f)), Kit.Rays(1150));
        for (var i = 0; i < Sparkles; i++)
        {
            // With 8 sparkles the angle goes from -8 to 188 in steps of 196 / 7 = 28. Even ones
            // lie 470 from the middle and odd ones 380, which makes a zigzag arc.
            var place = Maths.Direction(-8 + (196f * i / (Sparkles - 1))) * (i % 2 == 0 ? 470 : 380);
            // Sizes repeat as 48, 66, 84, and the last pulse value climbs from 0.9 to 1.81, so the
            // sparkles don't beat together.
            var sparkle = Kit.Icon("ui_sparkle", 48 + (i % 3 * 18)).Tinted(Theme.Cream).Pulses(0.45f, 0.9f + (0.13f * i));
            shine.With(sparkle.Hang(Align.Center, place.X, place.Y));
        }

        return shine.Hang(Align.Center, 0, 200).Springs(from: 0.3f);
    }

    /// <summary>A stage with rays, sparkles and a fanfare.</summary>
    public static SceneObject Stage(string name, string sound, params ReadOnlySpan<SceneObject> content)
    {
        // A sound trigger also plays when it is pressed, so it gets an object of no size.
        var fanfare = Kit.Stack(0, 0).Carrying(new SoundTrigger { soundName = sound, triggerType = SoundTrigger.TriggerType.OnEnable });
        // The shine goes in first and the content last, so the content lies over the rays.
        return Kit.Stage(name, Celebration(), fanfare).With(content);
    }
}
