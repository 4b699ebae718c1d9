namespace HarrowDeck.Lobby.Shop;

/// <summary>The steps that every purchase shares: checking the balance, taking the price and showing what was bought.</summary>
public static class Till
{
    public const string VideoPlacement = "Shop";

    private const int ShopRewardState = 3;

    /// <summary>Only gold and gems can run short.</summary>
    public static bool CanAfford(ShopProductList product) => product.buyType switch
    {
        BuyType.Gold => Core.DM.GetUserGold() >= product.buyPrice,
        BuyType.Gem => Core.DM.GetUserGem() >= product.buyPrice,
        _ => true,
    };

    public static void TakePrice(ShopProductList product)
    {
        switch (product.buyType)
        {
            case BuyType.Gold: Core.DM.AddUserGold(-product.buyPrice); break;
            case BuyType.Gem: Core.DM.AddUserGem(-product.buyPrice); break;
            default: return;
        }

        Core.SOUND.PlaySound("a_sfx_purchase");
    }

    public static void SayTooPoor(int buyType)
    {
        if (buyType is BuyType.Gold or BuyType.Gem)
        {
            ToastMessage.Message(buyType == BuyType.Gold ? "Common_NotGold" : "Common_NotDia");
        }
    }

    /// <summary>Opens the reward popup on something that has been granted already.</summary>
    public static void ShowReward(RewardItemInfo reward)
    {
        Core.STATE.rewardState = ShopRewardState;
        Core.STATE.ResetRewardsData();
        Core.STATE.AddRewardsData(reward);
        GlobalUI.instance.OpenPopup(EPOPUP_TYPE.GET_REWARD);
        ReopenShop();
    }

    /// <summary>A purchase changes what the other buttons may offer.</summary>
    public static void ReopenShop() => ShopPage.OfLobby?.OpenPage();
}
