using SkiaSharp;

namespace HarrowDeck.Engine.Text;

/// <summary>The digits and their signs drawn once into one picture, so that a number can change, move and swell at no cost.</summary>
internal sealed class FigureStrip
{
    public const string Figures = "0123456789,.+-%!/:xKMB ";

    // Drawn larger than shown, so that the figures stay crisp between whole pixels.
    private const float Oversampling = 1.4f;
    private const int MaxSize = 128;

    // Scaling the strip down thins its strokes, so they are drawn this much heavier, as a share of the type size.
    private const float ExtraWeight = 0.035f;

    private static readonly Dictionary<(SKTypeface Face, int Size, int Outline), FigureStrip> Strips = [];
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear);

    private readonly SKImage image;
    private readonly SKRect[] cells = new SKRect[Figures.Length];
    private readonly SKRect[] inks = new SKRect[Figures.Length];
    private readonly float edgeWidth;
    private readonly int size;
    private readonly int margin;
    private readonly int rowHeight;

    private FigureStrip(SKTypeface face, int size, float outline)
    {
        this.size = size;
        edgeWidth = size * outline;
        margin = (int)MathF.Ceiling(size * (outline + ExtraWeight + 0.02f)) + 1;
        rowHeight = (int)(size * 1.1f) + margin * 2;
        using var font = Glyph.Open(face, size);
        var width = 0f;
        for (var i = 0; i < cells.Length; i++)
        {
            cells[i] = SKRect.Create(width, 0, MathF.Ceiling(font.MeasureText(Figures.AsSpan(i, 1), out inks[i])) + margin * 2, rowHeight);
            inks[i].Offset(width + margin, Baseline);
            width = cells[i].Right;
        }

        using var surface = SKSurface.Create(new SKImageInfo((int)width, rowHeight * 2, SKColorType.Alpha8));
        using var fill = Pen(size * ExtraWeight);
        using var edge = Pen(size * (outline * 2 + ExtraWeight));
        for (var i = 0; i < cells.Length; i++)
        {
            surface.Canvas.DrawText(Figures[i].ToString(), cells[i].Left + margin, Baseline, SKTextAlign.Left, font, fill);
            surface.Canvas.DrawText(Figures[i].ToString(), cells[i].Left + margin, Baseline + rowHeight, SKTextAlign.Left, font, edge);
        }

        image = surface.Snapshot();
    }

    private int Baseline => margin + (int)(size * 0.85f);

    /// <summary>The strip for figures of so many pixels, or null when they are too large for one.</summary>
    public static FigureStrip? For(SKTypeface face, float pixels, float outline)
    {
        var halfOctaves = MathF.Ceiling(MathF.Log2(Math.Max(pixels * Oversampling, 11)) * 2);
        var key = (face, Size: (int)MathF.Round(MathF.Pow(2, halfOctaves / 2)), Outline: (int)MathF.Round(outline * 100));
        if (key.Size > MaxSize)
        {
            return null;
        }

        if (!Strips.TryGetValue(key, out var strip))
        {
            strip = new FigureStrip(face, key.Size, key.Outline / 100f);
            Strips.Add(key, strip);
        }

        return strip;
    }

    private static SKPaint Pen(float width) =>
        new() { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = width };

    public static bool Covers(ReadOnlySpan<Letter> letters)
    {
        foreach (ref readonly var letter in letters)
        {
            var plain = letter is { Scale: 1, Color: null, Underlined: false, Character: < 128 };
            if (!plain || letter.Glyph.Face != letters[0].Glyph.Face || !Figures.Contains((char)letter.Character))
            {
                return false;
            }
        }

        return true;
    }

    public void Draw(
        SKCanvas canvas, ReadOnlySpan<Letter> letters, float typeSize, bool outline, SKPaint paint, QuadBatch? batch, float drop = 0)
    {
        var toPixels = canvas.TotalMatrix.ToAffine();
        var scale = typeSize / size;
        var reach = (outline ? edgeWidth : 0) + size * ExtraWeight / 2 + 1;
        foreach (ref readonly var letter in letters)
        {
            // Only the inked part of a cell is drawn: the clear rest would cost as much again.
            var figure = Figures.IndexOf((char)letter.Character);
            var cell = SKRect.Intersect(cells[figure], SKRect.Inflate(inks[figure], reach, reach));
            var fromPen = cell.Location - new SKPoint(cells[figure].Left + margin, Baseline);
            var corner = letter.Position + new SKPoint(fromPen.X * scale, fromPen.Y * scale + drop);
            cell.Offset(0, outline ? rowHeight : 0);
            var area = SKRect.Create(corner.X, corner.Y, cell.Width * scale, cell.Height * scale);
            if (batch == null)
            {
                canvas.DrawImage(image, cell, area, Sampling, paint);
            }
            else
            {
                batch.Add(image, cell, area, toPixels, paint.Color);
            }
        }
    }
}
