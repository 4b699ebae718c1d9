namespace HarrowDeck.Lobby.Shop;

/// <summary>What pays for a product, as the shop table numbers it.</summary>
public static class BuyType
{
    public const int Gold = 1;
    public const int Gem = 2;
    public const int Free = 4;
    public const int Video = 5;
    public const int Key = 6;
}
