namespace HarrowDeck.Lobby.Shop;

/// <summary>Sells a pack of gold, gems or energy: for a price, for a video or for nothing.</summary>
public sealed class SimpleShopItem : ProductButton
{
    /// <summary>The <see cref="tooltipIndex"/> of a product whose count for today is used up.</summary>
    public const int UsedUpForToday = 10;

    private const int HiddenContentsShopType = 999;
    private const string FreeGoldKey = "Gold_1";
    private const string VideoGemKey = "Dia_1";

    /// <summary>How many are left today, on the products that show it.</summary>
    public Label? valueText;

    /// <summary>Either keeps the icon that the layout chose.</summary>
    public bool isCustomShopIcon;
    public bool isChapterBundle;
    public int tooltipIndex;
    public LobbyPage? parentPage;
    public PopupPage? parentPopup;

    /// <summary>The cells of a bundle's contents.</summary>
    public List<RewardItem> items = [];

    private bool IsEnergyForVideo => productKey.Equals("energy_ad", StringComparison.OrdinalIgnoreCase);

    private bool IsEnergyForGems => productKey.Equals("energy_dia", StringComparison.OrdinalIgnoreCase);

    /// <summary>Such a product's value is a number of hours, and it pays what the patrol gathers in that time.</summary>
    private bool GivesPatrolGold => shopItem.itemKey1.Contains("patrol", StringComparison.Ordinal);

    private int PatrolGold => shopItem.itemValue1 * Core.DM.GetPatrolGold();

    public void SetParentPage(LobbyPage page) => parentPage = page;

    public void SetParentPopup(PopupPage popup) => parentPopup = popup;

    public override void SetItem()
    {
        Reopen();
        if (productKey == FreeGoldKey)
        {
            Log.Info($"Gold_1 Set ({User.dailyFreeGold})");
            OfferOnceADay(User.dailyFreeGold);
        }
        else if (productKey == VideoGemKey)
        {
            OfferOnceADay(User.dailyDiaAd);
        }

        if (isFixedItem)
        {
            SetFixedItem();
        }
        else
        {
            SetSimpleItem();
        }

        if (shopItem.buyType == BuyType.Video)
        {
            var button = Object.Require<Button>();
            button.ClearListeners();
            button.Listeners += OnClickedAD;
        }
    }

    public void SetFixedItem()
    {
        objFree.Active = false;
        foreach (var key in productFixedKeys)
        {
            shopItem = Product(key);
            if (shopItem.buyType == BuyType.Free && shopItem.limitValue != User.dailyGoldFree)
            {
                ShowContents();
                ShowFree();
                objFree.Active = true;
                return;
            }

            if (shopItem.buyType == BuyType.Video)
            {
                countText.SetNumber(PatrolGold, "N0");
                ShowFree();
                return;
            }
        }

        ShowContents();
        ShowPrice();
    }

    public void SetSimpleItem()
    {
        tooltipIndex = 0;
        shopItem = Product(productKey);
        if (GivesPatrolGold || shopItem.shopType != HiddenContentsShopType)
        {
            ShowContents();
        }

        if (shopItem.buyType is BuyType.Free or BuyType.Video)
        {
            ShowFree();
        }
        else
        {
            ShowPrice();
        }

        if (IsEnergyForVideo)
        {
            priceText.Text = "AD";
        }

        // The gem video has a count of its own, and the tab's dot stays on until it is taken.
        if ((shopItem.buyType == BuyType.Video && productKey != VideoGemKey) || IsEnergyForVideo)
        {
            LimitTo(User.dalilyEnergyChargeCountWithAd);
        }

        if (IsEnergyForGems)
        {
            LimitTo(User.dalilyEnergyChargeCount);
        }
    }

    public override void ClickGetItem()
    {
        // The balance may have changed since the button was last set.
        SetItem();
        Log.Info($"ClickGetItem ({shopItem.buyType} {isCanClick})");
        if (!isCanClick)
        {
            Refuse();
        }
        else if (shopItem.buyType == BuyType.Video)
        {
            Core.AD.ShowRewardVideo(Till.VideoPlacement, RewardAfter);
        }
        else
        {
            Till.TakePrice(shopItem);
            Deliver();
        }
    }

    /// <summary>Runs after <see cref="ClickGetItem"/>, which has already asked for the video if there is one to be had.</summary>
    public void OnClickedAD()
    {
        if (!isCanClick)
        {
            ToastMessage.Message("shop_no_ad");
        }
    }

    /// <summary>The video has been watched to its end.</summary>
    public void RewardAfter()
    {
        Log.Info("Reward After!");
        Deliver();
    }

    private void Deliver()
    {
        var reward = GivesPatrolGold
            ? new RewardItemInfo { itemKey = "item_gold", value = PatrolGold }
            : new RewardItemInfo { itemKey = shopItem.itemKey1, value = shopItem.itemValue1 };
        CountSale();
        Helper.EarnRewardItem(reward);
        Core.DM.SaveUserData();

        SetItem();
        parentPage?.UpdatePage();
        parentPopup?.OpenPopup();
        Till.ShowReward(reward);
    }

    private void CountSale()
    {
        switch (shopItem.buyType)
        {
            case BuyType.Free:
                User.dailyFreeGold++;

                // A fixed product is free only until this count reaches its limit.
                User.dailyGoldFree += isFixedItem ? 1 : 0;
                break;
            case BuyType.Video when isFixedItem || productKey.Contains("Gold", StringComparison.Ordinal):
                User.dailyGoldAd++;
                break;
            case BuyType.Video when productKey.Contains("Dia", StringComparison.Ordinal):
                User.dailyDiaAd++;
                break;
        }

        if (IsEnergyForVideo)
        {
            User.dalilyEnergyChargeCountWithAd--;
        }
        else if (IsEnergyForGems)
        {
            User.dalilyEnergyChargeCount--;
        }
    }

    private void Refuse()
    {
        var isPriced = shopItem.buyType is BuyType.Gold or BuyType.Gem;
        if (shopItem.buyType == BuyType.Free || (isPriced && tooltipIndex == UsedUpForToday))
        {
            ToastMessage.Message("Popup_GetEnergyExhaust");
        }
        else
        {
            Till.SayTooPoor(shopItem.buyType);
        }
    }

    private void OfferOnceADay(int takenToday)
    {
        objReddot?.Active = true;
        if (takenToday > 0)
        {
            SellOut();
        }
    }

    private void LimitTo(int leftToday)
    {
        valueText?.SetNumber(leftToday);
        if (leftToday < 1)
        {
            SellOut();
            tooltipIndex = UsedUpForToday;
        }
    }

    private void ShowContents()
    {
        countText.SetNumber(GivesPatrolGold ? PatrolGold : shopItem.itemValue1, "N0");
        if (!GivesPatrolGold && !isChapterBundle && !isCustomShopIcon)
        {
            ShowItemIcon();
        }
    }
}
