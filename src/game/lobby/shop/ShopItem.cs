namespace HarrowDeck.Lobby.Shop;

/// <summary>A product cell that shows only what its layout put into it.</summary>
public sealed class ShopItem : Component
{
    public void SetItem() { }
}
