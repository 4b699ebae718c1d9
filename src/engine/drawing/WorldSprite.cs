namespace HarrowDeck.Engine.Drawing;

/// <summary>Shows a sprite where its object stands, tinted by its colour.</summary>
public sealed class WorldSprite : WorldRenderer
{
    private Vector2? size;

    public WorldSprite()
    {
    }

    public WorldSprite(string spriteKey, string layer = SortingLayers.Default, int order = 0)
    {
        Sprite = Sprite.Require(spriteKey);
        SortingLayer = layer;
        SortingOrder = order;
    }

    public Sprite? Sprite { get; set; }

    /// <summary>In world units, before the object's scale. Until it is set, the sprite has its natural size.</summary>
    public Vector2 Size
    {
        get => size ?? (Sprite?.Size ?? Vector2.Zero) / Sprite.PixelsPerUnit;
        set => size = value;
    }

    /// <summary>The point of the picture that lies on the object, as fractions from its bottom left.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    protected internal override bool IsVisible => Sprite != null && base.IsVisible;

    protected internal override void Draw(Painter painter)
    {
        var extent = Size;
        var centre = (new Vector2(0.5f) - Pivot) * extent;
        painter.DrawSprite(Sprite!, new Matrix3x2(extent.X, 0, 0, extent.Y, centre.X, centre.Y) * Object.ToWorld, Color);
    }
}
