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

    /// <summary>
    /// Whether what it draws in a rectangle of this half size covers a point, given from the rectangle's middle with y up. What is
    /// drawn counts by its bounds, so that a thin shape or the gap between two letters is pressed as well as the rest.
    /// </summary>
    internal virtual bool Covers(Vector2 point, Vector2 half) => Inside(point, -half, half);

    /// <summary>Whether it draws nothing whatever its colour, as a picture still waiting for its sprite.</summary>
    internal virtual bool IsBlank => false;

    private protected static bool Inside(Vector2 point, Vector2 min, Vector2 max) =>
        point.X >= min.X && point.Y >= min.Y && point.X < max.X && point.Y < max.Y;
}
