/*
 * Builds both halves of the screen around one MainScreenManager, which holds the parts they share.
 * Build first creates the manager with its grid of tanks, preview icons and button, then Front and
 * FillEditor place those parts and bind buttons to the manager's methods. Each tank gets an entry
 * whose DeckSelect handles its own taps and level buttons. The editor comes after the front in the
 * canvas, so it lies over it.
 */
namespace HarrowDeck.Lobby.Deck;

/// <summary>Builds the deck-selection screen: the chosen deck with its start button, and the editor that opens over it.</summary>
public static class DeckScreenLayout
{
    private const float SlotSize = 172;
    /// <summary>
    /// Used for both the sockets and the previews above them, which must line up.
    /// </summary>
    private const float SlotGap = 18;

    /// <summary>
    /// The position is the grade: the same index picks the text here and the colour from
    /// Theme.Grade, so a new key lengthens both arrays in each entry.
    /// </summary>
    private static readonly string[] GradeKeys = ["Common_Normal", "Common_Good", "Common_Better", "Common_Excellent", "Common_Epic"];

    public static SceneObject Build()
    {
        // Leaves out tanks without character info, which is looked up by the id as text. The grid
        // is built from this same array, so entry n belongs to tankDatas[n].
        TankData[] tanks = [.. DataManager_A.instance.tankDatas.Where(static tank => Core.RSS.dicCharacterInfo.ContainsKey($"{tank.iD}"))];
        var screen = new MainScreenManager
        {
            tankDatas = tanks,
            deckContent = Kit.Cover("DeckEditor").FadesIn(),
            deckHolder = Kit.Grid(3, SlotGap, [.. tanks.Select(Entry)]).Padded(Theme.Gap),
            deckPreviewHolder = Kit.Row(SlotGap, [.. Enumerable.Range(0, MainScreenManager.DeckSize).Select(Preview)]).Fill(),
            playBtn = Kit.Button(Theme.Main, "Lobby_Start").Sized(520, 190),
            noTankWarningText = Kit.Label("Deck_Empty", color: Theme.Danger).Fill().Hidden(),
        };
        // Bound here because the handler belongs to the screen, which does not exist yet while its
        // initialiser creates the button.
        screen.playBtn.Clicked += screen.ClickPlay;
        screen.robbyContent = Front(screen);
        FillEditor(screen);
        return Kit.Canvas("DeckScreen", order: 0, screen.robbyContent, screen.deckContent).Carrying(screen);
    }

    private static SceneObject Front(MainScreenManager screen)
    {
        // Empty plates, one for each deck slot, that stay visible where no tank is chosen. The
        // extra 56 in height leaves room for the 48 high label under the icon.
        var sockets = Enumerable.Range(0, MainScreenManager.DeckSize)
            .Select(static _ => Kit.Flat(Theme.Sunken, 28).Sized(SlotSize, SlotSize + 56).Object);
        // Later children lie over earlier ones: sockets, then previews, then the warning across
        // the whole deck.
        var deck = Kit.Stack(0, SlotSize + 56, Kit.Row(SlotGap, [.. sockets]).Fill(), screen.deckPreviewHolder, screen.noTankWarningText);
        return Kit.Layer(
            "Front",
            Kit.Backdrop("lobby_sky"),
            Kit.Column(
                Theme.Margin * 2,
                Kit.Picture("logo_harrow_deck").Bobs(),
                Kit.Section("Hero_Deck", deck, Kit.Button(Theme.Neutral, "Deck_Edit", screen.ClickDeckMenu).Tall(116)).Wide(1010),
                screen.playBtn).Fill());
    }

    private static SceneObject Preview(int slot) =>
        Kit.Icon(null, SlotSize).Named($"Preview{slot}").With(Kit.Label().Sized(SlotSize, 48).Hang(Align.Bottom));

    private static void FillEditor(MainScreenManager screen)
    {
        // Starts at 0, the slider's lower end, because the handler below writes it only when the
        // slider changes.
        var level = Kit.Label(Kit.Plain("0")).Wide(70);
        var slider = Kit.Slider(0, DeckSelect.MaxLevel).Grow().Named("AllLevels").Carrying(new TotalLevelUpSlider { levelText = level });
        // The cast drops the fraction, so 7.9 shows as 7.
        slider.Changed += value => level.SetNumber((int)value);
        var allLevels = Kit.Row(Theme.Gap, Kit.Note("Deck_AllLevels"), slider, level).InWell();
        var header = Kit.Column(Theme.Tight, Kit.Title("Deck_Choose"), allLevels);
        var footer = Kit.Row(0, Kit.Button(Theme.Confirm, "Deck_Done", screen.ClickRobby));
        // The order is from back to front, with the blocker first and the two bars last, over the
        // scrolling grid. The grid's insets of 230 and 180 are 10 less than the heights of the
        // bars, so its ends tuck under them. The negative margins push the bars' outlines past the
        // edges of the screen.
        screen.deckContent.With(
            Kit.Blocker(),
            Kit.Backdrop("lobby_pattern"),
            Kit.Scroll(screen.deckHolder.Require<GridLayout>()).Fill(0, 230, 0, 180),
            header.OnPanel(Theme.Panel, radius: 0).DockTop(240, -Theme.Outline, -Theme.Outline),
            footer.OnPanel(Theme.Panel, radius: 0).DockBottom(190, -Theme.Outline, -Theme.Outline));
    }

    private static SceneObject Entry(TankData tank)
    {
        var portrait = Kit.Box(Theme.Common, 24).Tall(256).Named("Portrait");
        (portrait.Lip, portrait.Gloss) = (52, 14);
        var tick = Kit.Icon("icon_check", 76).Hang(Align.Right, -42, -30).Springs(from: 0);
        // The grade texts are looked up once, when the entry is built, so they keep the language
        // of that moment.
        var entry = new DeckSelect
        {
            tankIcon = Kit.Icon(null, 160).Hang(Align.Center, 0, 12),
            checkMark = Kit.Layer("Check", Kit.Frame(Theme.Confirm, 30), tick),
            gradeBackground = portrait,
            gradeText = Kit.Label(size: Theme.SmallText).Aligned(Align.Right).DockTop(36, 14, 16),
            tankTitleText = Kit.Label(size: Theme.BodyText).DockBottom(48, 6, Theme.Tight),
            levelText = Kit.Label(size: Theme.BodyText).Aligned(Align.Left).DockTop(40, 12, 16),
            gradeColors = [.. Enumerable.Range(0, GradeKeys.Length).Select(Theme.Grade)],
            gradeStrings = [.. GradeKeys.Select(Helper.GetText)],
        };
        // The check mark goes in last to cover the rest of the portrait, and starts hidden.
        portrait.With(entry.tankIcon, entry.gradeText, entry.levelText, entry.tankTitleText, entry.checkMark.Hidden());
        // The two level buttons have no width of their own and share what the square reset button
        // leaves.
        var levels = Kit.Row(
            8,
            Kit.Button(Theme.Neutral, Kit.Plain("+1"), () => entry.ClickLevelUp(1)).Sized(0, 76).Grow(),
            Kit.Button(Theme.Neutral, Kit.Plain("+10"), () => entry.ClickLevelUp(10)).Sized(0, 76).Grow(),
            Kit.IconButton("icon_refund", entry.ClickLevelReset, Theme.Danger, 76).Named("Reset"));
        // Only the portrait is tappable, so pressing a level button does not also select the tank.
        return Kit.Column(Theme.Tight, Kit.Tappable(portrait, entry.ClickDeckSelect), levels)
            .OnPanel().Padded(16).Named($"Tank{tank.iD}").Carrying(entry);
    }
}
