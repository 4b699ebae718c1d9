namespace HarrowDeck.Engine.Drawing;

/// <summary>Where the logical screen lies in a surface of real pixels. Drawing and the pointer share this one mapping.</summary>
public readonly struct Letterbox
{
    public Letterbox(int pixelWidth, int pixelHeight)
    {
        Scale = MathF.Min((float)pixelWidth / Screen.Width, (float)pixelHeight / Screen.Height);
        Corner = Vector2.Round((new Vector2(pixelWidth, pixelHeight) - Screen.Size * Scale) / 2);
    }

    /// <summary>Real pixels to one logical pixel.</summary>
    public float Scale { get; }

    /// <summary>The screen's top left corner, in real pixels from the surface's top left.</summary>
    public Vector2 Corner { get; }

    public Vector2 ToScreen(Vector2 pixel)
    {
        var fromCorner = (pixel - Corner) / Scale;
        return new Vector2(fromCorner.X, Screen.Height - fromCorner.Y);
    }

    public Vector2 ToPixel(Vector2 screen) => Corner + new Vector2(screen.X, Screen.Height - screen.Y) * Scale;
}
