using SkiaSharp;

namespace HarrowDeck.Engine.Text;

/// <summary>
/// One character of one typeface. Its advance and its ink, the box around what it draws from the start of its baseline with y
/// running down, are shares of the type size.
/// </summary>
internal sealed record Glyph(SKTypeface Face, ushort Id, float Advance, SKRect Ink)
{
    private const float MeasuringSize = 256;

    // The outlines of two words would close a narrower gap between them.
    private const float NarrowestSpace = 0.28f;

    public bool IsMissing => Id == 0;

    public static Glyph Read(SKTypeface face, int character)
    {
        using var font = Open(face, MeasuringSize);
        var id = font.GetGlyph(character);
        var advance = font.MeasureText([id]) / MeasuringSize;

        // The outline's own curve, not the box around its control points, which stands beyond a round letter.
        using var path = font.GetGlyphPath(id);
        var ink = path is { IsEmpty: false } ? path.TightBounds : SKRect.Empty;
        ink = new SKRect(ink.Left / MeasuringSize, ink.Top / MeasuringSize, ink.Right / MeasuringSize, ink.Bottom / MeasuringSize);
        return new Glyph(face, id, character == ' ' ? Math.Max(advance, NarrowestSpace) : advance, ink);
    }

    /// <summary>Unhinted, so that a text has the same width at every window size.</summary>
    public static SKFont Open(SKTypeface face, float size) => new(face, size)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
    };
}

/// <summary>A character of a text with its styling and, once the text is arranged, its place.</summary>
internal struct Letter
{
    public int Character;
    public Glyph Glyph;

    /// <summary>Its size as a share of the text's own.</summary>
    public float Scale;

    /// <summary>Null where the text's own colour applies.</summary>
    public SKColor? Color;

    /// <summary>Which of the text's links it belongs to, or -1.</summary>
    public int Link;

    public bool Underlined;

    /// <summary>The start of its baseline, from the centre of the box, with y running down.</summary>
    public SKPoint Position;

    public readonly float Advance => Character == '\n' ? 0 : Glyph.Advance * Scale;
}
