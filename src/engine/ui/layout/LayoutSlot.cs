namespace HarrowDeck.Engine.Ui;

/// <summary>How an object takes part in a layout. A side that it was given is kept; a side left at 0 is the layout's to choose.</summary>
public sealed class LayoutSlot : Component
{
    private Vector2 given;
    private Vector2 lastSize;
    private Vector2 lastPosition;
    private SceneObject? lastParent;

    /// <summary>Its share of the room that the others in its row or column leave.</summary>
    public float Grow { get; set; }

    /// <summary>Placed by its own anchors, and passed over by its parent's layout.</summary>
    public bool Floats { get; set; }

    internal bool IsPlaced => !Floats && Object.Rect.AnchorMin == Object.Rect.AnchorMax;

    /// <summary>The size that was set from outside: whatever differs from what a layout last made it.</summary>
    internal Vector2 Given
    {
        get
        {
            var size = Object.Rect.ExtraSize;
            given = new Vector2(size.X == lastSize.X ? given.X : size.X, size.Y == lastSize.Y ? given.Y : size.Y);
            lastSize = size;
            return given;
        }
    }

    public static LayoutSlot Of(SceneObject target) => target.Get<LayoutSlot>() ?? target.Add(new LayoutSlot());

    internal float WantedWidth(float room) => Given.X > 0 ? given.X : Math.Min(room, MeasureContent(room).X);

    internal float WantedHeight(float width) => Given.Y > 0 ? given.Y : MeasureContent(width).Y;

    internal void FitContent()
    {
        var rect = Object.Rect;
        var (span, size) = (rect.AnchorMax - rect.AnchorMin, Given);
        size.X = span.X > 0 ? rect.ExtraSize.X : WantedWidth(float.PositiveInfinity);
        size.Y = span.Y > 0 ? rect.ExtraSize.Y : WantedHeight(span.X > 0 ? rect.Size.X : size.X);
        Resize(size);
    }

    internal void Resize(Vector2 size)
    {
        given = Given;
        Object.Rect.ExtraSize = lastSize = size;
    }

    internal void MoveTo(Vector2 position)
    {
        if (position != lastPosition || Object.Parent != lastParent || Object.Rect.AnchorMin != new Vector2(0.5f))
        {
            Object.Rect.AnchorMin = Object.Rect.AnchorMax = new Vector2(0.5f);
            Object.Rect.AnchoredPosition = lastPosition = position;
            lastParent = Object.Parent;
        }
    }

    private Vector2 MeasureContent(float width) => (Object.Get<Layout>() ?? Object.Get<IContentSize>())?.Measure(width) ?? Vector2.Zero;
}
