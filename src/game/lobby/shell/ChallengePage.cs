namespace HarrowDeck.Lobby.Shell;

/// <summary>The empty page behind the locked tab.</summary>
public sealed class ChallengePage : LobbyPage;
