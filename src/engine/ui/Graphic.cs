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

    /// <summary>While it is clear, its rectangle is a zone that takes presses, as a blocker does. What shows takes them anyway.</summary>
    public bool BlocksPointer { get; set; }

    protected internal abstract void Draw(in Brush brush);
}
