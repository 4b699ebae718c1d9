namespace HarrowDeck.Scenes;

/// <summary>A developer's scene with a button for each popup of the slingshot mode.</summary>
public static class SampleScene
{
    public static IReadOnlyList<SceneObject> Build()
    {
        var script = new SampleGameScene
        {
            btnWin = Kit.Button(Theme.Confirm, Kit.Plain("Win")),
            btnLose = Kit.Button(Theme.Danger, Kit.Plain("Lose")),
            btnPause = Kit.Button(Theme.Neutral, Kit.Plain("Pause")),
        };
        var buttons = Kit.Column(Theme.Margin, script.btnWin, script.btnLose, script.btnPause.OnClick(script.OnClickPause));
        return [Kit.Canvas("Sample", 0, Kit.Backdrop("lobby_pattern"), buttons).Carrying(script)];
    }
}
