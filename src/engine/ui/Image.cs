using SkiaSharp;

namespace HarrowDeck.Engine.Ui;

/// <summary>The way in which a partly filled image is uncovered. The radial ones start at the top.</summary>
public enum FillDirection
{
    Rightwards,
    Leftwards,
    Upwards,
    Downwards,
    Clockwise,
    Anticlockwise,
}

/// <summary>A sprite in an interface rectangle, tinted by its colour.</summary>
public class Image : Graphic, IContentSize
{
    private static readonly SKPathBuilder Wedge = new();

    public Sprite? Sprite { get; set; }

    /// <summary>Whether the sprite keeps its shape inside the rectangle, or is stretched over it.</summary>
    public bool KeepsShape { get; set; } = true;

    /// <summary>Above 0, the sprite is cut in nine, and a frame of this width is never stretched across.</summary>
    public float Border { get; set; }

    /// <summary>How much of the image shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>Gives the rectangle the size that the sprite was drawn for.</summary>
    public void UseSpriteSize()
    {
        if (Sprite != null)
        {
            Object.Rect.Size = Sprite.Size;
        }
    }

    Vector2 IContentSize.Measure(float width) => Sprite?.Size ?? Vector2.Zero;

    protected internal sealed override void Draw(in Brush brush)
    {
        if (FillAmount >= 1)
        {
            DrawWhole(brush);
        }
        else if (FillAmount > 0)
        {
            brush.Surface.Save();
            ClipToFill(brush.Surface, brush.Area);
            DrawWhole(brush);
            brush.Surface.Restore();
        }
    }

    protected virtual void DrawWhole(in Brush brush)
    {
        if (Sprite == null || brush.Area.Width <= 0 || brush.Area.Height <= 0)
        {
            return;
        }

        // Once it has been seen, a press may look for it, as finely as it is shown.
        var stretch = new Vector2(brush.Area.Width / Sprite.Size.X, brush.Area.Height / Sprite.Size.Y);
        var toWorld = Object.ToWorld;
        var scale = Math.Max(float.Hypot(toWorld.M11, toWorld.M12), float.Hypot(toWorld.M21, toWorld.M22));
        Sprite.CoverageFor(scale * (KeepsShape && Border <= 0 ? Math.Min(stretch.X, stretch.Y) : Math.Max(stretch.X, stretch.Y)));
        var tint = Color.WithAlpha(Color.A * brush.Alpha);
        if (Border > 0)
        {
            DrawSliced(brush, Sprite, tint);
            return;
        }

        var size = new Vector2(brush.Area.Width, brush.Area.Height);
        var half = (KeepsShape ? Sprite.Size * Math.Min(size.X / Sprite.Size.X, size.Y / Sprite.Size.Y) : size) / 2;
        brush.DrawSprite(Sprite, new SKRect(-half.X, -half.Y, half.X, half.Y), tint);
    }

    private void DrawSliced(in Brush brush, Sprite sprite, Color tint)
    {
        var area = brush.Area;
        var edge = Math.Min(Border, Math.Min(area.Width, area.Height) / 2);
        ReadOnlySpan<float> xs = [area.Left, area.Left + edge, area.Right - edge, area.Right];
        ReadOnlySpan<float> ys = [area.Top, area.Top + edge, area.Bottom - edge, area.Bottom];
        ReadOnlySpan<float> us = [0, Border, sprite.Size.X - Border, sprite.Size.X];
        ReadOnlySpan<float> vs = [0, Border, sprite.Size.Y - Border, sprite.Size.Y];
        for (var slice = 0; slice < 9; slice++)
        {
            var (row, column) = Math.DivRem(slice, 3);
            var cell = new SKRect(xs[column], ys[row], xs[column + 1], ys[row + 1]);
            var stretch = new Vector2(cell.Width / (us[column + 1] - us[column]), cell.Height / (vs[row + 1] - vs[row]));
            if (stretch.X > 0 && stretch.Y > 0 && float.IsFinite(stretch.X * stretch.Y))
            {
                var corner = new Vector2(cell.Left, cell.Top) - new Vector2(us[column], vs[row]) * stretch;
                var whole = sprite.Size * stretch;
                brush.Surface.Save();
                brush.Surface.ClipRect(cell);
                sprite.Draw(brush.Surface, SKRect.Create(corner.X, corner.Y, whole.X, whole.Y), tint, brush.Grey);
                brush.Surface.Restore();
            }
        }
    }

    private void ClipToFill(SKCanvas surface, SKRect area)
    {
        if (FillDirection is FillDirection.Clockwise or FillDirection.Anticlockwise)
        {
            var sweep = 360 * FillAmount * (FillDirection == FillDirection.Clockwise ? 1 : -1);
            var reach = area.Width + area.Height;
            Wedge.MoveTo(0, 0);
            Wedge.ArcTo(new SKRect(-reach, -reach, reach, reach), -90, sweep, forceMoveTo: false);
            using var wedge = Wedge.Detach();
            surface.ClipPath(wedge, antialias: true);
            return;
        }

        var hidden = 1 - FillAmount;
        surface.ClipRect(FillDirection switch
        {
            FillDirection.Rightwards => area with { Right = area.Right - area.Width * hidden },
            FillDirection.Leftwards => area with { Left = area.Left + area.Width * hidden },
            FillDirection.Upwards => area with { Top = area.Top + area.Height * hidden },
            _ => area with { Bottom = area.Bottom - area.Height * hidden },
        });
    }
}
