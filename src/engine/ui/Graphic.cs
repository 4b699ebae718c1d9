using SkiaSharp;

namespace HarrowDeck.Engine.Ui;

/// <summary>Something that is drawn in an interface object's rectangle.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Drawn without its colours, as for something locked.</summary>
    public bool Grey { get; set; }

    /// <summary>Whether its rectangle keeps the pointer from what lies beneath, even while it is clear.</summary>
    public bool BlocksPointer { get; set; }

    protected internal abstract void Draw(in Brush brush);
}

/// <summary>What a graphic draws with: a surface whose origin is the middle of its area, with y running down.</summary>
public readonly record struct Brush(SKCanvas Surface, SKRect Area, float Alpha, bool Grey)
{
    /// <summary>The colour as it shows through the groups above the graphic.</summary>
    public SKColor Shown(Color color)
    {
        var shown = color.WithAlpha(color.A * Alpha).ToSkia();
        return Grey ? Tints.ToGrey(shown) : shown;
    }
}
