namespace HarrowDeck.Scenes;

/// <summary>The sorting orders of the canvases that lie over a scene's own, which keep below <see cref="Popups"/>.</summary>
public static class CanvasOrder
{
    public const int Popups = 100;

    /// <summary>The loading screen and the gate.</summary>
    public const int Curtain = 200;

    public const int Alerts = 300;
    public const int Ads = 350;
    public const int Diagnostics = 400;
}
