/*
 * Holds one text and takes it through three stages, each run only when needed: read into letters,
 * arranged in a box, and shaped into runs. A flag marks each stage as done, and redoing one drops
 * the flag of the next, so new text or a new style renews them all. Measure and Arrange share one
 * layout, so a measurement that really runs undoes the arrangement. Draw arranges first, then
 * paints plain figures from a FigureStrip where it can and other text through TextRuns.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace HarrowDeck.Engine.Text;

/// <summary>The words of a label or a world text. Nothing is read, arranged or shaped until it is measured or drawn.</summary>
internal sealed class TextBlock
{
    private const int NumberLength = 48;
    private const int MeasuresKept = 8;

    /// <summary>
    /// Shared by all blocks, so what one draw leaves set is still there for the next.
    /// </summary>
    private static readonly SKPaint FillPaint = new() { IsAntialias = true };
    private static readonly SKPaint EdgePaint = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round };

    private readonly TextLayout layout = new();
    private readonly List<SKRect> lineInk = [];
    private TextRuns? runs;
    /// <summary>
    /// Null while digits holds the characters. The string is then made only if Text is asked for.
    /// </summary>
    private string? text = "";
    private char[]? digits;
    private int digitCount;
    private TextStyle readStyle;
    private Vector2 arrangedBox;
    private bool isRead;
    private bool isArranged;
    private bool isShaped;

    // Nested layouts ask about the same few widths in every frame.
    private List<(float Width, Vector2 Extent)>? measured;

    public string Text
    {
        get => text ??= new string(digits!, 0, digitCount);
        set
        {
            // Setting an equal text keeps the letters, the measurements and the arrangement.
            isRead &= value == text;
            text = value;
        }
    }

    public bool OnlyFigures { get; private set; }

    /// <summary>Changes whenever the letters are arranged anew.</summary>
    public int Version { get; private set; }

    /// <summary>Encloses the letters as they were last arranged, with room for accents and tails.</summary>
    public SKRect Bounds { get; private set; }

    /// <summary>For each line as last arranged, the box around the ink of its letters and underlines, without their outline.</summary>
    public ReadOnlySpan<SKRect> LineInk => CollectionsMarshal.AsSpan(lineInk);

    /// <summary>
    /// Writes on the stack and compares the result with the present characters, so an unchanged
    /// number that fits costs neither a string nor a new reading. The prefix "x", 1250 and the
    /// format N0 give "x1,250", 6 of the 48 characters.
    /// </summary>
    public void SetNumber(long number, string? format, string prefix, string suffix)
    {
        Span<char> written = stackalloc char[NumberLength];
        if (!prefix.TryCopyTo(written)
            || !number.TryFormat(written[prefix.Length..], out var count, format, CultureInfo.InvariantCulture)
            || !suffix.TryCopyTo(written[(prefix.Length + count)..]))
        {
            // Too long for the buffer, so a string is built and the setter does the comparing.
            Text = prefix + number.ToString(format, CultureInfo.InvariantCulture) + suffix;
            return;
        }

        written = written[..(prefix.Length + count + suffix.Length)];
        if (!written.SequenceEqual(Characters))
        {
            written.CopyTo(digits ??= new char[NumberLength]);
            digitCount = written.Length;
            text = null;
            isRead = false;
        }
    }

    private ReadOnlySpan<char> Characters => text is null ? digits.AsSpan(0, digitCount) : text;

    public Vector2 Measure(in TextStyle style, float width)
    {
        // Must come first: the kept measurements are looked up by width alone, and this empties
        // them when the text or the style has changed.
        Read(style);
        // Without wrapping the width does not matter, so all requests share one entry.
        width = style.Wrap ? width : float.PositiveInfinity;
        measured ??= [];
        foreach (var known in measured)
        {
            if (known.Width == width)
            {
                return known.Extent;
            }
        }

        if (measured.Count == MeasuresKept)
        {
            measured.Clear();
        }

        measured.Add((width, layout.Measure(style, width)));
        // Measuring broke the lines anew at the full type size, so the letters must be arranged
        // again. An answer from the list above leaves the arrangement alone.
        isArranged = false;
        return measured[^1].Extent;
    }

    /// <summary>
    /// The layout returned is the block's own, and a later Measure may change its lines, size and
    /// extent.
    /// </summary>
    public TextLayout Arrange(in TextStyle style, Vector2 box)
    {
        Read(style);
        if (!isArranged || box != arrangedBox)
        {
            layout.Arrange(style, box);
            arrangedBox = box;
            isArranged = true;
            isShaped = false;
            Version++;
            Bounds = Enclose(layout);
            FindLineInk(layout, lineInk);
        }

        return layout;
    }

    /// <summary>
    /// Reading is enough for this, without a box. A glyph still missing here was not found in a
    /// borrowed face either.
    /// </summary>
    public bool LacksGlyph(in TextStyle style)
    {
        Read(style);
        foreach (ref readonly var letter in layout.Letters)
        {
            if (letter.Glyph.IsMissing)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Draws the text in a box that is centred on the canvas's origin.</summary>
    public void Draw(SKCanvas canvas, in TextStyle style, Vector2 box, in TextInk ink, QuadBatch? batch = null)
    {
        var letters = Arrange(style, box).Letters;
        var matrix = canvas.TotalMatrix;
        // The length that the matrix gives to a horizontal unit, so that rotation does not count:
        // turned by 90 degrees at double scale, ScaleX is 0 and SkewY is 2, and a size of 20 gives
        // 40 pixels.
        var pixels = layout.Size * MathF.Sqrt(matrix.ScaleX * matrix.ScaleX + matrix.SkewY * matrix.SkewY);
        if (letters.IsEmpty || pixels < 1 || ink.Fill.Alpha == 0)
        {
            return;
        }

        // The outline lies under the letters and would darken them as they fade, so it goes first.
        var opacity = ink.Fill.Alpha / 255f;
        // Squared, so that the outline fades faster than the fill: a fill at half alpha leaves the
        // outline a quarter of its own.
        var edge = ink.Edge.WithAlpha((byte)(ink.Edge.Alpha * opacity * opacity));
        // The first letter exists, as an empty text has returned above. For gives null when the
        // figures are too large for a strip, and they are then drawn as runs.
        if (OnlyFigures && ink.Gradient == null && FigureStrip.For(letters[0].Glyph.Face, pixels, ink.EdgeWidth) is { } strip)
        {
            if (ink.EdgeWidth > 0)
            {
                FillPaint.Color = edge;
                strip.Draw(canvas, letters, layout.Size, outline: true, FillPaint, batch);
                // The shadow is the outline once more, lower by a share of the type size, so a
                // text without an outline has none.
                if (ink.Shadow > 0)
                {
                    strip.Draw(canvas, letters, layout.Size, outline: true, FillPaint, batch, layout.Size * ink.Shadow);
                }
            }

            FillPaint.Color = ink.Fill;
            strip.Draw(canvas, letters, layout.Size, outline: false, FillPaint, batch);
            return;
        }

        // The runs draw straight to the canvas, so the batch is flushed before them to keep the
        // order of painting.
        batch?.Flush();
        runs ??= new TextRuns();
        // Left until here, so that figures drawn from a strip are not shaped at all.
        if (!isShaped)
        {
            runs.Shape(layout);
            isShaped = true;
        }

        if (ink.EdgeWidth > 0)
        {
            EdgePaint.Color = edge;
            // A stroke lies half inside the letter's edge, where the fill covers it. Doubling
            // leaves the full width outside: size 40 and an edge of 0.1 give a stroke of 8, with 4
            // showing.
            EdgePaint.StrokeWidth = layout.Size * ink.EdgeWidth * 2;
            runs.DrawOutline(canvas, 0, EdgePaint);
            if (ink.Shadow > 0)
            {
                runs.DrawOutline(canvas, layout.Size * ink.Shadow, EdgePaint);
            }
        }

        using var gradient = ink.Gradient?.Across(letters, layout.Size);
        FillPaint.Shader = gradient;
        runs.DrawFill(canvas, ink, FillPaint);
        // The paint outlives this call but the gradient is disposed at its end, so it must not
        // stay attached.
        FillPaint.Shader = null;
    }

    // Letters share a line while they share a baseline.
    private static void FindLineInk(TextLayout layout, List<SKRect> lines)
    {
        lines.Clear();
        // NaN equals nothing, so the first letter starts a line whatever its baseline.
        var (ink, baseline) = (SKRect.Empty, float.NaN);
        foreach (ref readonly var letter in layout.Letters)
        {
            if (letter.Position.Y != baseline)
            {
                Close(ref ink);
                baseline = letter.Position.Y;
            }

            var (pen, size) = (letter.Position, layout.Size * letter.Scale);
            var glyph = letter.Glyph.Ink;
            if (letter.Character != '\n' && glyph.Width > 0 && glyph.Height > 0)
            {
                Add(ref ink, new SKRect(pen.X + glyph.Left * size, pen.Y + glyph.Top * size, pen.X + glyph.Right * size, pen.Y + glyph.Bottom * size));
            }

            if (letter.Underlined)
            {
                // Uses the text's own size, not the letter's, so the underline stays level and
                // equally thick across letters of different scale. An underlined space counts as
                // ink through this.
                var top = pen.Y + layout.Size * TextRuns.UnderlineDrop;
                Add(ref ink, new SKRect(pen.X, top, pen.X + letter.Advance * layout.Size, top + layout.Size * TextRuns.UnderlineThickness));
            }
        }

        Close(ref ink);

        // A union with the empty box would stretch the ink to the origin, the centre of the text's
        // box.
        static void Add(ref SKRect ink, SKRect more) => ink = ink.IsEmpty ? more : SKRect.Union(ink, more);

        void Close(ref SKRect ink)
        {
            // A line without ink adds no entry, so positions in the list need not match line
            // numbers.
            if (!ink.IsEmpty)
            {
                lines.Add(ink);
            }

            ink = SKRect.Empty;
        }
    }

    private static SKRect Enclose(TextLayout layout)
    {
        var bounds = SKRect.Empty;
        foreach (ref readonly var letter in layout.Letters)
        {
            var (pen, size) = (letter.Position, layout.Size * letter.Scale);
            // Above and below, the room is a fixed share of the letter's size: at 40 it runs from
            // 48 above the baseline to 16 below.
            var room = new SKRect(pen.X - size * 0.2f, pen.Y - size * 1.2f, pen.X + size * (letter.Advance + 0.2f), pen.Y + size * 0.4f);
            bounds = bounds.IsEmpty ? room : SKRect.Union(bounds, room);
        }

        return bounds;
    }

    private void Read(in TextStyle style)
    {
        if (isRead && style == readStyle)
        {
            return;
        }

        // The new letters have no places yet and the old extents no longer hold, so the
        // arrangement and the measurements are dropped below.
        layout.Read(Characters, style);
        OnlyFigures = FigureStrip.Covers(layout.Letters);
        readStyle = style;
        isRead = true;
        isArranged = false;
        measured?.Clear();
    }
}
