/*
 * Lists the accrued gold and experience, keeps the elapsed time current and pays out on a click.
 * OpenPopup draws everything from Core.DM.userData and notes the patrolCount it drew. While the
 * popup is ready, each physics step updates the time, has Core.DM recalculate the patrol and calls
 * OpenPopup again when the count has changed. Collecting grants the items, counts the quests,
 * closes the popup and shows the reward popup.
 */
namespace HarrowDeck.Lobby.Patrol;

/// <summary>Shows the gold and experience that have accrued since the last collection, and collects them.</summary>
public sealed class PatrolPopup : PopupPage
{
    private const string RateUnitColor = "51537d";

    public required Label amountGoldText;
    public required Label amountExpText;
    public required Label timeText;
    public required Template objScrollItem;
    public required SceneObject objScroll;

    /// <summary>Stands in for the cells while nothing has accrued.</summary>
    public required SceneObject objEmpty;

    /// <summary>The periods that had accrued when the cells were made.</summary>
    public int patrolCount;
    public bool isPopupReady;

    /// <summary>
    /// Elapsed minutes are never below 0, so -1 matches none of them and forces the text to be
    /// written.
    /// </summary>
    private long shownMinutes = -1;

    private static List<RewardItemInfo> Accrued =>
        Core.DM.userData.patrolItems.FindAll(static item => item.itemKey is PatrolRates.Gold or PatrolRates.Exp);

    public override void OpenPopup()
    {
        var perHour = Helper.MakeStringWithColor(RateUnitColor, "/h");
        amountGoldText.Text = $"{PatrolRates.Hourly(PatrolRates.Gold)}{perHour}";
        amountExpText.Text = $"{PatrolRates.Hourly(PatrolRates.Exp)}{perHour}";
        patrolCount = Core.DM.userData.patrolCount;

        var accrued = Accrued;
        // OpenPopup also runs as a refresh while the popup is open, and without this the new cells
        // would join the old ones.
        objScroll.DestroyChildren();
        foreach (var item in accrued)
        {
            objScrollItem.Create(objScroll).Require<RewardItem>().SetItem(Core.RSS.GetItemInfo(item.itemKey), item.value);
        }

        objEmpty.Active = accrued.Count == 0;
        shownMinutes = -1;
        ShowElapsedTime();
        UpdatePopup();
        isPopupReady = true;
    }

    public void ClickAcceptReward()
    {
        var user = Core.DM.userData;
        // With nothing to collect, the click ends before the quest counters rise, and the popup
        // stays open.
        if (user.patrolItems.Count == 0)
        {
            return;
        }

        Core.STATE.ResetRewardsData();
        foreach (var item in Accrued)
        {
            Collect(item, user);
            Core.STATE.AddRewardsData(item);
        }

        user.dailyQuest.patrolTime++;
        user.weeklyQuest.patrolTime++;
        ClickClosePopup();
        Core.DM.SetLastPatrolTime();
        GetRewardPopup.ShowPendingRewards();
    }

    public void ClickQuickPatrolPopup() => GlobalUI.instance.OpenPopup(EPOPUP_TYPE.PATRAOL_QUICK);

    public override void ClickClosePopup() => GlobalUI.instance.ClosePopup(ePopupType);

    protected override void OnPhysicsStep()
    {
        // OpenPopup sets the flag as its last step and OnDisable clears it, so no step runs on a
        // popup that is hidden or half filled.
        if (!isPopupReady)
        {
            return;
        }

        ShowElapsedTime();
        Core.DM.CalcPatrolItem();
        // OpenPopup stores the new count, so the cells are rebuilt once for a change and not on
        // each step.
        if (Core.DM.userData.patrolCount != patrolCount)
        {
            OpenPopup();
        }
    }

    protected override void OnDisable() => isPopupReady = false;

    private static void Collect(RewardItemInfo item, UserData user)
    {
        if (item.itemKey == PatrolRates.Exp)
        {
            Core.DM.AddUserExp(item.value);
            return;
        }

        // Whatever is not experience is gold here, because Accrued lets only these two keys
        // through. A third key there would need its own branch.
        Core.DM.AddUserGold(item.value);
        user.totalGetGoldCount += item.value;
        user.totalGoldWithPatrol += item.value;
    }

    private void ShowElapsedTime()
    {
        var elapsed = TimeManager.instance.nowTime - DateTime.FromBinary(Core.DM.userData.lastPatrolTimeV2);
        // If the clock stands before the last patrol time, the difference is negative and counts
        // as 0.
        var minutes = Math.Max(0, (long)elapsed.TotalMinutes);
        // The text shows whole minutes, so the steps within one minute skip the lookups and
        // formatting. For 125 minutes the numbers are 02 and 05.
        if (minutes != shownMinutes)
        {
            shownMinutes = minutes;
            var (hour, minute) = (Helper.GetText("Quest_Hour"), Helper.GetText("Quest_Minute"));
            timeText.Text = $"{minutes / 60 % 24:D2}{hour} {minutes % 60:D2}{minute} {Helper.GetText("Patrol_LeftTime")}";
        }
    }
}
