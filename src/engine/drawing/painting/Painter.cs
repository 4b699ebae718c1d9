using SkiaSharp;

namespace HarrowDeck.Engine.Drawing;

/// <summary>What a world renderer draws with: it knows the way from world units to real pixels.</summary>
public sealed class Painter : IDisposable
{
    private static readonly SKRect UnitSquare = new(-0.5f, -0.5f, 0.5f, 0.5f);
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);
    private static readonly Matrix3x2 PictureToLocal = FlipY * Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit);

    // A stroke is this dot cut in two, with its middle stretched between the halves. Its soft rim smooths the stroke's edges.
    private static readonly Sprite Dot = new("dot", "", static () =>
        """
        <svg xmlns="http://www.w3.org/2000/svg" width="32" height="32">
          <radialGradient id="rim">
            <stop offset=".6" stop-color="#fff"/><stop offset="1" stop-color="#fff" stop-opacity="0"/>
          </radialGradient>
          <circle cx="16" cy="16" r="16" fill="url(#rim)"/>
        </svg>
        """);

    private SKCanvas canvas = null!;
    private Matrix3x2 worldToPixels;
    private SKRect view;

    internal QuadBatch Batch { get; } = new();

    /// <summary>Draws a sprite over the square of side 1 around the origin, as <paramref name="toWorld"/> places that square.</summary>
    public void DrawSprite(Sprite sprite, in Matrix3x2 toWorld, Color tint)
    {
        var matrix = FlipY * toWorld * worldToPixels;
        var (across, down) = (new Vector2(matrix.M11, matrix.M12), new Vector2(matrix.M21, matrix.M22));
        var (width, height) = (across.Length(), down.Length());
        var reach = (Vector2.Abs(across) + Vector2.Abs(down)) / 2;
        var bounds = SKRect.Create(matrix.M31 - reach.X, matrix.M32 - reach.Y, 2 * reach.X, 2 * reach.Y);
        if (width > 0 && height > 0 && view.IntersectsWith(bounds))
        {
            var image = sprite.ImageFor(width, height);
            Batch.Add(image, SKRect.Create(image.Width, image.Height), UnitSquare, matrix, tint.ToSkia());
        }
    }

    /// <summary>Draws a straight stroke between two points of the world.</summary>
    public void DrawStroke(Vector2 from, Vector2 to, float width, Color color, bool roundEnds)
    {
        // The rim is half faded at 80 % of the dot's radius.
        var radius = width / 2 / 0.8f;
        var (length, ahead) = (Vector2.Distance(from, to), (to - from).Normalized());
        var matrix = new Matrix3x2(ahead.X, ahead.Y, -ahead.Y, ahead.X, from.X, from.Y) * worldToPixels;
        var dot = Dot.ImageFor(Dot.Size.X, Dot.Size.Y);
        var (side, middle, tint) = (dot.Width, dot.Width / 2f, color.ToSkia());
        Batch.Add(dot, new SKRect(middle - 1, 0, middle + 1, side), new SKRect(0, -radius, length, radius), matrix, tint);
        if (roundEnds)
        {
            Batch.Add(dot, new SKRect(0, 0, middle, side), new SKRect(-radius, -radius, 0, radius), matrix, tint);
            Batch.Add(dot, new SKRect(middle, 0, side, side), new SKRect(length, -radius, length + radius, radius), matrix, tint);
        }
    }

    public void Dispose() => Batch.Dispose();

    /// <summary>
    /// The canvas in an object's own space, with y down and <see cref="Sprite.PixelsPerUnit"/> to the unit, for a caller that adds
    /// to the batch and flushes it before drawing anything else.
    /// </summary>
    internal SKCanvas EnterBatched(SceneObject target)
    {
        canvas.SetMatrix((PictureToLocal * target.ToWorld * worldToPixels).ToSkia());
        return canvas;
    }

    internal void Begin(SKCanvas target, Matrix3x2 toPixels, SKRect visibleArea)
    {
        canvas = target;
        worldToPixels = toPixels;
        view = visibleArea;
        Batch.Begin(target);
    }
}
