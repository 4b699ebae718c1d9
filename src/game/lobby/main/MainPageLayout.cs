/*
 * Builds the widgets, hands them to a MainPage and arranges them in layers: sky, room and box
 * tooltip. Build also ties the page's StageShown event to two effects, closing the tooltip and
 * letting the island land, so a redraw of the stage triggers both. The helpers that place live
 * widgets take them from the page, which therefore has to exist first.
 */
namespace HarrowDeck.Lobby.Main;

/// <summary>Builds the main page: the stage's island in the sky, with the menus beside it and the way into battle below.</summary>
public static class MainPageLayout
{
    /// <summary>
    /// SetTopSlot fills these cards in order, so a hero beyond the fifth would get no card.
    /// </summary>
    private const int DeckSize = 5;
    private const float IslandHeight = 600;

    /// <summary>
    /// redDotQuest goes out to the caller because MainPage has no field for it.
    /// </summary>
    public static MainPage Build(BoxToolTip toolTip, out SceneObject redDotQuest)
    {
        var cleared = Kit.Note("Lobby_LastCleared", Theme.BodyText - 2, Theme.Confirm);
        var bestChapter = Kit.Note(size: Theme.BodyText - 2, color: Theme.Cream);
        var lastCleared = Kit.Row(10, Kit.Icon("icon_check", 40), cleared, bestChapter).InWell(Theme.Ink.WithAlpha(0.7f), Kit.Round);
        var page = new MainPage
        {
            currentChapterText = Kit.Label(size: Theme.BodyText, color: Theme.Cream).Tall(40),
            chapterTitleText = Kit.Label(size: 76).Tall(96).Named("StageTitle"),
            bestChapterText = bestChapter,
            objBestChapter = Kit.Row(0, lastCleared.Padded(Theme.Gap, 0)).Tall(52),
            bossPreviewTransform = Kit.Stack(0, 0).Named("BossPreview"),
            islandImage = Kit.Icon(null, 0).Sized(720, IslandHeight),
            btnPrevioslyStage = Arrow("icon_arrow_left", "PreviousStage", out var previousDot),
            btnNextStage = Arrow("icon_arrow_right", "NextStage", out var nextDot),
            btnPreviousStageReddot = previousDot,
            btnNextStageReddot = nextDot,
            waveSlider = WaveSliderLayout.Build(out var bestWave),
            equipSlotList = [.. Enumerable.Range(0, DeckSize).Select(HeroCardLayout.Small)],
        };
        // The first wave box is the handle for closing the tooltip, so the slider must have at
        // least one box by now. The delegate binds to that box here and does not follow later
        // changes to the list.
        page.StageShown += page.waveSlider.waveBoxes[0].ClickCloseToolTip;
        page.StageShown += () => Land(page.islandImage);

        redDotQuest = Kit.RedDot();
        var heading = Kit.Column(6, page.currentChapterText, page.chapterTitleText, bestWave, page.objBestChapter);
        var room = LobbyLayout.Room(
            Island(page).Pin(Align.Top, 0, 380),
            heading.Wide(660).Pin(Align.Top, 0, Theme.Tight + 4),
            Menu(
                Kit.MenuButton("icon_quests", "Lobby_Quests", page.ClickChallenge).With(redDotQuest),
                Kit.MenuButton("icon_seven_days", "Lobby_SevenDays", page.ClickStartChallenge),
                Kit.MenuButton("icon_flag", "Lobby_Chapters", page.ClickChapterSelect)).Pin(Align.TopLeft, 32, Theme.Margin),
            Menu(
                Kit.MenuButton("icon_rewards", "Lobby_Rewards", page.ClickReward),
                Kit.MenuButton("icon_patrol", "Lobby_Patrol", page.ClickPatrol),
                Kit.MenuButton("icon_fast", "Lobby_QuickPatrol", page.ClickPatrolQuick)).Pin(Align.TopRight, 32, Theme.Margin),
            Kit.Tappable(page.btnPrevioslyStage, page.OnClickPreviouslyStage).Pin(Align.Left, Theme.Gap, 10),
            Kit.Tappable(page.btnNextStage, page.OnClickNextStage).Pin(Align.Right, Theme.Gap, 10),
            Kit.Column(Theme.Gap, page.waveSlider, Deck(page), StartButton(page)).DockBottom(0, 54));

        // A press on the sky itself closes the tooltip as well.
        var sky = Sky().Carrying(new Button().OnClick(page.waveSlider.waveBoxes[0].ClickCloseToolTip));
        Kit.Layer("MainPage", sky, room, toolTip).Carrying(page);
        return page;
    }

    private static SceneObject Sky() => Kit.Layer(
        "Sky",
        Kit.Backdrop("lobby_sky"),
        Kit.Rays(1500, Color.White.WithAlpha(0.14f)).Hang(Align.Center, 0, 260),
        Cloud(scale: 0.8f, y: 470, seconds: 90, start: 0.2f),
        Cloud(scale: 1.15f, y: 130, seconds: 60, start: 0.85f),
        Cloud(scale: 0.95f, y: -110, seconds: 74, start: 0.22f));

    private static SceneObject Cloud(float scale, float y, float seconds, float start)
    {
        var cloud = Kit.Picture("lobby_cloud").Tinted(Color.White.WithAlpha(0.55f)).Object;
        // The path is the screen plus one scaled cloud, so the jump back happens out of sight.
        // With a screen of 1080 and a cloud 400 wide it is 1480: the centre turns back at 740,
        // when the near edge is at 540.
        var way = Screen.Width + (cloud.Rect.Size.X * scale);
        cloud.SetScale(scale);
        return cloud.Carrying(new Animator(new AnimationState("Drift", seconds, Drift) { Loops = true }));

        // The start value shifts the phase: 0.85 begins 0.35 of the path right of the middle and
        // wraps to the left end once t reaches 0.15.
        void Drift(float t) => cloud.LocalPosition = new Vector2((((start + t) % 1) - 0.5f) * way, y);
    }

    /// <summary>
    /// The boss hangs inside the island image, so it bobs and lands with it.
    /// </summary>
    private static SceneObject Island(MainPage page) =>
        Kit.Stack(720, IslandHeight, page.islandImage.With(page.bossPreviewTransform.Hang(Align.Center, 0, 10)).Bobs(10, 4.4f));

    private static void Land(SceneObject island)
    {
        // After a quick second stage change, the earlier scaling would otherwise still run against
        // this one.
        Tween.KillAll(island);
        island.SetScale(0.86f);
        island.ScaleTo(1, 0.35f).Eased(Ease.OutBack);
    }

    private static ColumnLayout Menu(params ReadOnlySpan<SceneObject> buttons) => Kit.Column(66, buttons);

    /// <summary>
    /// The dot is a child of the arrow, so it disappears along with it at the first or last stage.
    /// </summary>
    private static SceneObject Arrow(string icon, string name, out SceneObject dot) =>
        Kit.Stack(120, 150, Kit.Icon(icon, 120).Pulses(0.06f, 1.6f), dot = Kit.RedDot(inset: 24)).Named(name);

    private static RowLayout Deck(MainPage page) => Kit.Row(Theme.Tight, [.. page.equipSlotList.Select(static card => card.Object)]);

    private static KitButton StartButton(MainPage page)
    {
        var start = Kit.PriceButton(Theme.Main, "Lobby_Start", "icon_currency_energy_small", out var price, page.ClickRobbyStart);
        // The figure is read from SkillSelectPopup, so a change of the cost there shows here too.
        price.Label.SetNumber(SkillSelectPopup.EnergyCost);
        return start.Sized(520, 190);
    }
}
