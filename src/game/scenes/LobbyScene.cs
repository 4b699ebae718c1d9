namespace HarrowDeck.Scenes;

/// <summary>What the lobby scene holds.</summary>
public static class LobbyScene
{
    public static IReadOnlyList<SceneObject> Build()
    {
        var fontChanger = new FontChanger();
        return
        [
            Kit.Canvas("Lobby", 0, Kit.Backdrop("lobby_sky")).Carrying(new LobbyUI { fontChanger = fontChanger }, fontChanger),
            new SceneObject("Agreement", new SampleAgreement()),
        ];
    }
}
