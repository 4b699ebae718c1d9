namespace HarrowDeck.Lobby.Upgrades;

/// <summary>The lobby's page of permanent upgrades.</summary>
public sealed class UpgradePage : LobbyPage;
