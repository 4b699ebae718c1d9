namespace HarrowDeck.Engine.Scenes;

/// <summary>
/// The rectangle of an interface object. Its anchors are fractions of the parent's rectangle, from the bottom left;
/// anchors that lie apart stretch it with the parent. The object's position is that of its pivot.
/// </summary>
public sealed class UiRect
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 size;

    internal UiRect(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 ExtraSize { get; set => Change(ref field, value); }

    /// <summary>The pivot's position, counted from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Object.Offset;
        set => Object.Offset = value;
    }

    public Vector2 Size
    {
        get
        {
            Object.RefreshPlacement();
            return size;
        }

        set => ExtraSize = value - AnchorSpan;
    }

    /// <summary>The bottom left corner in the object's own space.</summary>
    public Vector2 Min => -Pivot * Size;

    /// <summary>The top right corner in the object's own space.</summary>
    public Vector2 Max => (Vector2.One - Pivot) * Size;

    /// <summary>The middle of the rectangle on the screen.</summary>
    public Vector2 ScreenCentre => Object.LocalToWorld((Middle - Pivot) * Size);

    internal Vector2 AnchorPoint =>
        ParentRect is { } parent ? parent.Min + (parent.Size * (AnchorMin + ((AnchorMax - AnchorMin) * Pivot))) : Vector2.Zero;

    private Vector2 AnchorSpan => (ParentRect?.Size ?? Vector2.Zero) * (AnchorMax - AnchorMin);

    private UiRect? ParentRect => Object.Parent is { HasRect: true } parent ? parent.Rect : null;

    public bool Contains(Vector2 screenPoint)
    {
        if (!Matrix3x2.Invert(Object.ToWorld, out var toLocal))
        {
            return false;
        }

        var point = Vector2.Transform(screenPoint, toLocal) - Min;
        return point.X >= 0 && point.Y >= 0 && point.X < size.X && point.Y < size.Y;
    }

    /// <summary>Where a point of the screen lies from the middle of the rectangle, in the object's own space.</summary>
    public Vector2? FromMiddle(Vector2 screenPoint) =>
        Matrix3x2.Invert(Object.ToWorld, out var toLocal) ? Vector2.Transform(screenPoint, toLocal) - Min - (size / 2) : null;

    internal void Measure() => size = AnchorSpan + ExtraSize;

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting != value)
        {
            setting = value;
            Object.InvalidatePlacement();
        }
    }
}
