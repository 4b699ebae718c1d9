/*
 * Assembles the shop page and the energy popup in code, and ties each product card to the
 * component that sells it. Build stacks four shelves in a scroll view, while BuildCharge puts two
 * energy packs in a dialog. Both make their cards through Sell, and the page and the energy panel
 * later find those items by searching below themselves. Packs reads the shop table while building,
 * so Core.RSS must be loaded first.
 */
namespace HarrowDeck.Lobby.Shop;

/// <summary>Builds the shop page and the popup that sells energy.</summary>
public static class ShopLayout
{
    private const int Columns = 3;
    /// <summary>
    /// With the fixed offer this makes six cards, two full rows of three. Each slot number from 1
    /// to 5 needs a product in the shop table to be drawn from.
    /// </summary>
    private const int DrawnSlots = 5;
    private const float CardGap = 18;
    private const float ShelfGap = 68;

    public static ShopPage Build()
    {
        var shelves = Kit.Column(ShelfGap).Padded(Theme.Gap, ShelfGap, Theme.Gap, ShelfGap);
        // Created before its contents, because the boxes and packs need the page as their parent.
        var page = new ShopPage
        {
            scrollRect = Kit.Scroll(shelves).Fill(),
            contentsRect = shelves,
            btnADTest = Kit.Button(Theme.Common, Kit.Plain("AD Test")),
        };
        page.btnADTest.Object.Active = Launch.IsDebug;

        var boxes = Kit.Column(Theme.Gap, BoxCardLayout.GemBox(page), BoxCardLayout.VideoBox(page));
        var offers = Kit.Grid(Columns, CardGap, [FixedOffer(), .. Enumerable.Range(1, DrawnSlots).Select(DrawnOffer)]);
        page.goldRect = Packs(page, "Gold_1", "Gold_2", "Gold_3");
        page.gemRect = Packs(page, "Dia_1", "Dia_2", "Dia_3");
        shelves.With(
            Shelf("Shop_Boxes", Theme.Special, boxes, out _),
            Shelf("Shop_Offers", Theme.Neutral, offers, out page.dailyTitleText),
            Shelf("Item_gold_Name", Theme.Warm, page.goldRect, out page.goldTitleText),
            Shelf("Item_gem_Name", Theme.Special, page.gemRect, out page.diaTitleText),
            page.btnADTest);
        return LobbyLayout.Page("ShopPage", page.scrollRect).Add(page);
    }

    public static SceneObject BuildCharge()
    {
        // Created first, as the close button and both packs refer to it; the finished dialog then
        // carries this same popup.
        var popup = new ChargePopup { ePopupType = EPOPUP_TYPE.CHARGE };
        return Kit.Dialog(
                "Charge_Title",
                popup.ClickClosePopup,
                Kit.Body("Charge_Hint"),
                Kit.Row(Theme.Margin, Energy(popup, "energy_ad", "item_energy"), Energy(popup, "energy_dia", "pack_energy")))
            .Tinted(Theme.Confirm).Named(nameof(GlobalUI.chargeEnergyCotroller)).Carrying(popup, new ChargeEnergyCotroller());
    }

    private static SceneObject Shelf(Caption heading, Color color, SceneObject goods, out Label title)
    {
        var ribbon = Kit.Ribbon(heading, color).Hang(Align.Top);
        title = ribbon.Label;
        return Kit.Column(0, goods).OnPanel().Padded(Theme.Gap, 60, Theme.Gap, Theme.Gap).With(ribbon);
    }

    /// <summary>
    /// The order of the keys matters: SetFixedItem tries the first as the free gift and then falls
    /// back to the second, for a video.
    /// </summary>
    private static SceneObject FixedOffer() =>
        Offer(new DailyShopItem { Card = ProductCard.Build("Offer0"), isFixedItem = true, productFixedKeys = ["Fixed_Free", "Fixed_Ad"] });

    /// <summary>
    /// The product key stays empty here, and ShopPage fills it from the save before it sets the
    /// slot.
    /// </summary>
    private static SceneObject DrawnOffer(int slot) =>
        Offer(new DailyShopItem { Card = ProductCard.Build($"Offer{slot}"), slotNumber = slot });

    private static SceneObject Offer(DailyShopItem item)
    {
        // An offer that is gone has nothing more to say, so its veil keeps the clicks to itself.
        item.objSoldout.Add(new Button());
        return Sell(item);
    }

    private static SceneObject Packs(ShopPage page, params string[] keys) => Kit.Grid(Columns, CardGap, [.. keys.Select(key =>
    {
        var row = Core.RSS.GetShopProductList(key);
        var pack = Pack(key, row.shopImage);
        pack.SetParentPage(page);
        // SimpleShopItem leaves the shine alone for packs like these, so it is set here once.
        pack.objFree.Active = row.buyType is BuyType.Free or BuyType.Video;
        return pack.Object;
    })]);

    private static SceneObject Energy(ChargePopup popup, string key, string icon)
    {
        var pack = Pack(key, icon).Wide(380);
        pack.SetParentPopup(popup);
        pack.objFree.Active = true;
        // Gives SimpleShopItem a label in which to write how many are left today.
        pack.valueText = Kit.Label().Named("Left");
        return Kit.Column(Theme.Tight, pack, Kit.Stat("Charge_Left", pack.valueText).Tall(72)).Wide(380);
    }

    private static SimpleShopItem Pack(string key, string icon) =>
        Sell(new SimpleShopItem { Card = ProductCard.Build(key, icon), productKey = key, isCustomShopIcon = true });

    /// <summary>
    /// The item joins the object that takes the taps, because SimpleShopItem requires a Button on
    /// its own object when a product is paid for by video.
    /// </summary>
    private static T Sell<T>(T item)
        where T : ProductButton => Kit.Tappable(item.Card, item.ClickGetItem).Object.Add(item);
}
