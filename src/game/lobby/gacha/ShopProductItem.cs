namespace HarrowDeck.Lobby.Gacha;

/// <summary>A box on the shop page, which draws tanks for gems or for a video.</summary>
public sealed class ShopProductItem : Component
{
    private const int OneDrawPrice = 300;
    private const int TenDrawPrice = 2680;
    private const int SpecialPercent = 3;
    private const int BoxShopType = 101;
    private const int WholeChance = 10_000;

    public required List<string> productKeys;
    public SceneObject? objAdBtn;
    public SceneObject? objBuyBtn;
    public SceneObject? objKeyBuyBtn;
    public readonly List<ShopProductList> shopProductLists = [];

    /// <summary>In the order of the products.</summary>
    public List<Label> priceTexts = [];

    /// <summary>Up to two lines that count down to a better draw, and their text keys.</summary>
    public List<Label> proructTexts = [];
    public List<string> proructTextKeys = [];

    private static UserData User => Core.DM.userData;

    public void InitProduct()
    {
        shopProductLists.AddRange(productKeys.Select(Core.RSS.GetShopProductList));
        objAdBtn?.Active = shopProductLists.Exists(IsForVideo);
        foreach (var (text, product) in priceTexts.Zip(shopProductLists))
        {
            text.SetNumber(product.buyPrice);
        }

        foreach (var (text, key, count) in proructTexts.Zip(proructTextKeys, [User.remainEliteGacha, User.remainSGradeEliteGacha]))
        {
            text.Text = Helper.GetFormattedText(key, count);
        }
    }

    public void ClickBuyBtn(int count)
    {
        var price = count switch
        {
            1 => OneDrawPrice,
            10 => TenDrawPrice,
            _ => 0,
        };
        if (User.gem < price)
        {
            Till.SayTooPoor(BuyType.Gem);
            return;
        }

        Core.DM.AddUserGem(-price);
        Core.SOUND.PlaySound("a_sfx_purchase");
        LobbyUI.instance.SycnTopUI();
        Core.STATE.ResetGachaData();
        for (var draw = 0; draw < count; draw++)
        {
            DrawCard();
        }

        Reveal();
    }

    public void ClickAdBtn()
    {
        if (objAdBtn is { Active: true } && shopProductLists.Find(IsForVideo) is { shopType: BoxShopType } product && IsCanBuy(product))
        {
            Core.AD.ShowRewardVideo(Till.VideoPlacement, () => OpenVideoBox(product));
        }
    }

    /// <summary>Takes the payment, if the player has it.</summary>
    public bool IsCanBuy(ShopProductList info)
    {
        switch (info.buyType)
        {
            case BuyType.Gem when Till.CanAfford(info):
                User.totalGemConsumCount += info.buyPrice;
                Till.TakePrice(info);
                return true;
            case BuyType.Key:
                return TakeKey(info.buyUseItemKey);
            default:
                return IsForVideo(info);
        }
    }

    /// <summary>Draws from pairs of a grade and its weight.</summary>
    public int GetGrade(List<int> rate)
    {
        var pairs = rate.Chunk(2).Where(static pair => pair.Length == 2).ToList();
        var left = Rng.Game.Range(1, pairs.Sum(static pair => pair[1]) + 1);
        foreach (var pair in pairs)
        {
            left -= pair[1];
            if (left <= 0)
            {
                return pair[0];
            }
        }

        return rate[0];
    }

    public void ClickGachaInfo() => GlobalUI.instance.OpenPopup(EPOPUP_TYPE.GACHA_INFO);

    protected override void OnCreate() => InitProduct();

    private static bool IsForVideo(ShopProductList product) => product.buyType == BuyType.Video;

    private static bool TakeKey(string itemKey)
    {
        switch (itemKey)
        {
            case "item_normalkey" when User.normalChestKey < 1:
            case "item_rarekey" when User.rareChestKey < 1:
                return false;
            case "item_normalkey":
                User.normalChestKey--;
                break;
            case "item_rarekey":
                User.rareChestKey--;
                break;
        }

        Core.DM.SaveUserData();
        return true;
    }

    private static void DrawCard()
    {
        User.dailyQuest.boxOpen++;
        User.weeklyQuest.boxOpen++;
        User.totalNormalBoxOpenCount++;

        var isSpecial = Rng.Game.Range(0, 100) < SpecialPercent;
        var pool = JsonParser.instance.masterJson.TankDataV2.FindAll(tank => tank.tankID != TankIds.Dud && tank.isSpecial == isSpecial);
        var key = $"{Rng.Game.Pick(pool).tankID}";

        // The first call gives the card; the second gives nothing, and answers with a record to show.
        Core.DM.AddNewCharacter(key);
        Core.STATE.AddGachaData(Core.DM.AddNewCharacter(key, 0));
    }

    private void OpenVideoBox(ShopProductList product)
    {
        var odds = Core.RSS.GetGachaInfo(product.itemKey1);
        Core.STATE.ResetGachaData();
        for (var draw = 0; draw < product.itemValue1; draw++)
        {
            User.totalShowADCount++;
            var maySpecial = odds.specialPer[0] != 0 && Rng.Game.Range(1, WholeChance + 1) <= odds.specialPer[0];
            var key = maySpecial ? Core.DM.GetCharacterStringWithSuperClass() : Core.DM.GetCharacterString();
            var shown = Core.DM.AddNewCharacter(key, GetGrade([.. odds.gradePool]), out var isGain);
            Core.STATE.AddGachaData(shown, isGain);
        }

        LobbyUI.instance.SycnTopUI();
        Reveal();
    }

    private void Reveal()
    {
        Core.STATE.rewardState = 0;
        InitProduct();
        Core.DM.SaveUserData();
        GlobalUI.instance.dicPopupPages[EPOPUP_TYPE.GACHA].Require<GachaShow>().UseBox(shopProductLists[0].shopImage);
        GlobalUI.instance.OpenPopup(EPOPUP_TYPE.GACHA);
        Till.ReopenShop();
    }
}
