using SkiaSharp;

namespace HarrowDeck.Engine.Ui;

/// <summary>A rich text in an interface rectangle. A side of the rectangle that is 0 sets the text no limit.</summary>
public sealed class Label : Graphic, IContentSize
{
    private readonly TextBlock block = new();
    private StillPicture<(int Version, TextInk Ink)>? still;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => block.Text;
        set => block.Text = value ?? "";
    }

    /// <summary>Null follows <see cref="Font.Current"/>.</summary>
    public Font? Font { get; set; }

    public float FontSize { get; set; } = 36;

    /// <summary>A text that is too large for the rectangle shrinks as far as this; 0 never shrinks.</summary>
    public float MinFontSize { get; set; }

    public bool Bold { get; set; } = true;

    public bool Wraps { get; set; }

    /// <summary>Whether tags are obeyed or shown as written.</summary>
    public bool Rich { get; set; } = true;

    public Align Align { get; set; } = Align.Center;

    /// <summary>The width of the outline, as a share of the type size.</summary>
    public float Outline { get; set; }

    /// <summary>How far the outline is repeated downwards, as a share of the type size.</summary>
    public float Shadow { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Colours the letters in place of <see cref="Graphic.Color"/>, which then only fades them.</summary>
    public TextGradient? Gradient { get; set; }

    /// <summary>The text does not fit the rectangle even at its smallest.</summary>
    public bool Overflows => Arranged.Overflows;

    /// <summary>No installed font has one of its characters.</summary>
    public bool LacksGlyph => block.LacksGlyph(Style);

    /// <summary>The type size after shrinking to fit.</summary>
    public float ShownFontSize => Arranged.Size;

    /// <summary>The lower left and upper right corners of the lines, in the object's own space.</summary>
    public (Vector2 Min, Vector2 Max) TextBounds
    {
        get
        {
            var extent = Arranged.Extent;
            var min = Object.Rect.Min + (Object.Rect.Size - extent) * ShownAlign.Point();
            return (min, min + extent);
        }
    }

    internal TextLayout Arranged => block.Arrange(Style, Object.Rect.Size);

    /// <summary>For each line, the box around its letters' ink without their outline, from the rectangle's middle with y down.</summary>
    internal ReadOnlySpan<SKRect> LineInk
    {
        get
        {
            _ = Arranged;
            return block.LineInk;
        }
    }

    private TextStyle Style => new(Font ?? Font.Current, FontSize, MinFontSize, Bold, Wraps, Rich, ShownAlign);

    // A side of 0 has no edges to align to, so there the text grows away from a pivot that lies on an edge.
    private Align ShownAlign
    {
        get
        {
            var (size, pivot, point) = (Object.Rect.Size, Object.Rect.Pivot, Align.Point());
            point.X = size.X == 0 && pivot.X is 0 or 1 ? pivot.X : point.X;
            point.Y = size.Y == 0 && pivot.Y is 0 or 1 ? pivot.Y : point.Y;
            return (Align)(int)(point.X * 2 + (1 - point.Y) * 6);
        }
    }

    /// <summary>Shows a number in the invariant culture without building a string.</summary>
    public void SetNumber(long number, string? format = null, string prefix = "", string suffix = "") =>
        block.SetNumber(number, format, prefix, suffix);

    /// <summary>The room that the text asks for when its lines may be so wide.</summary>
    public Vector2 Measure(float width = float.PositiveInfinity) => block.Measure(Style, width);

    /// <summary>Which of the text's link tags lies at a point of the screen, counted from 0, or -1.</summary>
    public int LinkAt(Vector2 screenPoint)
    {
        var point = Object.WorldToLocal(screenPoint) - (Object.Rect.Min + Object.Rect.Max) / 2;
        return Arranged.LinkAt(new SKPoint(point.X, -point.Y));
    }

    protected internal override void Draw(in Brush brush)
    {
        var (size, ink) = (Arranged.Size, InkOf(brush));
        if (block.OnlyFigures)
        {
            block.Draw(brush.BatchedSurface, Style, Object.Rect.Size, ink, brush.Batch);
            return;
        }

        var reach = size * (Outline + Shadow);
        (still ??= new()).Draw(brush, (block.Version, ink), SKRect.Inflate(block.Bounds, reach, reach), this, static (label, brush) =>
            label.block.Draw(brush.Surface, label.Style, label.Object.Rect.Size, label.InkOf(brush)));
    }

    protected override void OnDisable() => still?.Forget();

    private TextInk InkOf(in Brush brush) =>
        new(brush.Shown(Color), (brush with { Alpha = 1 }).Shown(OutlineColor), Outline, Shadow, brush.Grey, Gradient);
}
