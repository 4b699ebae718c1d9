/*
 * Lays out two shop banners, one opened with gems for one or ten draws and one opened by watching
 * an ad. Both builders create a ShopProductItem, wire the buttons to it, store the changeable
 * texts on the item or the ShopPage, and attach the item to the finished banner. Banner supplies
 * the coloured ground and a clipped window, and Showpiece fills that window with the box and its
 * light.
 */
namespace HarrowDeck.Lobby.Gacha;

/// <summary>Builds the shop's two boxes.</summary>
public static class BoxCardLayout
{
    private const string GemIcon = "icon_currency_gem_small";
    private const float GemFootHeight = 196;

    public static SceneObject GemBox(ShopPage page)
    {
        var box = new ShopProductItem { productKeys = ["Box_1", "Box_10"] };
        var one = Kit.PriceButton(Theme.Neutral, "Shop_OpenOne", GemIcon, out var onePrice, () => box.ClickBuyBtn(1));
        var ten = Kit.PriceButton(Theme.Main, "Shop_OpenTen", GemIcon, out var tenPrice, () => box.ClickBuyBtn(10));
        box.objBuyBtn = one;
        // The order follows productKeys: the price for one draw first, the price for ten second.
        box.priceTexts = [onePrice.Label, tenPrice.Label];
        (page.specialBox1Text, page.specialBox10Text) = (one.Label, ten.Label);
        page.specialGachaTitleText = Kit.Title("Shop_TankBox_Name").Aligned(Align.Left).Tall(76);

        var words = Kit.Column(
            Theme.Tight,
            page.specialGachaTitleText,
            Kit.Label("Shop_TankBox_Desc", Theme.BodyText).Wrapped().Aligned(Align.Left).Tall(100),
            Kit.Row(Theme.Tight, [.. GachaLayout.Tanks.Where(static tank => tank.isSpecial).Select(SpecialTank)]).Aligned(Align.Left));
        // The left inset of 460 keeps the words clear of the box picture, which hangs around 230,
        // and the bottom inset keeps them above the foot where the two buttons are docked.
        return Banner(Theme.Special, 620, GemFootHeight, Showpiece("box_rare_closed", 360).Hang(Align.Left, 230))
            .With(
                words.Fill(460, Theme.Gap, Theme.Margin, GemFootHeight + Theme.Gap),
                Kit.IconButton("icon_info", box.ClickGachaInfo, Theme.Panel, 84).Named("Odds").Pin(Align.TopLeft, 20, 20),
                Kit.Row(Theme.Gap, one.Sized(450, 150), ten.Sized(450, 150)).DockBottom(GemFootHeight, 4))
            .Named("GemBox").Carrying(box);
    }

    public static SceneObject VideoBox(ShopPage page)
    {
        var box = new ShopProductItem { productKeys = ["Box_Ad"] };
        page.normalBox1Text = Kit.Label("Shop_Watch");
        page.gachaTitleText = Kit.Label("Shop_VideoBox_Name", Theme.HeadingText).Aligned(Align.Left).Tall(60);
        box.objAdBtn = Kit.ButtonWith(Theme.Confirm, Kit.Column(0, Kit.Icon("icon_currency_ad_small", 64), page.normalBox1Text))
            .OnClick(box.ClickAdBtn).Named("Watch").Sized(220, 160).Pin(Align.Right, Theme.Gap, 6);

        var words = Kit.Column(0, page.gachaTitleText, Kit.Body("Shop_VideoBox_Desc", 30, Theme.Ink).Aligned(Align.Left).Tall(130));
        return Banner(Theme.Neutral, 250, foot: 12, Showpiece("box_normal_closed", 210).Hang(Align.Left, 130))
            .With(words.Fill(260, Theme.Tight, 260, Theme.Gap), box.objAdBtn).Named("VideoBox").Carrying(box);
    }

    /// <summary>
    /// The foot is counted twice on purpose: as the lip of the ground and in the window's lower
    /// inset, so the picture ends above the lip. The clipper is needed because the rays outgrow the
    /// window: for the gem box they measure 360 * 2.4 = 864 against a banner height of 620.
    /// </summary>
    private static SceneObject Banner(Color color, float height, float foot, SceneObject showpiece)
    {
        var ground = Kit.Box(color, 30).Fill();
        ground.Lip = foot;
        var window = Kit.Layer("Window", showpiece).Fill(Theme.Outline, Theme.Outline, Theme.Outline, foot + Theme.Outline);
        return Kit.Stack(0, height, ground, window.Carrying(new Clipper { Radius = 24 }));
    }

    /// <summary>
    /// Sizes and offsets are shares of the box size, so one number scales the whole picture. The
    /// sparkles pulse over different times, 1.1 and 1.5 seconds, and so drift out of step.
    /// </summary>
    private static SceneObject Showpiece(string box, float size) => Kit.Stack(
        0,
        0,
        Kit.Rays(size * 2.4f, Theme.Cream.WithAlpha(0.35f)),
        Kit.Icon("ui_glow", size * 1.4f).Tinted(Theme.Cream.WithAlpha(0.6f)),
        Kit.Icon(box, size).Bobs(size * 0.03f),
        Sparkle(size * 0.42f, size * 0.3f, size * 0.17f, seconds: 1.1f),
        Sparkle(size * -0.46f, size * -0.08f, size * 0.12f, seconds: 1.5f));

    private static SceneObject Sparkle(float x, float y, float size, float seconds) =>
        Kit.Icon("ui_sparkle", size).Hang(Align.Center, x, y).Pulses(0.5f, seconds);

    private static SceneObject SpecialTank(TankInfoJsonV2 tank)
    {
        var cell = RewardItemLayout.Build(148);
        cell.SetItem(Core.DM.CreateCharacter($"{tank.tankID}", grade: 0, level: 1));
        // Set after SetItem, so that this colour replaces whatever the item's grade of 0 would
        // show.
        cell.gradeImage.Color = Theme.Main;
        return cell;
    }
}
