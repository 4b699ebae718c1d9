namespace HarrowDeck.Engine.Drawing;

/// <summary>The logical screen that everything is laid out on, whatever the window's size. Positions start at the bottom left.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Centre => Size / 2;
}
