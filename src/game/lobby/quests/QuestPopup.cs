/*
 * Runs the quest popup: it shows the page of the selected tab, fills that page's list, and draws
 * the point bars and the time left. OpenPopup leads through RefreshItem to ClickToggleTab, which
 * rebuilds one list; the list then calls back an OnGetItemByIndex method for each item it needs.
 * Rows call OpenPopup again after a claim, so it has to work on a popup that is already open.
 * CheckClearButNotRewardedQuests stands apart from this path and needs only what the layout handed
 * over.
 */
namespace HarrowDeck.Lobby.Quests;

/// <summary>The daily and weekly quests and the achievements, a tab each. It also keeps the lobby's quest dots true.</summary>
public sealed class QuestPopup : PopupPage
{
    /// <summary>
    /// These numbers index both toggles and tabRedDots, so they must follow the order in which
    /// QuestLayout.Build names its tabs.
    /// </summary>
    private const int DailyTab = 0;
    private const int WeeklyTab = 1;
    private const int AchievementTab = 2;

    /// <summary>
    /// The texts show nothing finer than minutes, so one update a minute is enough.
    /// </summary>
    private static readonly Wait CountdownInterval = Wait.Seconds(60);

    public required Toggle[] toggles;

    /// <summary>The selected tab.</summary>
    public int index;
    public required SceneObject objDailyQuest;
    public required SceneObject objWeeklyQuest;
    public required SceneObject objAchieve;
    public required QuestList dailyList;
    public required QuestList weeklyList;
    public required QuestList achieveList;

    /// <summary>The rows of the selected tab.</summary>
    public List<QuestScrollData> dataSource = [];
    public required Gauge dailySlider;
    public required Gauge weeklySlider;
    public required Label dailyTotalPointText;
    public required Label weeklyTotalPointText;
    /// <summary>
    /// Empty until OnCreate has collected the boxes.
    /// </summary>
    public List<QuestRewardBox> questRewardBoxes = [];
    public required string[] dailyQuestRewardKeys;
    public required string[] weeklyQuestRewardKeys;
    public required SceneObject[] tabRedDots;
    public required Label dailyLeftTimeText;
    public required Label weeklyLeftTimeText;
    public required MaterialEffectController effectController;

    public override void OpenPopup()
    {
        RefreshItem(scroll: true);
        CheckClearButNotRewardedQuests();
    }

    /// <summary>
    /// With scroll set, it ends in ClickToggleTab, which brings back the page hidden at the start
    /// and rebuilds its list from the top.
    /// </summary>
    public void RefreshItem(bool scroll)
    {
        HideTabs();
        ShowPoints(QuestKind.Daily, dailyTotalPointText, dailySlider);
        ShowPoints(QuestKind.Weekly, weeklyTotalPointText, weeklySlider);
        questRewardBoxes.ForEach(static box => box.RefreshBox());
        UpdatePopup();
        if (scroll)
        {
            Log.Info($"now index: {index}");
            ClickToggleTab();
        }
    }

    public void ClickToggleTab()
    {
        HideTabs();
        // If two toggles are on, the later one wins: with weekly and achievements both on, the
        // result is 2. With none on it is -1, no case matches and every page stays hidden.
        index = Array.FindLastIndex(toggles, static toggle => toggle.IsOn);
        switch (index)
        {
            case DailyTab:
                objDailyQuest.Active = true;
                AddDailyScrollItem();
                break;
            case WeeklyTab:
                objWeeklyQuest.Active = true;
                AddWeeklyScrollItem();
                break;
            case AchievementTab:
                objAchieve.Active = true;
                AddArchiveScrollItem();
                break;
        }
    }

    public void AddDailyScrollItem() => Rebuild(dailyList, Core.RSS.GetAllDailyQuestInfo().Count, OnGetItemByIndexDaily);

    public void AddWeeklyScrollItem() => Rebuild(weeklyList, Core.RSS.GetAllWeeklyQuestInfo().Count, OnGetItemByIndexWeekly);

    public void AddArchiveScrollItem() => Rebuild(achieveList, Core.RSS.GetAllAchievementInfo().Count, OnGetItemByIndexAchieve);

    /// <summary>
    /// The parameter hides the popup's own index field: here it is a place in the list, and Provide
    /// turns it into a table row by taking off 1 for the spacer. The quest is looked up at each
    /// call, so a recycled row shows current data.
    /// </summary>
    public ListItem OnGetItemByIndexDaily(RecyclingList list, int index) =>
        dailyList.Provide<ChallengeItem>(index, (item, row) => item.SetItem(Core.RSS.GetDailyQuestInfo(row), row, this));

    public ListItem OnGetItemByIndexWeekly(RecyclingList list, int index) =>
        weeklyList.Provide<ChallengeItem>(index, (item, row) => item.SetItem(Core.RSS.GetWeeklyQuestInfo(row), row, this));

    public ListItem OnGetItemByIndexAchieve(RecyclingList list, int index) =>
        achieveList.Provide<ArchievementItem>(index, (item, row) => item.SetItem(Core.RSS.GetAchievementInfo(row), row, this));

    /// <summary>The lobby also calls this while the popup has never been opened.</summary>
    public void CheckClearButNotRewardedQuests()
    {
        // Without a living lobby nothing is updated, the popup's own tab dots included.
        if (LobbyUI.instance.IfAlive() is not { } lobby)
        {
            return;
        }

        // The box keys come from the layout and not from questRewardBoxes, which is still empty if
        // the popup has never been created.
        tabRedDots[DailyTab].Active = HasReward(QuestKind.Daily, Core.RSS.GetAllDailyQuestInfo(), dailyQuestRewardKeys);
        tabRedDots[WeeklyTab].Active = HasReward(QuestKind.Weekly, Core.RSS.GetAllWeeklyQuestInfo(), weeklyQuestRewardKeys);

        // Each step of an achievement waits for its own claim, so a step after the first lights the tab as well.
        tabRedDots[AchievementTab].Active = Core.RSS.GetAllAchievementInfo().Exists(static row => ArchievementItem.CanClaim(row.key));

        // An unopened wave box lights only the dot on the bottom bar. With no quest to claim and
        // one wave box waiting, redDotQuest is off and the main tab's dot is on.
        var hasWaveBox = Core.DM.userData.waveRecords.Exists(WaveSlider.HasBoxToOpen);
        lobby.redDotQuest.Active = Array.Exists(tabRedDots, static dot => dot.Active);
        lobby.bottomUI.SetBottomReddot(LobbyUI.MainTab, lobby.redDotQuest.Active || hasWaveBox);
        MainPage.instance.IfAlive()?.CheckArrowReddot();
    }

    public override void ClickClosePopup() => GlobalUI.instance.ClosePopup(ePopupType);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Inactive objects must be included, because the pages that hold the boxes are hidden when
        // they are built.
        questRewardBoxes = Object.GetAllBelow<QuestRewardBox>(includeInactive: true);
    }

    protected override void OnEnable() => StartRoutine(ShowTimeLeft());

    /// <summary>
    /// One claimable quest or one box ready to open is enough; with neither, or with nothing in the
    /// lists, the answer is false.
    /// </summary>
    private static bool HasReward(QuestKind kind, IEnumerable<BaseInfo> quests, string[] boxKeys) =>
        quests.Any(quest => kind.CanClaim(quest.key)) || boxKeys.Any(key => kind.CanOpen(key));

    private static void ShowPoints(QuestKind kind, Label text, Gauge slider)
    {
        text.SetNumber(kind.Points);
        // The cast comes before the division to keep the fraction: 30 of 100 points gives 0.3,
        // where whole-number division would give 0.
        slider.Value = (float)kind.Points / kind.FullPoints;
    }

    /// <summary>
    /// Hours is the part left over after whole days, not the total. For 2 days, 5 hours and 30
    /// minutes it gives 5, which is why the weekly text puts the days in front.
    /// </summary>
    private static string HoursLeft(TimeSpan left) =>
        $"{left.Hours}{Helper.GetText("Quest_Hour")} {left.Minutes}{Helper.GetText("Quest_Minute")} {Helper.GetText("Quest_Left")}";

    private void HideTabs() => objDailyQuest.Active = objWeeklyQuest.Active = objAchieve.Active = false;

    /// <summary>
    /// dataSource is shared by the tabs and replaced at each rebuild. If it holds 5 entries, the
    /// list is given 6 items: the spacer at 0 and the quests at 1 to 5.
    /// </summary>
    private void Rebuild(QuestList list, int rows, Func<RecyclingList, int, ListItem?> provider)
    {
        dataSource = ScrollItemData.NewSource<QuestScrollData>(rows);
        list.Rebuild(dataSource.Count, provider);
    }

    private IEnumerator<Wait> ShowTimeLeft()
    {
        while (true)
        {
            // Read once, so that the days and the hours come from the same moment.
            var week = TimeManager.instance.timeUntilNextMonday;
            dailyLeftTimeText.Text = HoursLeft(TimeManager.instance.timeUntilMidnight);
            weeklyLeftTimeText.Text = $"{week.Days}{Helper.GetText("Quest_Day")} {HoursLeft(week)}";
            yield return CountdownInterval;
        }
    }
}
