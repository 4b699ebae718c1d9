using SkiaSharp;

namespace HarrowDeck.Engine.Ui;

/// <summary>An image that needs no sprite: a rounded shape in its colour, with an outline, a lip and a gloss where wanted.</summary>
public sealed class Box : Image
{
    private const float LipShade = 0.68f;
    private const float GlossAlpha = 0.36f;

    private static readonly SKPaint Paint = new() { IsAntialias = true };
    private static readonly SKRoundRect Shape = new();

    private StillPicture<Look>? still;

    /// <summary>Of the corners; anything beyond half the shorter side makes a pill or a disc.</summary>
    public float Radius { get; set; }

    /// <summary>Of the two lower corners, where they differ from the upper ones.</summary>
    public float? BottomRadius { get; set; }

    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The height of the darker edge at the bottom.</summary>
    public float Lip { get; set; }

    /// <summary>The height of the light streak at the top.</summary>
    public float Gloss { get; set; }

    /// <summary>How far the face is pushed down into the lip.</summary>
    public float Sink { get; set; }

    /// <summary>Lightens the face towards white, from 0 to 1.</summary>
    public float Shine { get; set; }

    /// <summary>Only the outline is drawn, as for a selection frame. It then takes the box's own colour.</summary>
    public bool Hollow { get; set; }

    protected override void DrawWhole(in Brush brush)
    {
        if (Sprite != null)
        {
            base.DrawWhole(brush);
            return;
        }

        var look = new Look(Color, OutlineColor, Radius, BottomRadius ?? Radius, Outline, Lip, Gloss, Sink, Shine, Hollow);
        (still ??= new()).Draw(brush, look, brush.Area, this, static (box, brush) => box.DrawShapes(brush));
    }

    protected override void OnDisable() => still?.Forget();

    private void DrawShapes(in Brush brush)
    {
        var area = brush.Area with { Top = brush.Area.Top + Sink };
        if (area.Width <= Outline || area.Height <= Outline)
        {
            return;
        }

        var limit = Math.Min(area.Width, area.Height) / 2;
        var (top, bottom) = (Math.Min(Radius, limit) - Outline / 2, Math.Min(BottomRadius ?? Radius, limit) - Outline / 2);
        area.Inflate(-Outline / 2, -Outline / 2);
        if (!Hollow)
        {
            DrawFace(brush, area, top, bottom);
        }

        if (Outline > 0)
        {
            DrawShape(brush, area, top, bottom, Hollow ? Color : OutlineColor.WithAlpha(OutlineColor.A * Color.A), Outline);
        }
    }

    private static void DrawShape(in Brush brush, SKRect area, float top, float bottom, Color color, float stroke = 0)
    {
        (top, bottom) = (Math.Max(0, top), Math.Max(0, bottom));
        Paint.Color = brush.Shown(color);
        Paint.IsStroke = stroke > 0;
        Paint.StrokeWidth = stroke;
        if (top == bottom)
        {
            brush.Surface.DrawRoundRect(area, top, top, Paint);
            return;
        }

        Shape.SetRectRadii(area, [new SKPoint(top, top), new(top, top), new(bottom, bottom), new(bottom, bottom)]);
        brush.Surface.DrawRoundRect(Shape, Paint);
    }

    private void DrawFace(in Brush brush, SKRect area, float top, float bottom)
    {
        var face = Color.Lerp(Color, Color.White.WithAlpha(Color.A), Shine);
        if (Lip > Sink)
        {
            // A solid face hides all of the lip but its foot.
            var foot = area with { Top = area.Bottom - Lip - Outline - 2 * Math.Max(0, bottom) };
            var onlyFoot = face.A * brush.Alpha >= 1 && foot.Top > area.Top + top;
            DrawShape(brush, onlyFoot ? foot : area, onlyFoot ? bottom : top, bottom, face * new Color(LipShade, LipShade, LipShade));
            area.Bottom -= Lip - Sink + Outline / 2;
        }

        DrawShape(brush, area, top, bottom, face);
        var drop = Outline / 2 + Gloss * 0.32f;
        var inset = Outline / 2 + Math.Max(Gloss * 0.45f, top * 0.42f);
        if (Gloss > 0 && area.Width > inset * 2 + Gloss)
        {
            var streak = new SKRect(area.Left + inset, area.Top + drop, area.Right - inset, area.Top + drop + Gloss);

            // On a dark face a full streak would look like a thing of its own.
            var brightness = Math.Max(Color.R, Math.Max(Color.G, Color.B));
            DrawShape(brush, streak, Gloss / 2, Gloss / 2, Color.White.WithAlpha(GlossAlpha * brightness * brightness * Color.A));
        }
    }

    private readonly record struct Look(
        Color Face, Color Edge, float Top, float Bottom, float Outline, float Lip, float Gloss, float Sink, float Shine, bool Hollow);
}
