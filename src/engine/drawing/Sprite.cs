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

    // Cells made for a size the sprite is shown at do for a little larger: a swelling button or a pulse makes none anew.
    private const float FinerAt = 1.25f;

    private static readonly Sprite[] Everything =
    [
        .. Packed.List("art").Where(path => path.EndsWith(".svg", StringComparison.Ordinal)).Select(path =>
            new Sprite(Path.GetFileNameWithoutExtension(path), path.Split('/')[^2], () => Packed.ReadText(path))),
    ];

    private static readonly FrozenDictionary<string, Sprite> ByKey = Everything.DistinctBy(s => s.Key).ToFrozenDictionary(s => s.Key);

    private readonly Lazy<Vector2> size;
    private readonly Lazy<SKPicture?> picture;
    private readonly SpriteRasters rasters;
    private SpriteCoverage? coverage;

    internal Sprite(string key, string atlas, Func<string> source)
    {
        Key = key;
        Atlas = atlas;
        size = new(() => Read(source, Measure, Vector2.One));
        picture = new(() => Read(source, static svg => new SKSvg().FromSvg(svg), null));
        rasters = new SpriteRasters(this);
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
    /// Where it shows, for the pointer. The interface makes it as it first draws the sprite, which is before a press can find it there,
    /// and anew when it draws the sprite much larger; a sprite only ever drawn in the world never needs it.
    /// </summary>
    public SpriteCoverage Coverage => coverage ??= MakeCoverage(1);

    internal SKPicture? Picture => picture.Value;

    /// <summary>Where it shows, with cells fine enough for the sprite as it is shown, made anew if they are not.</summary>
    /// <param name="shown">Logical pixels on the screen to one at the natural size.</param>
    internal SpriteCoverage CoverageFor(float shown)
    {
        if (coverage == null || shown > coverage.MadeFor * FinerAt)
        {
            coverage = MakeCoverage(shown);
        }

        return coverage;
    }

    private SpriteCoverage MakeCoverage(float shown) => IsFlat ? SpriteCoverage.Solid(Size) : SpriteCoverage.Of(Picture, Size, shown);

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
    public static void ReadAhead() => new Thread(static () => Array.ForEach(Everything, static sprite => _ = (sprite.Size, sprite.Picture)))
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
