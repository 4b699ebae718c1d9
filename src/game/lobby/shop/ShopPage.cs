namespace HarrowDeck.Lobby.Shop;

/// <summary>The lobby's shop: boxes of tanks, the offers, and packs of gold and gems.</summary>
public sealed class ShopPage : LobbyPage
{
    private const string TestPlacement = "프로젝트마다 사용될 pacement 값을 입력합니다.";
    private const float TestRewardDelay = 0.02f;

    // Headings, captions and shelves. The layout fills them, and leaves out those of goods that are not on sale.
    public Label? chapterTitleText;
    public Label? specialGachaTitleText;
    public Label? gachaTitleText;
    public Label? dailyTitleText;
    public Label? goldTitleText;
    public Label? diaTitleText;
    public Label? specialBox1Text;
    public Label? specialBox10Text;
    public Label? normalBox1Text;
    public Label? rareBox1Text;
    public SceneObject? contentsRect;
    public SceneObject? gemRect;
    public SceneObject? goldRect;

    public required ScrollView scrollRect;
    public required Button btnADTest;
    public DailyShopItem[] dailyShopItems = [];
    public SimpleShopItem[] simpleShopItems = [];
    public readonly List<SimpleShopItem> diaBtns = [];

    /// <summary>Null outside the lobby.</summary>
    public static ShopPage? OfLobby => LobbyUI.instance.IfAlive()?.pageList[LobbyUI.ShopTab] as ShopPage;

    public override void OpenPage()
    {
        StockOffers();
        Array.ForEach(dailyShopItems, static item => item.SetItem());
        Array.ForEach(simpleShopItems, static item => item.SetItem());
        UpdatePage();
        base.OpenPage();
    }

    /// <summary>Opens the page at its foot, where the gold and the gems are.</summary>
    public override void OpenPage(bool force)
    {
        Layout.Refresh(scrollRect.Content);
        scrollRect.Progress = 1;
        OpenPage();
    }

    public void OnClickADTest()
    {
        Log.Info("Start AD");
        Core.AD.ShowRewardVideo(
            TestPlacement,
            () => Tween.After(this, TestRewardDelay, static () => Log.Info("<color=yellow> AD Complete, Start Reward</color>")));
    }

    protected override void OnCreate()
    {
        btnADTest.Listeners += OnClickADTest;
        dailyShopItems = [.. Object.GetAllBelow<DailyShopItem>(includeInactive: true)];
        simpleShopItems = [.. Object.GetAllBelow<SimpleShopItem>(includeInactive: true)];
        base.OnCreate();
    }

    /// <summary>Each slot's product is drawn at the first visit, and kept for good.</summary>
    private void StockOffers()
    {
        var keys = Core.DM.userData.dailyShopKeys;
        foreach (var (index, slot) in dailyShopItems.Where(static item => !item.isFixedItem).Index())
        {
            if (index == keys.Count)
            {
                keys.Add(Core.RSS.GetRandomDaliyShopItemWithSlotNumber(slot.slotNumber)!.key);
            }

            slot.productKey = keys[index];
        }
    }
}
