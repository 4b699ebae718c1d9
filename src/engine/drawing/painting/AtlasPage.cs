using SkiaSharp;

namespace HarrowDeck.Engine.Drawing;

/// <summary>One texture on the graphics card that small images are copied into, in rows, as they come to be drawn.</summary>
internal sealed class AtlasPage(SKSurface surface) : IDisposable
{
    public const int Side = 2048;

    private const int LargestArea = 512 * 512;
    private const int RowHeightStep = 16;

    private readonly Dictionary<SKImage, SKPoint> corners = new(ReferenceEqualityComparer.Instance);

    // For each row height, where the next image goes.
    private readonly Dictionary<int, SKPointI> openRows = [];
    private readonly SKPaint paint = new();
    private int usedHeight;
    private bool isPaintCurrent;

    /// <summary>A paint whose shader is the page as it stands.</summary>
    public SKPaint Paint
    {
        get
        {
            if (!isPaintCurrent)
            {
                using var texture = surface.Snapshot();
                using var shader = texture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Tints.Smooth);
                paint.Shader = shader;
                isPaintCurrent = true;
            }

            return paint;
        }
    }

    public static bool Takes(SKImage image) => image.Width * image.Height <= LargestArea && Math.Max(image.Width, image.Height) < Side - 2;

    public bool TryFind(SKImage image, out SKPoint corner) => corners.TryGetValue(image, out corner);

    /// <summary>False when the page is full.</summary>
    public bool TryAdd(SKImage image, out SKPoint corner)
    {
        // Each image gets a border that repeats its edge, so that smoothing never picks up a neighbour.
        var (width, height) = (image.Width + 2, image.Height + 2);
        var rowHeight = (height + RowHeightStep - 1) / RowHeightStep * RowHeightStep;
        if (!openRows.TryGetValue(rowHeight, out var place) || place.X + width > Side)
        {
            if (usedHeight + rowHeight <= Side)
            {
                place = new SKPointI(0, usedHeight);
                usedHeight += rowHeight;
            }
            else if (!TryTallerRow(width, ref rowHeight, out place))
            {
                corner = default;
                return false;
            }
        }

        openRows[rowHeight] = new SKPointI(place.X + width, place.Y);
        corners[image] = corner = new SKPoint(place.X + 1, place.Y + 1);

        // While the paint holds a snapshot, drawing on the page would copy all of it.
        paint.Shader = null;
        isPaintCurrent = false;
        using var source = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(corner.X, corner.Y));
        using var copying = new SKPaint { Shader = source, Color = SKColors.White, BlendMode = SKBlendMode.Src };
        surface.Canvas.DrawRect(place.X, place.Y, width, height, copying);
        return true;
    }

    public void Clear()
    {
        corners.Clear();
        openRows.Clear();
        usedHeight = 0;
    }

    public void Dispose()
    {
        paint.Dispose();
        surface.Dispose();
    }

    private bool TryTallerRow(int width, ref int rowHeight, out SKPointI place)
    {
        while (!openRows.TryGetValue(rowHeight, out place) || place.X + width > Side)
        {
            rowHeight += RowHeightStep;
            if (rowHeight > Side)
            {
                return false;
            }
        }

        return true;
    }
}
