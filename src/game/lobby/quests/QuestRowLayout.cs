/*
 * Builds the recycling lists for quests and achievements, each with a row template and a thin
 * spacer template. Both kinds of row get their widgets from Parts, which also lays them out; the
 * two row methods differ in the reward icon and in the component that receives the widgets. The
 * component is attached to the row's root object, where QuestList.Provide looks for it when it
 * fills a row.
 */
namespace HarrowDeck.Lobby.Quests;

/// <summary>Builds the lists of the quest popups, and their rows.</summary>
public static class QuestRowLayout
{
    private const float Height = 152;
    /// <summary>
    /// The slot, the claim button and the claimed mark share this size, so that each covers the one
    /// beneath it.
    /// </summary>
    private const float SlotWidth = 184;
    private const float SlotHeight = 96;

    public static QuestList Quests() => List("QuestScrollViewItemEmpty", new Template("QuestScrollViewItem", QuestRow));

    public static QuestList Achievements() =>
        List("QuestAchieveScrollViewItemEmpty", new Template("QuestAchieveScrollViewItem", AchievementRow));

    /// <summary>
    /// QuestList asks the view for items by template name, so the names it receives must be those
    /// of the templates given to Kit.List. The spacer is 1 high, and the list's own gap is added to
    /// that.
    /// </summary>
    private static QuestList List(string spacer, Template row) =>
        new(Kit.List(Theme.Tight, row, new Template(spacer, static () => Kit.Stack(0, 1))).Grow(), spacer, row.Name);

    /// <summary>
    /// Runs for each row the template creates, and needs new Parts every time because a widget
    /// belongs to one row.
    /// </summary>
    private static SceneObject QuestRow()
    {
        var parts = new Parts("icon_medal");
        return parts.Assemble(new ChallengeItem
        {
            icon = parts.Tile.Icon,
            titleText = parts.Title,
            countSlider = parts.Bar,
            procressText = parts.Bar.Label,
            rewardCountText = parts.Reward.Label,
            objGo = parts.Go,
            objGet = parts.Claim,
            claimable = parts.Ready,
            claimabled = parts.Done,
        });
    }

    /// <summary>
    /// The wiring matches QuestRow, but the reward label feeds gemAmountText.
    /// </summary>
    private static SceneObject AchievementRow()
    {
        var parts = new Parts("icon_currency_gem_small");
        return parts.Assemble(new ArchievementItem
        {
            icon = parts.Tile.Icon,
            titleText = parts.Title,
            countSlider = parts.Bar,
            processText = parts.Bar.Label,
            gemAmountText = parts.Reward.Label,
            objGo = parts.Go,
            objGet = parts.Claim,
            claimable = parts.Ready,
            claimabled = parts.Done,
        });
    }

    /// <summary>The widgets that both kinds of row are made of.</summary>
    private sealed class Parts(string rewardIcon)
    {
        /// <summary>
        /// Like the other properties here, it is set once for each Parts, so the component and
        /// Assemble get the same widget. Written with an arrow, each read would build another one.
        /// </summary>
        public Tile Tile { get; } = Kit.Tile(color: Theme.Panel, size: 116);

        public Label Title { get; } = Kit.Label(size: Theme.BodyText).Wrapped().Aligned(Align.Left).Tall(66);

        public Bar Bar { get; } = Kit.Bar(Theme.Confirm, height: 52);

        public Amount Reward { get; } = Kit.Amount(rewardIcon, Theme.BodyText);

        public SceneObject Go { get; } = Kit.Icon("icon_arrow_right", 56).Hidden();

        public KitButton Claim { get; } = Kit.Button(Theme.Main, "Quest_Claim").Sized(SlotWidth, SlotHeight).Pulses(0.05f);

        public SceneObject Ready { get; } = Kit.Frame(radius: 28).Fill();

        /// <summary>
        /// Dims the whole row, and lays a tile as large as the claim button on its right, with a
        /// check mark.
        /// </summary>
        public SceneObject Done { get; } = Kit.Flat(Theme.Ink.WithAlpha(0.55f), 28).Fill().Named("Claimed")
            .With(Kit.Flat(Theme.Sunken, 28).Sized(SlotWidth, SlotHeight).Pin(Align.Right, Theme.Gap, 3).With(Kit.Icon("icon_check", 84)));

        public SceneObject Assemble(QuestRow row)
        {
            // ClickGetItem is abstract, so the same button runs the claim of whichever kind of row
            // is passed in.
            Claim.Clicked += row.ClickGetItem;
            // The row component never receives this label, so nothing switches it: it lies at the
            // bottom of the slot and shows while Go and Claim are hidden.
            var waiting = Kit.Flat(Theme.Sunken, 28).Fill().With(Kit.Note("Quest_InProgress", Theme.SmallText).Fill());
            var slot = Kit.Stack(SlotWidth, SlotHeight, waiting, Go, Claim);
            // The fixed width of the reward makes the bars of all rows end at the same place,
            // however long the amount is.
            var words = Kit.Column(0, Title, Kit.Row(Theme.Tight, Bar.Grow(), Reward.Wide(124)));
            // Ready and Done are added after the content, so they lie over the entire row.
            return Kit.Row(Theme.Gap - 6, Tile, words.Grow(), slot).OnPanel(radius: 28).Padded(Theme.Gap - 6, 0, Theme.Gap, 6).Tall(Height)
                .With(Ready, Done).Carrying(row);
        }
    }
}
