/*
 * Builds the visual card that the shop's product buttons share, and paints a product onto it.
 * Build assembles the parts and attaches the card to their root object. ProductButton then calls
 * Show for the name, price and colours and ShowIcon for the picture, and it switches the sold-out
 * veil and red dot itself. The card decides nothing about selling: whether the price is affordable
 * is passed in.
 */
namespace HarrowDeck.Lobby.Shop;

/// <summary>The look of a product: its name, picture and amount on a coloured ground, over a price button.</summary>
public sealed class ProductCard : Component
{
    private const float Height = 404;
    private const float FootHeight = 108;
    private const float ItemSize = 172;

    private static readonly Color Unaffordable = Color.Lerp(Theme.Danger, Color.White, 0.2f);

    public required Box Ground { get; init; }

    public required Label Title { get; init; }

    public required Image Icon { get; init; }

    public required Label Count { get; init; }

    public required Box PriceFace { get; init; }

    public required Amount Price { get; init; }

    public required SceneObject SpecialMark { get; init; }

    public required SceneObject RedDot { get; init; }

    public required SceneObject SoldOut { get; init; }

    /// <summary>The shine behind a gift.</summary>
    public required SceneObject Free { get; init; }

    /// <summary>Builds a card that takes the width it is given. With no icon, its product chooses one.</summary>
    public static ProductCard Build(string name, string? icon = null)
    {
        var card = new ProductCard
        {
            Ground = Kit.Box(Theme.Raised, 30).Fill(),
            Title = Kit.Label(size: 34).DockTop(52, 14, 16).Carrying(new LocalizationText()),
            Icon = Kit.Icon(icon, 196),
            Count = Kit.Label(size: Theme.HeadingText).DockBottom(56, FootHeight + 2, 12).Named("Count"),
            PriceFace = Kit.Box(Theme.Main, 22).DockBottom(FootHeight - 26, 16, 16),
            Price = Kit.Amount("icon_currency_gem_small").Fill(8, 0, 8, 8).Named("Price"),
            SpecialMark = Kit.Icon("icon_special", 72).Hang(Align.TopLeft, 22, -22).Hidden(),
            RedDot = Kit.RedDot(),
            SoldOut = SoldOutVeil(),
            Free = Kit.Rays(380, Theme.Cream.WithAlpha(0.45f)).Hidden(),
        };
        // The lip is as tall as the foot, and the picture, count and price button are all placed
        // from the same FootHeight, so they move together when it changes.
        card.Ground.Lip = FootHeight;
        (card.PriceFace.Lip, card.PriceFace.Gloss) = (8, 12);

        var halo = Kit.Flat(Color.White.WithAlpha(0.2f)).Sized(196, 196);
        // The bottom inset leaves the foot free for the price, and the clipper keeps the wide rays
        // inside the picture's rounded corners.
        var picture = Kit.Layer("Picture", Kit.Stack(0, 0, card.Free, halo, card.Icon).Hang(Align.Center, 0, -8))
            .Fill(Theme.Outline, Theme.Outline, Theme.Outline, FootHeight + Theme.Outline).Carrying(new Clipper { Radius = 24 });
        // The veil is added after the other parts so that it covers them, the price button
        // included.
        Kit.Stack(0, Height, card.Ground, picture, card.Title, card.Count, card.SpecialMark, card.PriceFace.With(card.Price))
            .With(card.SoldOut, card.RedDot).Named(name).Carrying(card);
        return card;
    }

    public void Show(ShopProductList product, bool isAffordable)
    {
        // Build puts the LocalizationText on the title. The key has to be set before SetText,
        // which would otherwise show the former product's name.
        var title = Title.Object.Require<LocalizationText>();
        title.key = product.name;
        title.SetText();

        // Most products are not characters, so a key missing from the dictionary simply counts as
        // not special.
        SpecialMark.Active = Core.RSS.dicCharacterInfo.GetValueOrDefault(product.itemKey1)?.isSpecialClass == true;
        Ground.Color = SpecialMark.Active ? Theme.Main : GroundOf(product.itemKey1);
        PriceFace.Color = product.buyType switch
        {
            BuyType.Free => Theme.Confirm,
            BuyType.Video => Theme.Neutral,
            _ => Theme.Raised,
        };
        Price.Icon.Sprite = Helper.GetCurrencySpriteWithBuyType(product.buyType);
        Price.Icon.Object.Active = Price.Icon.Sprite != null;
        // ProductButton.ShowFree writes "FREE" over this number, so it has to run Show first.
        Price.Label.SetNumber(product.buyPrice);
        Price.Label.Color = isAffordable ? Color.White : Unaffordable;
    }

    /// <summary>Items and tanks are drawn in different sizes, so each is scaled to the halo.</summary>
    public void ShowIcon(Sprite? sprite)
    {
        Icon.Sprite = sprite;
        Icon.UseSpriteSize();
        // The scale assumes the sprite's own size, set just above. A sprite 344 wide gets 172 /
        // 344 = 0.5, and with no sprite the scale is 1. Only the width counts, so a tall sprite
        // may stand higher than 172.
        Icon.Object.SetScale(ItemSize / (sprite?.Size.X ?? ItemSize));
    }

    /// <summary>
    /// Keys not named here, those of ordinary heroes among them, get the neutral ground.
    /// </summary>
    private static Color GroundOf(string itemKey) => itemKey switch
    {
        "item_gold" or "item_gold_patrol" => Theme.Warm,
        "item_gem" => Theme.Special,
        "item_energy" => Color.Lerp(Theme.Confirm, Theme.Raised, 0.3f),
        "item_elixir" => Color.Lerp(Theme.Sp, Theme.Raised, 0.35f),
        _ => Theme.Neutral,
    };

    private static SceneObject SoldOutVeil()
    {
        var stamp = Kit.Box(Theme.Danger, 16).Sized(270, 80).Hang(Align.Center, 0, 40).Turned(10).Springs(from: 1.8f);
        stamp.OutlineColor = Theme.Cream;
        stamp.With(Kit.Label("Shop_SoldOut").Fill(Theme.Tight));
        // The corner radius of 30 matches the card's ground, and the veil stays hidden until
        // ProductButton.SellOut shows it.
        return Kit.Box(Theme.Track.WithAlpha(0.72f), 30).Fill().With(stamp).Named("SoldOut").Hidden();
    }
}
