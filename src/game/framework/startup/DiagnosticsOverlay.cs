namespace HarrowDeck.Framework.Startup;

/// <summary>Shows the engine object's frame rate and error text in the bottom left corner, each while it is asked for.</summary>
public sealed class DiagnosticsOverlay : Component
{
    public required GameEngine engine;
    public required Label fpsText;
    public required Label errorText;

    private string? shownError;

    public static SceneObject Build(GameEngine engine)
    {
        var lines = Kit.Column(0, Line(out var fps), Line(out var error)).Aligned(Align.BottomLeft).Fill();
        return Kit.Canvas("Diagnostics", CanvasOrder.Diagnostics, lines)
            .Carrying(new DiagnosticsOverlay { engine = engine, fpsText = fps, errorText = error });
    }

    protected override void OnUpdate()
    {
        fpsText.Object.Parent!.Active = engine.showFPS;
        errorText.Object.Parent!.Active = engine.showLog;
        if (engine.showFPS)
        {
            GameEngine.fps = MathF.Round(GameEngine.fps, 2);
            fpsText.Text = $"fps : {GameEngine.fps:N2}";
        }

        if (engine.showLog && shownError != engine.errMsg)
        {
            shownError = engine.errMsg;
            errorText.Text = "err : " + shownError;
        }
    }

    private static SceneObject Line(out Label text)
    {
        text = Kit.Note(size: 30, color: new Color(0, 1, 1)).Aligned(Align.Left);
        var box = Kit.Row(0, text).Padded(Theme.Tight, 0).Carrying(new Box { Color = Theme.Shade }).Hidden();

        // The figures are read while playing, so they stand over whatever the player is pressing.
        box.Carrying(new UiGroup { LetsPressesThrough = true });
        return Kit.Row(0, box).Aligned(Align.Left);
    }
}
