namespace HarrowDeck.Lobby.Heroes;

/// <summary>The lobby's page of the deck and the collection.</summary>
public sealed class HeroPage : LobbyPage
{
    public List<HeroCard> equipSlotList = [];
}
