namespace HarrowDeck.Lobby.Shop;

/// <summary>A card in the shop that shows one product with its price, and sells it at a click.</summary>
public abstract class ProductButton : Component
{
    public bool isFixedItem;
    public List<string> productFixedKeys = [];
    public string productKey = "";
    public int slotNumber = 1;

    /// <summary>The product on show.</summary>
    public ShopProductList shopItem = new();
    public bool isCanClick = true;

    public required ProductCard Card { get; init; }

    public Label titleText => Card.Title;

    public Image iconImage => Card.Icon;

    public Label countText => Card.Count;

    public Label priceText => Card.Price.Label;

    public Image priceImage => Card.Price.Icon;

    public SceneObject? objReddot => Card.RedDot;

    public SceneObject objSoldout => Card.SoldOut;

    public SceneObject objFree => Card.Free;

    protected static UserData User => Core.DM.userData;

    /// <summary>Works out what is on offer now, and shows it.</summary>
    public abstract void SetItem();

    public abstract void ClickGetItem();

    protected static ShopProductList Product(string key) => Core.RSS.GetShopProductList(key);

    protected void Reopen()
    {
        isCanClick = true;
        objReddot?.Active = false;
        objSoldout.Active = false;
    }

    protected void SellOut()
    {
        isCanClick = false;
        objReddot?.Active = false;
        objSoldout.Active = true;
    }

    /// <summary>Shows the product's name and price. One that the player cannot afford is not clickable.</summary>
    protected void ShowPrice()
    {
        var isAffordable = Till.CanAfford(shopItem);
        isCanClick &= isAffordable;
        Card.Show(shopItem, isAffordable);
    }

    protected void ShowFree()
    {
        ShowPrice();
        priceText.Text = "FREE";
    }

    protected void ShowItemIcon() => Card.ShowIcon(RewardItem.SpriteOf(Core.RSS.GetItemInfo(shopItem.itemKey1)));
}
