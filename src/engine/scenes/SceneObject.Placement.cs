namespace HarrowDeck.Engine.Scenes;

// Where the object stands. Y points up; world objects count in world units, interface objects in screen pixels.
public sealed partial class SceneObject
{
    private UiRect? rect;
    private Vector2 offset;
    private Matrix3x2 toWorld;
    private bool isPlacementStale = true;

    /// <summary>The rectangle of an interface object, made on first use.</summary>
    public UiRect Rect
    {
        get
        {
            if (rect == null)
            {
                rect = new UiRect(this);
                InvalidatePlacement();
            }

            return rect;
        }
    }

    public bool HasRect => rect != null;

    public Vector2 LocalPosition
    {
        get => offset + (rect?.AnchorPoint ?? Vector2.Zero);
        set => Offset = value - (rect?.AnchorPoint ?? Vector2.Zero);
    }

    /// <summary>Degrees, anticlockwise.</summary>
    public float LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidatePlacement();
        }
    }

    public Vector2 Scale
    {
        get;
        set
        {
            field = value;
            InvalidatePlacement();
        }
    } = Vector2.One;

    public Vector2 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.WorldToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);

    public Matrix3x2 ToWorld
    {
        get
        {
            RefreshPlacement();
            return toWorld;
        }
    }

    /// <summary>The position counted from the rectangle's anchors, or from the parent where there is no rectangle.</summary>
    internal Vector2 Offset
    {
        get => offset;
        set
        {
            offset = value;
            InvalidatePlacement();
        }
    }

    /// <summary>Sets the local position and returns this object.</summary>
    public SceneObject At(float x, float y)
    {
        LocalPosition = new Vector2(x, y);
        return this;
    }

    public void SetScale(float scale) => Scale = new Vector2(scale);

    public Vector2 LocalToWorld(Vector2 point) => Vector2.Transform(point, ToWorld);

    /// <summary>While the object is scaled to nothing, points are measured as if it had its natural size.</summary>
    public Vector2 WorldToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToWorld, out var toLocal) ? Vector2.Transform(point, toLocal) : point - Position;

    internal void InvalidatePlacement()
    {
        // Refreshing an object refreshes everything above it, so all that lies below a stale object is stale already.
        if (isPlacementStale)
        {
            return;
        }

        isPlacementStale = true;
        foreach (var child in children)
        {
            child.InvalidatePlacement();
        }
    }

    internal void RefreshPlacement()
    {
        if (!isPlacementStale)
        {
            return;
        }

        Parent?.RefreshPlacement();
        isPlacementStale = false;
        rect?.Measure();
        var (axis, position) = (LocalRotation == 0 ? Vector2.UnitX : Maths.Direction(LocalRotation), LocalPosition);
        var local = new Matrix3x2(axis.X * Scale.X, axis.Y * Scale.X, -axis.Y * Scale.Y, axis.X * Scale.Y, position.X, position.Y);
        toWorld = Parent == null ? local : local * Parent.toWorld;
    }

    private void PlaceInWorld(Vector2 position, float rotation, Vector2 scale)
    {
        Position = position;
        Rotation = rotation;
        var inherited = Parent?.WorldScale ?? Vector2.One;
        if (inherited.X != 0 && inherited.Y != 0)
        {
            Scale = scale / inherited;
        }
    }
}
