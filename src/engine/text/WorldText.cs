namespace HarrowDeck.Engine.Text;

/// <summary>A rich text in the world. Its sizes are logical pixels at the camera's resting size, like those of sprites.</summary>
public sealed class WorldText : WorldRenderer
{
    private readonly TextBlock block = new();

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => block.Text;
        set => block.Text = value ?? "";
    }

    /// <summary>Null follows <see cref="Font.Current"/>.</summary>
    public Font? Font { get; set; }

    public float FontSize { get; set; } = 32;

    /// <summary>Above 0, a longer text shrinks to this width.</summary>
    public float MaxWidth { get; set; }

    /// <summary>Which point of the text lies on the object.</summary>
    public Align Align { get; set; } = Align.Center;

    /// <summary>The width of the outline, as a share of the type size.</summary>
    public float Outline { get; set; } = 0.12f;

    public Color OutlineColor { get; set; } = Color.Hex(0x1B2140);

    /// <summary>No installed font has one of its characters.</summary>
    public bool LacksGlyph => block.LacksGlyph(Style);

    private TextStyle Style => new(Font ?? Font.Current, FontSize, MinSize: FontSize / 4, Bold: true, Wrap: false, Rich: true, Align);

    /// <summary>Shows a number in the invariant culture without building a string.</summary>
    public void SetNumber(long number, string? format = null, string prefix = "", string suffix = "") =>
        block.SetNumber(number, format, prefix, suffix);

    protected internal override void Draw(Painter painter)
    {
        var canvas = painter.EnterBatched(Object);
        if (MaxWidth > 0)
        {
            canvas.Translate(MaxWidth * (0.5f - Align.Point().X), 0);
        }

        block.Draw(canvas, Style, new Vector2(MaxWidth, 0), new TextInk(Color.ToSkia(), OutlineColor.ToSkia(), Outline), painter.Batch);
    }
}
