namespace HarrowDeck.Lobby.Deck;

/// <summary>One tank of the deck-selection screen.</summary>
public sealed class DeckSelect : Component
{
    public int id;
    public int level;

    public void UpdateInfo() => SceneLoader.instance.selectedTanks.Find(tank => tank.id == id)?.level = level;
}
