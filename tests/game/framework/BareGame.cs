namespace HarrowDeck.Tests.GameFramework;

/// <summary>The managers and popups over a scene that does nothing by itself.</summary>
internal static class BareGame
{
    public static Player Start()
    {
        var game = Player.Start(new PlayerOptions { Scene = SceneNames.Sample });
        game.UntilSceneShows();
        return game;
    }
}
