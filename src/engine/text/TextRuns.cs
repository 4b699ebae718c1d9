/*
 * Shape turns a layout's letters into text blobs and underline rectangles, which DrawOutline and
 * DrawFill then draw as often as needed until Shape is called again. Neighbouring letters that
 * look alike share one blob, so a line in a single style costs one draw call. The blobs keep the
 * layout's own positions, so the caller places the text through the canvas. The blob builder and
 * the font cache are static and shared between instances, so two calls of Shape must not overlap.
 */
using SkiaSharp;

namespace HarrowDeck.Engine.Text;

/// <summary>The colours that a text is drawn in. The width of the edge and the drop of its shadow are shares of the type size.</summary>
internal readonly record struct TextInk(
    SKColor Fill, SKColor Edge, float EdgeWidth, float Shadow = 0, bool Grey = false, TextGradient? Gradient = null);

/// <summary>An arranged text, kept ready to draw as stretches of one typeface, size and colour.</summary>
internal sealed class TextRuns
{
    /// <summary>Where an underline starts below the baseline, and how thick it is, as shares of the type size.</summary>
    public const float UnderlineDrop = 0.14f;

    public const float UnderlineThickness = 0.07f;

    private static readonly SKTextBlobBuilder Builder = new();
    /// <summary>
    /// Keyed by typeface alone, so a cached font still has the size of its last use until AddRun
    /// sets it again.
    /// </summary>
    private static readonly Dictionary<SKTypeface, SKFont> Fonts = [];

    private readonly List<(SKTextBlob Blob, SKColor? Color)> runs = [];
    private readonly List<(SKRect Line, SKColor? Color)> underlines = [];

    public void Shape(TextLayout layout)
    {
        // Blobs hold native memory, so they are disposed before the list forgets them.
        foreach (var run in runs)
        {
            run.Blob.Dispose();
        }

        runs.Clear();
        underlines.Clear();
        var rest = layout.Letters;
        while (!rest.IsEmpty)
        {
            var count = 1;
            while (count < rest.Length && LookAlike(rest[0], rest[count]))
            {
                count++;
            }

            AddRun(rest[..count], layout.Size);
            rest = rest[count..];
        }
    }

    public void DrawOutline(SKCanvas canvas, float drop, SKPaint paint)
    {
        foreach (var run in runs)
        {
            canvas.DrawText(run.Blob, 0, drop, paint);
        }
    }

    public void DrawFill(SKCanvas canvas, in TextInk ink, SKPaint paint)
    {
        foreach (var (blob, color) in runs)
        {
            paint.Color = FillOf(color, ink);
            canvas.DrawText(blob, 0, 0, paint);
        }

        foreach (var (line, color) in underlines)
        {
            paint.Color = FillOf(color, ink);
            canvas.DrawRect(line, paint);
        }
    }

    /// <summary>
    /// A tagged colour is faded by the fill's alpha: 128 under a fill of 128 gives 128 * 128 / 255
    /// = 64. Untagged letters take the fill as it is, whatever Grey says.
    /// </summary>
    private static SKColor FillOf(SKColor? tagged, in TextInk ink) =>
        tagged is { } color ? (ink.Grey ? Tints.ToGrey(color) : color).WithAlpha((byte)(color.Alpha * ink.Fill.Alpha / 255)) : ink.Fill;

    /// <summary>
    /// Equal heights keep a run on one line, which lets AddRun underline it with a single
    /// rectangle.
    /// </summary>
    private static bool LookAlike(in Letter a, in Letter b) =>
        a.Glyph.Face == b.Glyph.Face && a.Scale == b.Scale && a.Color == b.Color && a.Underlined == b.Underlined
        && a.Position.Y == b.Position.Y;

    private void AddRun(ReadOnlySpan<Letter> letters, float size)
    {
        var (first, last) = (letters[0], letters[^1]);
        if (!Fonts.TryGetValue(first.Glyph.Face, out var font))
        {
            font = Fonts[first.Glyph.Face] = Glyph.Open(first.Glyph.Face, size);
        }

        font.Size = size * first.Scale;
        var buffer = Builder.AllocateRawPositionedRun(font, letters.Length);
        for (var i = 0; i < letters.Length; i++)
        {
            buffer.Glyphs[i] = letters[i].Glyph.Id;
            buffer.Positions[i] = letters[i].Position;
        }

        if (Builder.Build() is { } blob)
        {
            runs.Add((blob, first.Color));
        }

        if (first.Underlined)
        {
            // At size 50 with the baseline at 100, the line spans 107 to 110.5. The letters' scale
            // is left out of its thickness.
            var top = first.Position.Y + size * UnderlineDrop;
            var line = new SKRect(first.Position.X, top, last.Position.X + last.Advance * size, top + size * UnderlineThickness);
            underlines.Add((line, first.Color));
        }
    }
}
