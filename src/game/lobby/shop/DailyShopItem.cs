/*
 * Runs one offer slot, from choosing its product to handing over the goods. SetItem picks the
 * product and decides whether it can be clicked; a drawn slot needs its productKey filled in
 * before that. ClickGetItem sets the slot again, records the sale, grants the reward, saves, and
 * then refreshes the card. The sale counts live in the user data, so the slot's state is worked
 * out afresh from there each time.
 */
namespace HarrowDeck.Lobby.Shop;

/// <summary>A slot of the offers: the fixed one with its gifts, or one whose product was drawn and sells once.</summary>
public sealed class DailyShopItem : ProductButton
{
    /// <summary>
    /// A price in gems marks the product as a hero, so itemKey1 must then be a character key and
    /// itemValue1 a number of cards.
    /// </summary>
    private bool SellsHero => shopItem.buyType == BuyType.Gem;

    public override void SetItem()
    {
        Reopen();
        if (isFixedItem)
        {
            SetFixedItem();
        }
        else
        {
            SetDailyItem();
        }
    }

    public void SetFixedItem()
    {
        shopItem = Product(productFixedKeys[0]);
        objFree.Active = false;
        if (shopItem.buyType != BuyType.Free)
        {
            return;
        }

        // With a limit of 1, a count of 0 offers the free gift, and a count of 1 moves on to the
        // second key.
        if (User.dailyDiaFree < shopItem.limitValue)
        {
            ShowGift();
            objFree.Active = true;
            return;
        }

        shopItem = Product(productFixedKeys[1]);
        if (shopItem.buyType == BuyType.Video)
        {
            ShowGift();
            if (User.dailyDiaAd >= shopItem.limitValue)
            {
                SellOut();
            }
        }
    }

    public void SetDailyItem()
    {
        shopItem = Product(productKey);
        if (SellsHero)
        {
            Card.ShowIcon(Core.RSS.GetCharacterSprite(shopItem.itemKey1, false));
        }
        else
        {
            ShowItemIcon();
        }

        countText.Text = $"x{shopItem.itemValue1}";
        ShowPrice();
        if (User.dailyShopBuyList.Contains(productKey))
        {
            SellOut();
        }
    }

    public override void ClickGetItem()
    {
        // The balance may have changed since the slot was last set.
        SetItem();
        if (!isCanClick)
        {
            Till.SayTooPoor(shopItem.buyType);
            return;
        }

        // Built before the sale is recorded, because the later SetItem may put the next product
        // into shopItem.
        var reward = new RewardItemInfo { itemKey = shopItem.itemKey1, value = shopItem.itemValue1, isHero = SellsHero };
        RecordSale();
        Grant(reward);
        Core.DM.SaveUserData();
        SetItem();
        Till.ShowReward(reward);
    }

    private static void Grant(RewardItemInfo reward)
    {
        if (!reward.isHero)
        {
            Helper.EarnRewardItem(reward);
            return;
        }

        for (var card = 0; card < reward.value; card++)
        {
            Core.DM.AddNewCharacter(reward.itemKey);
        }
    }

    private void RecordSale()
    {
        // Only a drawn product takes a price; the fixed slot just raises the count that
        // SetFixedItem compares with the limit.
        if (!isFixedItem)
        {
            User.dailyShopBuyList.Add(productKey);
            Till.TakePrice(shopItem);
        }
        else if (shopItem.buyType == BuyType.Free)
        {
            User.dailyDiaFree++;
        }
        else if (shopItem.buyType == BuyType.Video)
        {
            User.dailyDiaAd++;
        }
    }

    private void ShowGift()
    {
        ShowItemIcon();
        countText.Text = $"x{shopItem.itemValue1}";
        ShowFree();
    }
}
