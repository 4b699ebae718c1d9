using System.Collections.Frozen;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace HarrowDeck.Engine.Drawing;

/// <summary>A picture kept as art/[atlas]/[key].svg. It never changes, so all runs of a process share it.</summary>
public sealed class Sprite
{
    /// <summary>At the battle camera's resting size, one pixel of a picture is one logical pixel of the screen.</summary>
    public const float PixelsPerUnit = Screen.Height / (2 * Camera.RestingSize);

    private static readonly Sprite[] Everything =
    [
        .. Packed.List("art").Where(path => path.EndsWith(".svg", StringComparison.Ordinal)).Select(path =>
            new Sprite(Path.GetFileNameWithoutExtension(path), path.Split('/')[^2], () => Packed.ReadText(path))),
    ];

    private static readonly FrozenDictionary<string, Sprite> ByKey = Everything.DistinctBy(s => s.Key).ToFrozenDictionary(s => s.Key);

    private readonly Lazy<Vector2> size;
    private readonly Lazy<SKPicture?> picture;
    private readonly Lazy<(Vector2 Min, Vector2 Max)> drawnBounds;
    private readonly SpriteRasters rasters;

    internal Sprite(string key, string atlas, Func<string> source)
    {
        Key = key;
        Atlas = atlas;
        size = new(() => Read(source, Measure, Vector2.One));
        picture = new(() => Read(source, static svg => new SKSvg().FromSvg(svg), null));
        rasters = new SpriteRasters(this);
        drawnBounds = new(FindDrawnBounds);
    }

    public static IReadOnlyList<Sprite> All => Everything;

    /// <summary>A plain white square, for bars, covers and flashes.</summary>
    public static Sprite Blank { get; } = new("blank", "", static () =>
        """<svg xmlns="http://www.w3.org/2000/svg" width="16" height="16"><rect width="16" height="16" fill="#fff"/></svg>""")
    {
        IsFlat = true,
    };

    public string Key { get; }

    /// <summary>The name of the folder that it lies in.</summary>
    public string Atlas { get; }

    /// <summary>The natural size in logical pixels.</summary>
    public Vector2 Size => size.Value;

    /// <summary>
    /// The corners of the smallest rectangle around what is at least half opaque, from the middle with y up, in logical pixels at the
    /// natural size. A clear margin, a faint shadow or a glow lies outside it; a sprite that cannot be read has empty bounds.
    /// </summary>
    public (Vector2 Min, Vector2 Max) DrawnBounds => drawnBounds.Value;

    internal SKPicture? Picture => picture.Value;

    private bool IsFlat { get; init; }

    /// <summary>The sprite with this key in any atlas, or null.</summary>
    public static Sprite? Find(string? key) => key == null ? null : ByKey.GetValueOrDefault(key);

    /// <summary>The sprite that a layout relies on. A missing one is logged and shows as a blank.</summary>
    public static Sprite Require(string key)
    {
        if (Find(key) is { } found)
        {
            return found;
        }

        Log.Error($"There is no sprite \"{key}\".");
        return Blank;
    }

    public static IEnumerable<Sprite> InAtlas(string atlas) => Everything.Where(sprite => sprite.Atlas == atlas);

    /// <summary>
    /// Has the next drawn frames prepare these, so that their first appearance costs nothing. Free when nothing is drawn.
    /// </summary>
    /// <param name="sprites">What is about to be shown.</param>
    /// <param name="largestScale">The most that they will be enlarged.</param>
    public static void Warm(IEnumerable<Sprite> sprites, float largestScale = 1) => Runtime.Shared<Warming>().Add(sprites, largestScale);

    /// <summary>Reads every file on another thread, which leaves only the cheap part for a sprite's first appearance.</summary>
    public static void ReadAhead() => new Thread(static () => Array.ForEach(Everything, sprite => _ = (sprite.Size, sprite.Picture)))
    {
        IsBackground = true,
        Name = "Sprite reader",
    }.Start();

    /// <summary>A pixel copy at least this large, good until the end of the frame.</summary>
    public SKImage ImageFor(float width, float height) => IsFlat ? rasters.For(Size.X, Size.Y) : rasters.For(width, height);

    /// <summary>Draws it over an area of the canvas, as sharp as the canvas's own scale asks for.</summary>
    public void Draw(SKCanvas canvas, SKRect area, Color tint, bool grey = false)
    {
        var matrix = canvas.TotalMatrix;
        var image = ImageFor(area.Width * float.Hypot(matrix.ScaleX, matrix.SkewY), area.Height * float.Hypot(matrix.SkewX, matrix.ScaleY));
        canvas.DrawImage(image, area, Tints.Smooth, Tints.PaintFor(tint, grey));
    }

    public override string ToString() => Key;

    internal void Prepare(float scale) => rasters.Warm(Size.X * scale, Size.Y * scale);

    private (Vector2 Min, Vector2 Max) FindDrawnBounds()
    {
        // Small sprites are looked at larger, so that their bounds are good to a fraction of a pixel, and large ones smaller, so
        // that the first press near a backdrop costs a few milliseconds at most.
        const float Pixels = 1 << 17;
        const float MostEnlarged = 4;
        const byte HalfOpaque = 128;
        var half = Size / 2;
        if (IsFlat)
        {
            return (-half, half);
        }

        var scale = Math.Min(MostEnlarged, MathF.Sqrt(Pixels / Math.Max(1, Size.X * Size.Y)));
        using var pixels = new SKBitmap(new SKImageInfo(
            Math.Max(1, (int)MathF.Ceiling(Size.X * scale)), Math.Max(1, (int)MathF.Ceiling(Size.Y * scale)), SKColorType.Alpha8));
        using (var canvas = new SKCanvas(pixels))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(scale);
            if (Picture is { } shape)
            {
                canvas.DrawPicture(shape);
            }
        }

        var (left, top, right, bottom) = (int.MaxValue, int.MaxValue, -1, -1);
        var alpha = pixels.GetPixelSpan();
        for (var y = 0; y < pixels.Height; y++)
        {
            for (var x = 0; x < pixels.Width; x++)
            {
                if (alpha[(y * pixels.RowBytes) + x] >= HalfOpaque)
                {
                    (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x + 1), Math.Max(bottom, y + 1));
                }
            }
        }

        if (right < 0)
        {
            return (Vector2.Zero, Vector2.Zero);
        }

        var (min, max) = (new Vector2(left, bottom) / scale, new Vector2(right, top) / scale);
        return (new Vector2(min.X - half.X, half.Y - min.Y), new Vector2(max.X - half.X, half.Y - max.Y));
    }

    // Layouts ask for the size even when nothing is drawn, so this reads no further than the root element.
    private static Vector2 Measure(string svg)
    {
        using var reader = XmlReader.Create(new StringReader(svg));
        reader.MoveToContent();
        var box = reader.GetAttribute("viewBox")?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        return new Vector2(Side("width", 2), Side("height", 3));

        float Side(string name, int placeInBox) =>
            float.Parse(reader.GetAttribute(name)?.Replace("px", "") ?? box?[placeInBox] ?? "", CultureInfo.InvariantCulture);
    }

    private T Read<T>(Func<string> source, Func<string, T> parse, T fallback)
    {
        try
        {
            return parse(source());
        }
        catch (Exception error)
        {
            Log.Error($"The sprite \"{Key}\" cannot be read: {error.Message}");
            return fallback;
        }
    }
}
