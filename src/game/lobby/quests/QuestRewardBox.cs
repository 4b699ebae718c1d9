/*
 * Shows one reward box on a point bar and handles its click. RefreshBox works out whether the box
 * is locked, ready or claimed and stores the answer in isCanClick, which ClickBox relies on. A
 * click first loads the box's rewards into Core.STATE, since both the tooltip and the reward popup
 * read them from there. It then either opens the box for good or switches the tooltip.
 */
namespace HarrowDeck.Lobby.Quests;

/// <summary>A box on a bar of quest points. A click opens it once the points reach it, and otherwise shows what it holds.</summary>
public sealed class QuestRewardBox : Component
{
    public required QuestKind questType;
    public required string rewardKey;
    public required Label pointText;
    public required SceneObject objLock;
    public required SceneObject objEnable;
    public required SceneObject objComplete;
    public required BoxToolTip boxToolTip;
    /// <summary>
    /// Only as fresh as the last RefreshBox. Open refreshes it after claiming, so that the next
    /// click on the box no longer grants anything.
    /// </summary>
    public bool isCanClick;

    public void RefreshBox()
    {
        if (rewardKey.Length == 0)
        {
            return;
        }

        CloseTooltip();
        pointText.SetNumber(Core.RSS.GetChallengeRewardInfo(rewardKey).point);
        isCanClick = questType.CanOpen(rewardKey);
        objEnable.Active = isCanClick;
        objComplete.Active = questType.ClaimedBoxes.Contains(rewardKey);
        // Must come last, because it reads the two states set just above.
        objLock.Active = !isCanClick && !objComplete.Active;
    }

    public void ClickBox()
    {
        Core.STATE.ResetRewardsData();
        Core.STATE.rewardState = 1;
        // ConvertAll makes a new list, and AtPatrolRate a new entry for patrol gold, so the table
        // keeps its hours. A value of 2 at a patrol rate of 500 becomes 1000.
        var rewards = Core.RSS.GetChallengeRewardInfo(rewardKey).reward.ConvertAll(AtPatrolRate);
        rewards.ForEach(Core.STATE.AddRewardsData);
        if (isCanClick)
        {
            Open(rewards);
            return;
        }

        // A second click on a box that can't be opened closes its tooltip again.
        boxToolTip.SetActive(!boxToolTip.Object.Active);
        if (boxToolTip.Object.Active)
        {
            boxToolTip.SetToolTip(Core.STATE.rewardItems, null);
        }
    }

    public void CloseTooltip() => boxToolTip.SetActive(false);

    protected override void OnEnable() => RefreshBox();

    private static bool Is(RewardItemInfo reward, string itemKey) => reward.itemKey.Equals(itemKey, StringComparison.OrdinalIgnoreCase);

    // The table counts patrol gold in hours.
    private static RewardItemInfo AtPatrolRate(RewardItemInfo reward) => Is(reward, "item_gold_patrol")
        ? new RewardItemInfo { itemKey = reward.itemKey, value = reward.value * Core.DM.GetPatrolGold() }
        : reward;

    private void Open(List<RewardItemInfo> rewards)
    {
        // Every grant saves, so the box is marked first: no save ever holds its rewards beside a closed box.
        questType.ClaimedBoxes.Add(rewardKey);
        foreach (var reward in rewards)
        {
            if (Is(reward, "item_gold_patrol"))
            {
                // The value is already gold here, since ClickBox has multiplied the hours; doing
                // so again would count the rate twice.
                Core.DM.AddUserGold(reward.value);
            }
            else if (Is(reward, "item_gem"))
            {
                Core.DM.AddUserGem(reward.value);
            }
        }

        Core.DM.SaveUserData();
        Core.SOUND.PlaySound("a_sfx_chest_open");
        // The dots and the box are refreshed only after the claim is recorded, or both would still
        // show a box to open. The popup then lists what ClickBox left in Core.STATE.
        LobbyUI.instance.CheckQuestReddot();
        RefreshBox();
        GetRewardPopup.ShowPendingRewards();
    }
}
