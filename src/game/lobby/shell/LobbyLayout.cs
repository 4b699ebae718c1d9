namespace HarrowDeck.Lobby.Shell;

/// <summary>Builds the lobby's frame around its pages: the top bar, the tab bar and the reward tooltip.</summary>
public static class LobbyLayout
{
    public const float TopBarHeight = 140;
    public const float TabBarHeight = 180;

    /// <summary>A page on the dark backdrop. Its children lie in the room between the two bars.</summary>
    public static SceneObject Page(string name, params ReadOnlySpan<SceneObject> children) =>
        Kit.Layer(name, Kit.Backdrop("lobby_pattern"), Room(children).FadesIn()).Hidden();

    /// <summary>The part of the screen that neither bar covers.</summary>
    public static SceneObject Room(params ReadOnlySpan<SceneObject> children) =>
        Kit.Layer("Room", children).Fill(0, TopBarHeight, 0, TabBarHeight);

    /// <summary>The pages come in the order of the tabs, each on an object that covers the screen.</summary>
    public static SceneObject Build(List<LobbyPage> pages, SceneObject redDotQuest, BoxToolTip toolTip)
    {
        var topBar = TopBarLayout.Build();
        var tabBar = TabBarLayout.Build(out var tabNames);
        var lobby = new LobbyUI
        {
            pageList = pages,
            bottomTabTexts = tabNames,
            redDotQuest = redDotQuest,
            boxToolTip = toolTip,
            fontChanger = new FontChanger(),
        };

        var canvas = Kit.Canvas("Lobby", order: 0, [.. pages.Select(static page => page.Object.Hidden()), tabBar, topBar]);
        if (Launch.IsDebug)
        {
            canvas.With(CheatLayout.Build(lobby, topBar));
        }

        return canvas.Carrying(lobby.fontChanger, lobby);
    }
}
