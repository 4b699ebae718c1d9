/*
 * Shows the seven-day quests of one selected day, with the points and reward boxes that all days
 * share. OpenPopup fills the bar, unlocks the tabs by login day and builds the list; a tab click
 * changes usingDay and rebuilds only the list. The rows are ChallengeItem components, which read
 * their quest from dataSource.
 */
namespace HarrowDeck.Lobby.Quests;

/// <summary>The starter quests: a tab for each of the first seven login days, and one bar of points for them all.</summary>
public sealed class Quest7DPopup : PopupPage
{
    public required Toggle[] toggles;
    public required SceneObject[] objLocks;

    /// <summary>The selected day, from 1.</summary>
    public int usingDay = 1;
    public required QuestList questList;
    public List<StartChallengeInfo> dataSource = [];
    public List<QuestRewardBox> questRewardBoxes = [];
    public required Gauge rewardSlider;
    public required Label currentPoint;

    public override void OpenPopup()
    {
        var points = QuestKind.SevenDay.Points;
        rewardSlider.Value = (float)points / QuestKind.SevenDay.FullPoints;
        currentPoint.SetNumber(points);

        var user = Core.DM.userData;
        Log.Info($"Login day: {user.loginDay}");
        Log.Info($"Login time: {DateTime.FromBinary(user.loginTimeV2):O}");
        for (var day = 0; day < toggles.Length; day++)
        {
            // Days count from 1 and tabs from 0: on login day 3, tabs 0 to 2 can be used and tab 3
            // onwards shows its lock.
            toggles[day].Interactable = day < user.loginDay;
            objLocks[day].Active = day >= user.loginDay;
        }

        AddScrollItem();
        UpdatePopup();
    }

    public override void UpdatePopup()
    {
        questRewardBoxes.ForEach(static box => box.RefreshBox());
        base.UpdatePopup();
    }

    public void ClickToggleTab()
    {
        // The tab at index 2 gives day 3. If two toggles are on, the higher day wins.
        usingDay = 1 + Array.FindLastIndex(toggles, static toggle => toggle.IsOn);
        AddScrollItem();
    }

    public void AddScrollItem()
    {
        // Must be replaced before the rebuild, because OnGetItemByIndex looks up each row in it.
        dataSource = Core.RSS.GetStartQuestInfo(usingDay);
        questList.Rebuild(dataSource.Count, OnGetItemByIndex);
    }

    public override void ClickClosePopup() => GlobalUI.instance.ClosePopup(ePopupType);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Inactive objects are searched too, so a box that is hidden at creation is still
        // refreshed later.
        questRewardBoxes = Object.GetAllBelow<QuestRewardBox>(includeInactive: true);
    }

    private ListItem OnGetItemByIndex(RecyclingList list, int index) =>
        questList.Provide<ChallengeItem>(index, (item, row) => item.SetItem(dataSource[row], row, this));
}
