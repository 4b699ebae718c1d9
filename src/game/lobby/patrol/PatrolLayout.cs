/*
 * Assembles the dialogs of PatrolPopup and PatrolQuickPopup from shared pieces: a road with moving
 * tanks, and a shelf for the reward cells. In both builders the popup object comes first, because
 * the buttons bind to its methods and the layout places the labels and containers that it will
 * fill. The popup is then attached to the finished dialog. The road is decoration, and its motion
 * depends on no patrol data.
 */
namespace HarrowDeck.Lobby.Patrol;

/// <summary>Builds the patrol popup and the quick patrol's.</summary>
public static class PatrolLayout
{
    private const float SceneWidth = 840;
    private const float SceneHeight = 360;
    private const float ButtonHeight = 150;

    public static SceneObject Build()
    {
        var time = Kit.Pill(textColor: Color.White);
        var popup = new PatrolPopup
        {
            ePopupType = EPOPUP_TYPE.PATROL,
            amountGoldText = Kit.Note(size: Theme.LabelText, color: Theme.Ink),
            amountExpText = Kit.Note(size: Theme.LabelText, color: Theme.Ink),
            timeText = time.Label,
            objScrollItem = RewardItemLayout.Template,
            objScroll = Kit.Row(Theme.Gap).Fill(),
            objEmpty = Kit.Note("Patrol_Empty").Fill(Theme.Gap),
        };

        return Kit.Dialog(
            "Patrol_Title",
            popup.ClickClosePopup,
            Road(lapSeconds: 11).With(time.Pin(Align.Top, 0, Theme.Gap)),
            Kit.Row(Theme.Gap, Rate("item_gold", popup.amountGoldText), Rate("item_exp", popup.amountExpText)),
            Shelf(popup.objScroll, popup.objEmpty),
            Kit.Body("Patrol_Hint"),
            Kit.Row(
                Theme.Gap,
                Kit.Button(Theme.Neutral, "Patrol_Quick", popup.ClickQuickPatrolPopup).Tall(ButtonHeight),
                Kit.Button(Theme.Confirm, "Patrol_Collect", popup.ClickAcceptReward).Tall(ButtonHeight))).Carrying(popup);
    }

    public static SceneObject BuildQuick()
    {
        var popup = new PatrolQuickPopup
        {
            ePopupType = EPOPUP_TYPE.PATRAOL_QUICK,
            objScrollItem = RewardItemLayout.Template,
            objScroll = Kit.Row(Theme.Gap).Fill(),
        };
        var pay = Kit.PriceButton(Theme.Main, "Patrol_Collect", "icon_currency_energy_small", out var price, popup.ClickAcceptReward);
        // The price shown is the same constant that PatrolQuickPopup spends, so the two cannot
        // drift apart.
        price.Label.SetNumber(PatrolQuickPopup.EnergyCost);
        var video = Kit.ButtonWith(Theme.Neutral, Kit.Icon("icon_video", 80), Kit.Label("Patrol_QuickVideo").Wrapped().Sized(240, 110));
        // The height is copied from the pay button, which must therefore be built before this one.
        video.Tall(pay.Object.Rect.Size.Y).Named("Patrol_QuickVideo").OnClick(popup.OnClickAdReward);

        return Kit.Dialog(
            "Patrol_QuickTitle",
            popup.ClickClosePopup,
            Road(lapSeconds: 2.6f),
            Kit.Body("Patrol_QuickHint"),
            Shelf(popup.objScroll),
            Kit.Row(Theme.Gap, video, pay.Named("Patrol_QuickPay"))).Tinted(Theme.Warm).Carrying(popup);
    }

    private static RowLayout Rate(string icon, Label amount) =>
        Kit.Row(Theme.Tight, Kit.Icon(icon, 60), amount).OnPanel(Theme.Cream, Kit.Round).Padded(Theme.Gap, 0).Sized(340, 84);

    /// <summary>
    /// The contents are laid over one sunken panel. The patrol popup passes both its row of cells
    /// and its empty note, which share the space, and shows the note only when there are no cells.
    /// </summary>
    private static SceneObject Shelf(params ReadOnlySpan<SceneObject> content) =>
        Kit.Stack(SceneWidth, 220, Kit.Flat(Theme.Sunken, Theme.Radius).Fill()).With(content);

    /// <summary>A stretch of country with a column of tanks driving through it.</summary>
    private static SceneObject Road(float lapSeconds)
    {
        // The clipper cuts the tanks off at the edges of the scene, which they cross on each lap.
        // The frame is added beside this layer and not inside it, so it is not cut.
        var scene = Kit.Layer("Road", Kit.Backdrop("patrol_scene")).Carrying(new Clipper { Radius = Theme.Radius });
        string[] tanks = ["1001", "1101", "1004"];
        for (var i = 0; i < tanks.Length; i++)
        {
            // The tanks start at 0.7, 0.52 and 0.34 of the way. A gap of 0.18 is about 176 units
            // of the 980 in a lap, and it holds because they share one lap time.
            scene.With(Driver(tanks[i], lapSeconds, start: 0.7f - (0.18f * i)));
        }

        return Kit.Stack(SceneWidth, SceneHeight, scene, Kit.Frame(Theme.Ink).Fill(-2));
    }

    /// <summary>
    /// The lap time sets the speed: 980 units in 11 seconds is about 89 a second, and in 2.6
    /// seconds about 377.
    /// </summary>
    private static SceneObject Driver(string tankId, float lapSeconds, float start)
    {
        const float Size = 140;
        const float RoadHeight = -88;
        var tank = Kit.Icon($"tank_{tankId}", Size).Turned(-90).Object;
        return tank.Carrying(new Animator(new AnimationState("Drive", lapSeconds, Drive) { Loops = true }));

        void Drive(float t)
        {
            // Only the fraction is kept, so a tank that passes the end begins again at the left: a
            // start of 0.7 with t at 0.5 gives 0.2, which is x = -294.
            var along = (start + t) % 1;
            // The path is one tank longer than the scene, from -490 to 490, so a tank is wholly
            // outside the edge at 420 when it jumps back. The sine rocks it by 2 units up and
            // down.
            tank.LocalPosition = new Vector2((along - 0.5f) * (SceneWidth + Size), RoadHeight + (2 * MathF.Sin(along * 90)));
        }
    }
}
