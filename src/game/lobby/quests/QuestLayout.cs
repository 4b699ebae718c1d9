/*
 * Assembles the widget trees of the two quest popups and wires them to the components that run
 * them. Build makes three tabs and a page for each; every page starts hidden, and
 * QuestPopup.ClickToggleTab later shows the one whose toggle is on. BuildSevenDays makes seven
 * tabs over a single list. In both, the tabs come first because the popup component takes their
 * toggles, and the popup must exist before its click handlers can be hooked up.
 */
namespace HarrowDeck.Lobby.Quests;

/// <summary>Builds the quest popup and the seven-day popup.</summary>
public static class QuestLayout
{
    private const float PageHeight = 1290;
    private const float DayTabHeight = 146;
    private const float PadlockSize = 40;

    // The foot of every day's tab, above its lip, is kept for the padlock: so the lock covers no letter of a day's name in any
    // language, and the names of open and locked days stand level.
    private const float PadlockRoom = 8 + PadlockSize + 6;
    private const int Days = 7;

    public static SceneObject Build(MaterialEffectController flyingIcons)
    {
        var tabs = Kit.Tabs("Quest_TabDaily", "Quest_TabWeekly", "Quest_TabAchievements");
        var daily = PointBarLayout.Build(QuestKind.Daily, "DailyReward_");
        var weekly = PointBarLayout.Build(QuestKind.Weekly, "WeeklyReward_");
        var (dailyList, weeklyList, achieveList) = (QuestRowLayout.Quests(), QuestRowLayout.Quests(), QuestRowLayout.Achievements());
        // The initialisers run from top to bottom: the two Countdown calls assign dailyTime and
        // weeklyTime, so the lines that read them must stay below. The red dots are made in toggle
        // order, because QuestPopup finds each dot by the number of its tab.
        var popup = new QuestPopup
        {
            ePopupType = EPOPUP_TYPE.QUEST,
            toggles = tabs.Toggles,
            objDailyQuest = Page(daily.Well.With(Countdown(out var dailyTime)), dailyList.View),
            objWeeklyQuest = Page(weekly.Well.With(Countdown(out var weeklyTime)), weeklyList.View),
            objAchieve = Page(Banner("icon_trophy", "Quest_AchievementHint"), achieveList.View),
            dailyList = dailyList,
            weeklyList = weeklyList,
            achieveList = achieveList,
            dailySlider = daily.Slider,
            weeklySlider = weekly.Slider,
            dailyTotalPointText = daily.Total,
            weeklyTotalPointText = weekly.Total,
            dailyQuestRewardKeys = daily.BoxKeys,
            weeklyQuestRewardKeys = weekly.BoxKeys,
            tabRedDots = [.. tabs.Toggles.Select(static tab => Attach(tab, Kit.RedDot()))],
            dailyLeftTimeText = dailyTime,
            weeklyLeftTimeText = weeklyTime,
            effectController = flyingIcons,
        };
        tabs.Switched += popup.ClickToggleTab;

        // The three pages share one area of the same height, so the dialog keeps its size when the
        // tab changes.
        var pages = Kit.Stack(0, PageHeight, popup.objDailyQuest, popup.objWeeklyQuest, popup.objAchieve);
        return Kit.Dialog("Lobby_Quests", popup.ClickClosePopup, tabs, pages).Named("QuestPopup").Carrying(popup);
    }

    public static SceneObject BuildSevenDays()
    {
        // Makes the captions Quest_Day1 to Quest_Day7.
        var tabs = Kit.Tabs([.. Enumerable.Range(1, Days).Select(static day => $"Quest_Day{day}")]).Tall(DayTabHeight);
        var points = PointBarLayout.Build(QuestKind.SevenDay, "StartReward_");
        // Each entry of objLocks belongs to the toggle at the same index. Padlock also shortens
        // the tab's caption, so it runs for open days too.
        var popup = new Quest7DPopup
        {
            ePopupType = EPOPUP_TYPE.QUEST_7D,
            toggles = tabs.Toggles,
            objLocks = [.. tabs.Toggles.Select(static tab => Attach(tab.Tall(DayTabHeight), Padlock(tab)))],
            questList = QuestRowLayout.Quests(),
            rewardSlider = points.Slider,
            currentPoint = points.Total,
        };
        tabs.Switched += popup.ClickToggleTab;

        var page = Kit.Column(Theme.Tight, tabs, popup.questList.View).Tall(1080);
        return Kit.Dialog("Quest_SevenDayTitle", popup.ClickClosePopup, Banner("icon_seven_days", "Quest_SevenDayHint"), points.Well, page)
            .Tinted(Theme.Special).Named("SevenDayPopup").Carrying(popup);
    }

    /// <summary>
    /// The page is hidden here because nothing is selected until the popup opens.
    /// </summary>
    private static SceneObject Page(SceneObject head, SceneObject list) => Kit.Column(Theme.Tight, head, list).Fill().Hidden();

    private static RowLayout Banner(string icon, Caption hint) =>
        Kit.Row(Theme.Gap, Kit.Icon(icon, 96), Kit.Body(hint).Aligned(Align.Left).Grow()).InWell(radius: Theme.Radius - Theme.Outline);

    /// <summary>
    /// Hands out the empty label, so that the popup can write the time into it later.
    /// </summary>
    private static RowLayout Countdown(out Label time) =>
        Kit.Row(Theme.Tight, Kit.Icon("icon_clock", 44), Kit.Note().Named("TimeLeft").As(out time));

    /// <summary>
    /// Besides making the icon, this moves the tab's caption up by PadlockRoom, 8 + 40 + 6 = 54.
    /// The tab must have a child called Label. The icon's offset is 8 + (54 - 8) / 2 = 31, the
    /// middle of the room left above the lip.
    /// </summary>
    private static SceneObject Padlock(Toggle tab)
    {
        tab.Object.Find("Label")!.Fill(12, 0, 12, PadlockRoom);
        return Kit.Icon("icon_lock", PadlockSize).Hang(Align.Bottom, 0, 8 + (PadlockRoom - 8) / 2);
    }

    /// <summary>
    /// Returns the mark and not the tab, so that a Select over the tabs collects the marks
    /// themselves.
    /// </summary>
    private static SceneObject Attach(Toggle tab, SceneObject mark)
    {
        tab.With(mark);
        return mark;
    }
}
