namespace HarrowDeck.Lobby.Deck;

/// <summary>The deck-selection screen.</summary>
public sealed class MainScreenManager : Component
{
    public required SceneObject deckHolder;

    public static MainScreenManager instance { get; private set; } = null!;

    protected override void OnCreate() => instance = this;
}
