namespace HarrowDeck.Lobby.Shop;

/// <summary>The lobby's shop.</summary>
public sealed class ShopPage : LobbyPage;
