namespace HarrowDeck.Lobby.Heroes;

/// <summary>Builds the hero page: the deck, the collection below it, and the overlay that asks for a slot.</summary>
public static class HeroPageLayout
{
    private const int DeckSize = 5;
    private const int Columns = 5;
    private const float CardWidth = 190;
    private const float CardGap = 8;
    private const float DeckTop = 66;
    private const float DeckHeight = 356;
    private const float ToolbarHeight = 104;

    // The overlay covers the top bar, and the deck stays above the overlay.
    private const int OverlayOrder = 10;
    private const int DeckOrder = 11;

    public static HeroPage Build()
    {
        var sort = SortButton(out var sortLabel);
        var merge = Kit.ButtonWith(Theme.Special, Kit.Icon("icon_merge", 56), Kit.Label("Hero_Merge")).Sized(290, 88).Named("Hero_Merge");
        var cancel = Kit.Button(Theme.Danger, "Hero_Cancel");

        var owned = Kit.Grid(Columns, CardGap + 4).Named("Owned");
        var missing = Kit.Grid(Columns, CardGap + 4).Named("Missing");
        var ownedBlock = Kit.Column(0, owned, NoSpareHeroes().As(out var noSpareHeroes));
        var missingBlock = Kit.Column(Theme.Gap, Heading("Hero_NotFound"), missing);
        var blocks = Kit.Column(Theme.Gap, ownedBlock, missingBlock).Padded(0, Theme.Gap + 4);

        var grid = Kit.List(ScrollStart.Top, Columns, CardGap, HeroCardLayout.GridTemplate(CardWidth));
        grid.Margin = float.PositiveInfinity;

        var waitingCard = HeroCardLayout.Display(300);
        var page = new HeroPage
        {
            equipSlotList = [.. Enumerable.Range(0, DeckSize).Select(static slot => HeroCardLayout.Slot(slot, CardWidth))],
            alignText = sortLabel,
            waitingCard = waitingCard,
            objEquipChageSlot = SlotChoice(waitingCard, cancel),
            objEquipChageEffect = SlotArrows(),
            objUpgradeReddot = Kit.RedDot(),
            gridView = grid.Fill().Carrying(new UiGroup { Alpha = 0 }),
            scrollView = Kit.Scroll(blocks).Fill(Theme.Outline),
            objScrollParent_Have = owned,
            objScrollParent_Nothave = missing,
            objNoSpareHeroes = noSpareHeroes,
            haveCanvasRect = ownedBlock.Object.Rect,
            nothaveCanvasRect = missingBlock.Object.Rect,
            canvasRect = blocks.Object.Rect,
            scrollViewLoading = Kit.Flat(Theme.Sunken, Theme.Radius).Fill(Theme.Outline).Object.Add(new UiGroup()),
        };
        sort.Clicked += page.ClickAlignBtn;
        merge.With(page.objUpgradeReddot).Clicked += page.ClickUpgradeHero;
        cancel.Clicked += page.ClickCancelHeroCard;

        var deck = Kit.Section("Hero_Deck", Kit.Row(CardGap + 4, [.. page.equipSlotList.Select(static card => card.Object)]))
            .Padded(Theme.Tight, 60, Theme.Tight, Theme.Gap).DockTop(DeckHeight, DeckTop, Theme.Tight + 4)
            .Carrying(new Canvas { SortingOrder = DeckOrder }).With(page.objEquipChageEffect);

        // The frame passes behind the deck's ribbon.
        page.objEquipChageEffect.SiblingIndex = 0;

        var toolbar = Kit.Row(Theme.Tight, Kit.Label("Hero_Collection", Theme.HeadingText).Aligned(Align.Left).Grow(), sort, merge)
            .DockTop(ToolbarHeight, DeckTop + DeckHeight + Theme.Tight, Theme.Margin - 8);
        var collection = Kit.Box(Theme.Sunken).With(grid, page.scrollView, page.scrollViewLoading)
            .Fill(Theme.Tight + 4, DeckTop + DeckHeight + ToolbarHeight + Theme.Gap, Theme.Tight + 4, Theme.Margin + 8);
        return LobbyLayout.Page("HeroPage", toolbar, collection, page.objEquipChageSlot, deck).Add(page);
    }

    /// <summary>The button that steps through the orders of a hero grid, and the label that names the present one.</summary>
    public static KitButton SortButton(out Label label) =>
        Kit.ButtonWith(Theme.Raised, Kit.Icon("icon_sort", 52), Kit.Label(size: Theme.BodyText).As(out label)).Sized(290, 88).Named("Sort");

    private static RowLayout Heading(Caption words) =>
        Kit.Row(Theme.Gap, Rule(), Kit.Label(words, Theme.BodyText, Theme.Muted), Rule()).Padded(Theme.Margin, 0).Tall(48);

    private static Box Rule() => Kit.Flat(Theme.Raised).Tall(6).Grow();

    private static RowLayout NoSpareHeroes() =>
        Kit.Row(Theme.Gap, Kit.Icon("box_normal_closed", 96), Kit.Note("Hero_NoSpare", color: Theme.Cream)).Tall(100);

    private static SceneObject SlotChoice(HeroCard waitingCard, KitButton cancel)
    {
        var content = Kit.Column(
            Theme.Margin,
            Kit.Ribbon("Hero_ChooseSlot", Theme.Raised),
            Kit.Stack(560, 500, Kit.Rays(720), waitingCard.Bobs()).Springs(from: 0.4f),
            cancel).Wide(Screen.Width).Hang(Align.Center, 0, -190);
        return Kit.Stage("SlotChoice", content)
            .Fill(0, -LobbyLayout.TopBarHeight, 0, -LobbyLayout.TabBarHeight).Carrying(new Canvas { SortingOrder = OverlayOrder });
    }

    private static SceneObject SlotArrows()
    {
        var arrows = Enumerable.Range(0, DeckSize).Select(static _ => Kit.Stack(CardWidth, 80, Arrow()));
        return Kit.Layer("SlotArrows", Kit.Frame(), Kit.Row(CardGap + 4, [.. arrows]).DockBottom(80, -100));

        static Image Arrow() => Kit.Icon("icon_arrow_up", 72).Tinted(Theme.Main).Bobs(18, 0.8f);
    }
}
