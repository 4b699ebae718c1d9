/*
 * Builds the widgets of the merge popup, hands them to a HeroUpgradePopup and wires the buttons to
 * it. The upper panel holds both the intro and the bench, and the popup shows one of them
 * depending on whether a main hero is chosen. The lower panel holds the grid, which stays empty
 * until the popup supplies its items.
 */
namespace HarrowDeck.Lobby.Heroes.Grades;

/// <summary>Builds the merge popup: the bench with the chosen heroes, and the grid to choose them from.</summary>
public static class HeroUpgradeLayout
{
    /// <summary>
    /// One main hero and up to two materials. The popup uses a bench card for each material that a
    /// merge rule asks for, so no rule may ask for more than two unless this grows.
    /// </summary>
    private const int Slots = 3;
    private const int Columns = 5;
    private const float GridCardWidth = 174;
    private const float BenchCardWidth = 184;

    public static SceneObject Build()
    {
        // The label comes out separately because the popup rewrites it whenever the sort order
        // changes.
        var sort = HeroPageLayout.SortButton(out var sortLabel);
        var cancel = Kit.Button(Theme.Neutral, "Hero_Cancel").Sized(300, 116).Named("MergeCancel");
        var merge = Kit.Button(Theme.Confirm, "Hero_Merge").Sized(380, 116).Named("MergeConfirm").Springs();
        var mergeAll = Kit.Button(Theme.Special, "Hero_MergeAll").Sized(290, 88);
        // The initializers run in the order written: powerUpText must come before objPowerUpInfo,
        // since it yields the label that the notice wraps. The popup thus writes to the same label
        // that the notice shows.
        var popup = new HeroUpgradePopup
        {
            ePopupType = EPOPUP_TYPE.HERO_UPGRADE,
            gridView = Grid(),
            alignText = sortLabel,
            selectCardList = [.. Enumerable.Range(0, Slots).Select(static _ => HeroCardLayout.Display(BenchCardWidth).Springs(from: 0.5f))],
            expectCard = HeroCardLayout.Display(BenchCardWidth + 20),
            needInfoText = Kit.Body(),
            powerUpText = Kit.Body(size: Theme.BodyText - 2, color: Theme.Main).As(out var powerUp),
            descText = Kit.Label("Hero_MergeChoose", Theme.BodyText).Grow(),
            objUpgradeActive = Kit.Column(Theme.Tight).Fill(Theme.Gap).Named("Bench"),
            objUpgradeGroup = Kit.Row(Theme.Gap, cancel, merge).Tall(116),
            objCancelBtn = cancel,
            objUpgradeBtn = merge,
            objRefundDesc = Notice("icon_warning", Kit.Body("Hero_MergeLoss", Theme.BodyText - 2, Theme.Warm)),
            objRefundInfo = Notice("icon_refund", Kit.Body("Hero_MergeRefund", Theme.BodyText - 2)),
            objExpectInfo = Kit.Row(Theme.Tight),
            objPowerUpInfo = Notice("upgrade_core", powerUp),
            objIntro = Intro(),
        };
        // Wired only now, as the buttons had to exist before the popup and the handlers belong to
        // it.
        sort.Clicked += popup.ClickAlignBtn;
        cancel.Clicked += popup.ClickResetBtn;
        merge.Clicked += popup.ClickUpgradeBtn;
        mergeAll.Clicked += popup.ClickUpgradeAllBtn;

        // The arrow and the expected card share one parent, so the popup can switch both with
        // objExpectInfo.
        popup.objExpectInfo.With(Kit.Icon("icon_arrow_right", 56).Tinted(Theme.Main), popup.expectCard.Pulses(0.04f));
        // Bench cards come first, then the arrow with the result, so the row reads as a sum. The
        // spacer takes the free height and keeps the buttons at the bottom, whichever notices are
        // showing.
        popup.objUpgradeActive.With(
            Kit.Row(Theme.Tight, [.. popup.selectCardList.Select(static card => card.Object), popup.objExpectInfo]),
            popup.needInfoText,
            popup.objPowerUpInfo,
            popup.objRefundDesc,
            popup.objRefundInfo,
            Kit.Spacer(),
            popup.objUpgradeGroup);

        // Intro and bench fill the same 730-high panel and rely on ShowSelection to keep just one
        // of them active.
        var dialog = Kit.Dialog(
            "Hero_MergeTitle",
            popup.ClickClosePopup,
            Kit.Flat(Theme.Sunken, Theme.Radius).Tall(730).With(popup.objIntro, popup.objUpgradeActive),
            Kit.Row(Theme.Tight, sort, Kit.Row(0, popup.descText).Grow(), mergeAll),
            Kit.Flat(Theme.Sunken, Theme.Radius).Tall(640).With(popup.gridView.Fill()));
        dialog.Window.Wide(1030);
        dialog.Body.Spaced(Theme.Gap - 6);
        return dialog.Tinted(Theme.Special).Named("HeroMerge").Carrying(popup);
    }

    /// <summary>
    /// Sets up columns and card template only; AddScrollItem in the popup calls Init with the item
    /// count the first time and refreshes the list after that.
    /// </summary>
    private static RecyclingList Grid()
    {
        var grid = Kit.List(ScrollStart.Top, Columns, Theme.Tight, HeroCardLayout.GridTemplate(GridCardWidth));
        grid.EndPadding = Theme.Gap;
        return grid;
    }

    /// <summary>
    /// The popup toggles the returned row, so icon and words appear and vanish together.
    /// </summary>
    private static RowLayout Notice(string icon, Label words) =>
        Kit.Row(Theme.Tight, Kit.Icon(icon, 46), words.Aligned(Align.Left).Grow()).Padded(Theme.Gap, 0);

    private static SceneObject Intro()
    {
        // The example adds two cards of the legendary grade and shows the grade one number higher
        // as the result, so both sprites must exist for each of those numbers.
        var legendary = (int)CommonData.TankGrade.legendary;
        var sum = Kit.Row(
            Theme.Gap,
            Back(legendary, 170),
            Kit.Icon("icon_plus", 64),
            Back(legendary, 170),
            Kit.Icon("icon_arrow_right", 64).Tinted(Theme.Main),
            Back(legendary + 1, 200).Pulses(0.04f));
        return Kit.Column(Theme.Margin + 12, sum, Kit.Body("Hero_MergeIntro", Theme.LabelText - 2)).Fill(Theme.Margin).Named("Intro");

        // Keeps the 1.4 ratio of a hero card: 170 wide gives 238 high, with a grade mark of 102.
        static Image Back(int grade, float width) => Kit.Icon($"hero_card_tier_{grade}", 0).Sized(width, width * 1.4f)
            .With(Kit.Icon($"hero_grade_{grade}", width * 0.6f).Hang(Align.Center, 0, width * 0.15f));
    }
}
