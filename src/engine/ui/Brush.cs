using SkiaSharp;

namespace HarrowDeck.Engine.Ui;

/// <summary>What a graphic draws with: a surface whose origin is the middle of its area, with y running down.</summary>
public readonly record struct Brush
{
    private readonly SKCanvas surface;

    internal Brush(SKCanvas surface, QuadBatch batch, SKRect area, float alpha, bool grey)
    {
        this.surface = surface;
        (Batch, Area, Alpha, Grey, ToPixels) = (batch, area, alpha, grey, surface.TotalMatrix.ToAffine());
    }

    /// <summary>The surface, once all that has been gathered for it is drawn.</summary>
    public SKCanvas Surface
    {
        get
        {
            Batch.Flush();
            return surface;
        }
    }

    public SKRect Area { get; }

    public float Alpha { get; init; }

    public bool Grey { get; }

    internal QuadBatch Batch { get; }

    internal Matrix3x2 ToPixels { get; }

    /// <summary>The surface, for a caller that adds to the batch and flushes it before drawing anything else.</summary>
    internal SKCanvas BatchedSurface => surface;

    /// <summary>The colour as it shows through the groups above the graphic.</summary>
    public SKColor Shown(Color color)
    {
        var shown = color.WithAlpha(color.A * Alpha).ToSkia();
        return Grey ? Tints.ToGrey(shown) : shown;
    }

    /// <summary>Whether so many pixels are worth a place on the atlas page. Larger pictures are few, and would crowd it.</summary>
    internal static bool IsSmall(int width, int height) => width <= 512 && height <= 256;

    internal Brush On(SKCanvas other) => new(other, Batch, Area, Alpha, Grey);

    internal void DrawSprite(Sprite sprite, SKRect area, Color tint)
    {
        var (across, down) = (float.Hypot(ToPixels.M11, ToPixels.M12), float.Hypot(ToPixels.M21, ToPixels.M22));
        var image = sprite.ImageFor(area.Width * across, area.Height * down);
        if (Grey || !IsSmall(image.Width, image.Height))
        {
            Surface.DrawImage(image, area, Tints.Smooth, Tints.PaintFor(tint, Grey));
        }
        else
        {
            Batch.Add(image, SKRect.Create(image.Width, image.Height), area, ToPixels, tint.ToSkia());
        }
    }
}
