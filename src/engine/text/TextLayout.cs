using System.Runtime.InteropServices;
using SkiaSharp;

namespace HarrowDeck.Engine.Text;

/// <summary>Breaks a text into lines, shrinks it to fit its box and gives each letter its place.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.25f;

    // From the middle of a line to its baseline: capitals and Chinese characters then sit in the middle, whatever the typeface.
    internal const float BaselineDrop = 0.37f;
    private const float Tolerance = 0.001f;

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>The type size after shrinking.</summary>
    public float Size { get; private set; }

    /// <summary>The width and height that the lines take.</summary>
    public Vector2 Extent { get; private set; }

    public bool Overflows { get; private set; }

    public void Read(ReadOnlySpan<char> text, in TextStyle style) => RichText.Read(text, style, letters);

    /// <summary>The room that the text asks for at its full size. It must be arranged again afterwards.</summary>
    public Vector2 Measure(in TextStyle style, float width)
    {
        BreakLines(style.Size, style.Wrap ? width : float.PositiveInfinity);
        return Extent;
    }

    /// <summary>A side of the box that is 0 sets no limit.</summary>
    public void Arrange(in TextStyle style, Vector2 box)
    {
        var room = new Vector2(box.X > 0 ? box.X : float.PositiveInfinity, box.Y > 0 ? box.Y : float.PositiveInfinity);
        var smallest = style.MinSize > 0 ? Math.Min(style.MinSize, style.Size) : style.Size;
        var size = style.Size;
        while (true)
        {
            var splitsWord = BreakLines(size, style.Wrap ? room.X : float.PositiveInfinity);

            // The blank above the first line and below the last may stick out.
            Overflows = Extent.X > room.X + size * Tolerance * 2 || Extent.Y - size * (LineHeight - 1) > room.Y + size * Tolerance;
            if (!(Overflows || splitsWord) || size <= smallest)
            {
                break;
            }

            size = Math.Max(smallest, size - style.Size / 32);
        }

        Place(style.Align.Point(), box);
    }

    /// <summary>The index of the link at a point measured from the centre of the box with y running down, or -1.</summary>
    public int LinkAt(SKPoint point)
    {
        foreach (ref readonly var letter in Letters)
        {
            var size = Size * letter.Scale;
            var top = letter.Position.Y - size * (BaselineDrop + LineHeight / 2);
            if (letter.Link >= 0 && SKRect.Create(letter.Position.X, top, letter.Advance * Size, size * LineHeight).Contains(point))
            {
                return letter.Link;
            }
        }

        return -1;
    }

    /// <summary>Returns whether a word had to be split for being longer than a line.</summary>
    private bool BreakLines(float size, float width)
    {
        Size = size;
        Extent = Vector2.Zero;
        lines.Clear();
        var text = Letters;
        var room = width / size + Tolerance;
        var splitsWord = false;
        var start = 0;
        while (start < text.Length)
        {
            var end = start;
            var lastBreak = start;
            var used = 0f;
            for (; end < text.Length && text[end].Character != '\n'; end++)
            {
                if (end > start && LineBreaks.AllowedBetween(text[end - 1].Character, text[end].Character))
                {
                    lastBreak = end;
                }

                used += text[end].Advance;
                if (used > room && end > start && !LineBreaks.IsSpace(text[end].Character))
                {
                    splitsWord |= lastBreak == start;
                    end = lastBreak > start ? lastBreak : end;
                    break;
                }
            }

            end += end < text.Length && text[end].Character == '\n' ? 1 : 0;
            AddLine(start, end);
            start = end;
        }

        return splitsWord;
    }

    private void AddLine(int start, int end)
    {
        var (pen, width, scale) = (0f, 0f, 0f);
        foreach (ref readonly var letter in Letters[start..end])
        {
            pen += letter.Advance;
            width = LineBreaks.IsSpace(letter.Character) || letter.Character == '\n' ? width : pen;
            scale = Math.Max(scale, letter.Scale);
        }

        lines.Add(new Line(start, end, width * Size, scale * Size));
        Extent = new Vector2(Math.Max(Extent.X, width * Size), Extent.Y + scale * Size * LineHeight);
    }

    private void Place(Vector2 align, Vector2 box)
    {
        var text = CollectionsMarshal.AsSpan(letters);
        var top = -box.Y / 2 + (box.Y - Extent.Y) * (1 - align.Y);
        foreach (var line in lines)
        {
            var x = -box.X / 2 + (box.X - line.Width) * align.X;
            var baseline = top + line.Size * (LineHeight / 2 + BaselineDrop);
            foreach (ref var letter in text[line.Start..line.End])
            {
                letter.Position = new SKPoint(x, baseline);
                x += letter.Advance * Size;
            }

            top += line.Size * LineHeight;
        }
    }

    private readonly record struct Line(int Start, int End, float Width, float Size);
}
