/*
 * Offers a fixed number of hours of gold and experience, and pays them through either of two
 * buttons. OpenPopup works out the offer and keeps it in rewardItems; Pay grants that same list,
 * so OpenPopup must run first. The energy button pays at once if the energy can be spent, and the
 * video button leaves the payment to the RewardAfter callback.
 */
namespace HarrowDeck.Lobby.Patrol;

/// <summary>Pays some hours of patrol at once, for energy or for a video. The patrol's own clock is left alone.</summary>
public sealed class PatrolQuickPopup : PopupPage
{
    public const int EnergyCost = 15;

    public Label? leftCountText;
    public required Template objScrollItem;
    public required SceneObject objScroll;

    /// <summary>In hours.</summary>
    public int quickPatrolTime = 2;
    public List<RewardItemInfo> rewardItems = [];

    public override void OpenPopup()
    {
        // Worked out once for each opening, so the amounts paid are the ones on show. At 300 an
        // hour, 2 hours offer 600.
        rewardItems = [Offer(PatrolRates.Gold), Offer(PatrolRates.Exp)];
        objScroll.DestroyChildren();
        foreach (var item in rewardItems)
        {
            objScrollItem.Create(objScroll).Require<RewardItem>().SetItem(item.itemKey, item.value);
        }

        UpdatePopup();
    }

    public void ClickAcceptReward()
    {
        // When the energy cannot be spent, nothing is paid and the popup stays open.
        if (Core.DM.SpendEnergy(EnergyCost))
        {
            LobbyUI.instance.SycnTopUI();
            Pay();
        }
    }

    public void OnClickAdReward()
    {
        Core.AD.ShowRewardVideo("Shop", RewardAfter);
        Core.DM.SaveUserData();
    }

    public void RewardAfter() => Pay();

    public override void ClickClosePopup() => GlobalUI.instance.ClosePopup(ePopupType);

    private RewardItemInfo Offer(string itemKey) => new() { itemKey = itemKey, value = PatrolRates.Hourly(itemKey) * quickPatrolTime };

    private void Pay()
    {
        Core.STATE.ResetRewardsData();
        foreach (var item in rewardItems)
        {
            Log.Info($"patrol Add {item.itemKey} + {item.value}");
            Core.STATE.AddRewardsData(item);
            Helper.EarnRewardItem(item);
        }

        var user = Core.DM.userData;
        // Both ways of paying count for the quests. The counters rise after the grants, so the
        // save below is needed to store them.
        user.dalilyQuickPatrolViewCount++;
        user.weeklyQuest.weeklyQuickPatrolViewCount++;
        Core.DM.SaveUserData();
        ClickClosePopup();
        GetRewardPopup.ShowPendingRewards();
    }
}
