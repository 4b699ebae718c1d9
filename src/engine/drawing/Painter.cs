using SkiaSharp;

namespace HarrowDeck.Engine.Drawing;

/// <summary>What a world renderer draws with: it knows the way from world units to real pixels.</summary>
public sealed class Painter
{
    private static readonly SKRect UnitSquare = new(-0.5f, -0.5f, 0.5f, 0.5f);
    private static readonly Matrix3x2 PictureToLocal = Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit, -1 / Sprite.PixelsPerUnit);
    private static readonly SKPaint Stroke = new() { IsAntialias = true, IsStroke = true };

    private SKCanvas canvas = null!;
    private Matrix3x2 worldToPixels;
    private SKRect view;

    /// <summary>The canvas in an object's own space, with y down and <see cref="Sprite.PixelsPerUnit"/> to the unit.</summary>
    public SKCanvas Enter(SceneObject target)
    {
        SetMatrix(PictureToLocal * target.ToWorld * worldToPixels);
        return canvas;
    }

    /// <summary>Draws a sprite over the square of side 1 around the origin, as <paramref name="toWorld"/> places that square.</summary>
    public void DrawSprite(Sprite sprite, in Matrix3x2 toWorld, Color tint)
    {
        var matrix = toWorld * worldToPixels;
        var (across, down) = (new Vector2(matrix.M11, matrix.M12), -new Vector2(matrix.M21, matrix.M22));
        var (width, height) = (across.Length(), down.Length());
        var reach = (Vector2.Abs(across) + Vector2.Abs(down)) / 2;
        var bounds = SKRect.Create(matrix.M31 - reach.X, matrix.M32 - reach.Y, 2 * reach.X, 2 * reach.Y);
        if (width > 0 && height > 0 && view.IntersectsWith(bounds))
        {
            SetMatrix(matrix with { M21 = down.X, M22 = down.Y });
            canvas.DrawImage(sprite.ImageFor(width, height), UnitSquare, Tints.Smooth, Tints.PaintFor(tint));
        }
    }

    /// <summary>Draws a straight stroke between two points of the world.</summary>
    public void DrawStroke(Vector2 from, Vector2 to, float width, Color color, bool roundEnds)
    {
        // A width of nothing would be drawn as a hairline.
        if (width <= 0)
        {
            return;
        }

        SetMatrix(worldToPixels);
        Stroke.Color = color.ToSkia();
        Stroke.StrokeWidth = width;
        Stroke.StrokeCap = roundEnds ? SKStrokeCap.Round : SKStrokeCap.Butt;
        canvas.DrawLine(from.X, from.Y, to.X, to.Y, Stroke);
    }

    internal void Begin(SKCanvas target, Matrix3x2 toPixels, SKRect visibleArea)
    {
        canvas = target;
        worldToPixels = toPixels;
        view = visibleArea;
    }

    private void SetMatrix(in Matrix3x2 m) => canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
}
