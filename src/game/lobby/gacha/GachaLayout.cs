/*
 * Assembles the three popups of a box and connects their parts to the components that run them.
 * BuildReveal joins a hero card, a GachaShow and a GachaPopup: the popup fills the card and fires
 * the animation, and the show moves the card. BuildResult hands GachaResultPopup a cell template
 * and an empty grid to fill when it opens, whereas BuildOdds makes its rows up front. ListedTanks
 * sets the rows of the odds, and through Tanks also the special tanks pictured in the shop.
 */
namespace HarrowDeck.Lobby.Gacha;

/// <summary>Builds the popups of a box: the reveal, the list of what it gave, and the odds.</summary>
public static class GachaLayout
{
    private const float CardWidth = 440;
    private const float CellSize = 184;

    // The special tanks come first.
    private static readonly int[] ListedTanks =
        [1302, 1401, 9308, 1001, 1004, 1005, 1101, 1102, 1104, 1201, 1202, 1203, 1205, 1301, 1303, 1304, 1305, 1306];

    /// <summary>
    /// Looked up anew on each enumeration, so JsonParser must be loaded by the time it is read, and
    /// an id missing from its dictionary throws.
    /// </summary>
    public static IEnumerable<TankInfoJsonV2> Tanks => ListedTanks.Select(static id => JsonParser.instance.tankInfoV2Dictionary[id]);

    public static SceneObject BuildReveal()
    {
        var hero = HeroCardLayout.Display(CardWidth);
        hero.nameText.DockBottom(110, 26, Theme.Gap);
        hero.characterImage.Sized(350, 350).Hang(Align.Center, 0, 40);
        var info = Kit.Body(size: Theme.LabelText - 2).Named("TankInfo");
        var caption = Kit.Bubble(860, info).Hang(Align.Center, 0, -156).Springs(from: 0.3f);
        var banner = RewardLayout.Banner("Gacha_Special").Hang(Align.Center, 0, 690);

        // A tank owned already comes out grey, stamped across its picture.
        var owned = Kit.Tag("Gacha_Owned", Theme.Neutral).Hang(Align.Center, 0, 40).Named("Owned");
        owned.Object.SetScale(1.6f);
        owned.Object.LocalRotation = 12;
        // The card gets its grey-out component here, before GachaPopup shows a draw and calls
        // SetDim on the card.
        hero.grayScaleUI = new GrayScaleUI { objects = [hero.canvasGroup] };
        hero.With(owned.Object.Hidden()).Carrying(hero.grayScaleUI);
        var show = new GachaShow(hero, Kit.Picture("gacha_card_back"), caption, banner);
        var popup = new GachaPopup
        {
            ePopupType = EPOPUP_TYPE.GACHA,
            animator = show.Animator,
            heroCard = hero,
            infoText = info,
            remainText = Kit.Title().Aligned(Align.Left).Sized(200, 80).Hang(Align.Center, 330, -620).Named("CardsLeft"),
            objOwned = owned,
        };
        // The order is the stacking order. The Next layer lies over the scenery and takes a press
        // anywhere, and Skip comes after it so that its own presses are not swallowed. The hint
        // waits for popup.delayTime, the same delay after which GachaPopup begins to accept
        // clicks.
        return Kit.Overlay(
            "Gacha",
            Kit.Backdrop("gacha_stage").FadesIn(),
            show.Scenery,
            popup.remainText,
            ContinueHint().Hang(Align.Bottom, 0, 76).FadesIn(popup.delayTime),
            Kit.Layer("Next").Carrying(new Button().OnClick(popup.ClickNext)),
            Kit.Button(Theme.Raised, "Gacha_Skip", popup.ClickSkip).Sized(240, 100).Pin(Align.TopRight, Theme.Margin, Theme.Margin))
            .Carrying(show, show.Animator, popup);
    }

    public static SceneObject BuildResult()
    {
        var cells = Kit.Grid(5, 20).Named("Cells");
        cells.AlignsLastRow = true;
        // The template builds a cell through DrawnTank when GachaResultPopup calls Create, once
        // per tank gained. The popup switches the close hint itself, through isCanForceClose.
        var popup = new GachaResultPopup
        {
            ePopupType = EPOPUP_TYPE.GACHA_RESULT,
            objScrollItem = new Template("DrawnTank", DrawnTank),
            objScrollParent = cells,
            objCloseHint = ContinueHint().Hang(Align.Bottom, 0, -110).FadesIn(),
        };
        var band = RewardLayout.Band("Gacha_Result", cells).Tall(630).With(popup.objCloseHint);
        return RewardLayout.Stage("GachaResult", "a_sfx_reward", band).Carrying(popup);
    }

    public static SceneObject BuildOdds()
    {
        GachaInfoItem[] items = [.. ListedTanks.Select(OddsRow)];
        var popup = new Gatcha_Info_Popup { ePopupType = EPOPUP_TYPE.GACHA_INFO, tankIDs = ListedTanks, items = items };
        // The empty stack is 84 wide like the icon in OddsRow, which keeps the headings above
        // their columns.
        var heading = OddsColumns(Kit.Stack(84, 1), Kit.Note("GachaInfo_Tank"), Kit.Note("GachaInfo_Grade"), Kit.Note("GachaInfo_Chance"));
        var rows = Kit.Column(Theme.Tight, [.. items.Select(static item => item.Object)]);
        return Kit.Dialog(
            "GachaInfo_Title",
            popup.ClickClosePopup,
            Kit.Body("GachaInfo_Hint"),
            Kit.Well(heading.Padded(Theme.Gap, 0).Tall(44), Kit.Scroll(rows).Tall(1020))).Tinted(Theme.Special).Carrying(popup);
    }

    private static Label ContinueHint() => Kit.Label("Reward_Continue", color: Theme.Cream).Sized(900, 60).Pulses(0.04f);

    private static SceneObject DrawnTank()
    {
        var mark = Kit.Layer("Special", Kit.Frame(Theme.Main, 38), Kit.Icon("ui_sparkle", 72).Hang(Align.TopRight, -10, -10).Pulses(0.4f));
        var cell = RewardItemLayout.Build(CellSize).Springs(from: 0).Carrying(new ItemHero { advancedGrade = mark });
        cell.objHeroItem.With(mark);
        // Moves the mark down to second place among the cell's children, so that it is drawn
        // behind the later ones instead of covering them. This must follow With, which makes it a
        // child.
        mark.SiblingIndex = 1;
        return cell;
    }

    private static GachaInfoItem OddsRow(int tankId)
    {
        var item = new GachaInfoItem { icon = Kit.Icon(null, 84), title = Kit.Label(), grade = Kit.Label(), probaility = Kit.Label() };
        OddsColumns(item.icon, item.title, item.grade, item.probaility).InWell(Theme.Raised).Tall(96).Named($"Odds{tankId}").Carrying(item);
        return item;
    }

    /// <summary>
    /// Shared by the heading and the rows, so a width changed here moves both together. The name
    /// takes the space that the icon and the two columns of 170 leave over.
    /// </summary>
    private static RowLayout OddsColumns(SceneObject icon, Label name, Label grade, Label chance) =>
        Kit.Row(Theme.Gap, icon, name.Aligned(Align.Left).Grow(), grade.Wide(170), chance.Aligned(Align.Right).Wide(170));
}
