namespace HarrowDeck.Engine.Text;

/// <summary>Where a thing sits inside a larger box.</summary>
public enum Align
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Turns an alignment into numbers.</summary>
public static class AlignExtensions
{
    /// <summary>The point as a share of the box: (0, 0) is the bottom left and (1, 1) the top right.</summary>
    public static Vector2 Point(this Align align) => new((int)align % 3 / 2f, 1 - (int)align / 3 / 2f);
}

/// <summary>Everything but the words and the box that decides how a text is arranged.</summary>
/// <param name="MinSize">A text that is too large for its box shrinks as far as this; 0 never shrinks.</param>
internal readonly record struct TextStyle(Font Font, float Size, float MinSize, bool Bold, bool Wrap, bool Rich, Align Align);
