/*
 * Walks from the deck-selection scene, opened directly without the lobby, into the deck editor,
 * naming a screen after each stop.
 */
namespace HarrowDeck.Dev;

/// <summary>The deck-selection screen and its editor.</summary>
public sealed class DeckTour : Tour
{
    public override string Name => "deck";

    protected override Player Begin(PlayerOptions options) => Player.Start(options with { Scene = SceneNames.DeckSelect });

    protected override IEnumerable<string> Walk(Player game)
    {
        game.UntilSceneShows();
        yield return After(game, "front");
        game.Click("Deck_Edit");
        // Four raises here and two below leave two tanks changed by different amounts.
        game.Click("Tank1004/+10", times: 4);
        yield return After(game, "editor", "Tank1001/+10", "Tank1001/+10");
    }
}
