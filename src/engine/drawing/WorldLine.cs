namespace HarrowDeck.Engine.Drawing;

/// <summary>A line through points of the world, straight like a beam or jagged like lightning.</summary>
public sealed class WorldLine : WorldRenderer
{
    private const int ShadesOfStraightLine = 8;
    private const int MostKinks = 64;

    /// <summary>World positions; the object's own placement does not move them.</summary>
    public Vector2[] Points { get; set; } = new Vector2[2];

    public float Width { get; set; } = 0.1f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    /// <summary>How far the line strays to either side; 0 keeps it straight.</summary>
    public float Zigzag { get; set; }

    public float KinksPerUnit { get; set; } = 3;

    /// <summary>Shifts the zigzag's pattern. Changing it over time makes the line crackle.</summary>
    public float Phase { get; set; }

    public void SetEnds(Vector2 start, Vector2 end)
    {
        Points[0] = start;
        Points[^1] = end;
    }

    protected internal override void Draw(Painter painter)
    {
        for (var leg = 0; leg + 1 < Points.Length; leg++)
        {
            DrawLeg(painter, leg);
        }
    }

    private void DrawLeg(Painter painter, int leg)
    {
        var (start, end) = (Points[leg], Points[leg + 1]);
        var aside = (end - start).Normalized().Rotated(90) * Zigzag;
        var pieces = Zigzag > 0 ? Math.Clamp((int)(Vector2.Distance(start, end) * KinksPerUnit), 2, MostKinks)
            : StartColor == EndColor ? 1
            : ShadesOfStraightLine;
        var from = start;
        for (var piece = 1; piece <= pieces; piece++)
        {
            var stray = piece == pieces ? 0 : MathF.Sin((piece * 2.4f) + (Phase * MathF.Tau));
            var to = Vector2.Lerp(start, end, (float)piece / pieces) + (aside * stray);
            var along = (leg + ((piece - 0.5f) / pieces)) / (Points.Length - 1);
            painter.DrawStroke(from, to, Width, Color.Lerp(StartColor, EndColor, along) * Color, roundEnds: true);
            from = to;
        }
    }
}
