namespace HarrowDeck.Engine.Ui;

/// <summary>Something that knows how much room it would like.</summary>
public interface IContentSize
{
    /// <summary>The size that it asks for when it may be at most so wide.</summary>
    Vector2 Measure(float width);
}

/// <summary>The blank between a rectangle's edges and its content.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float sides, float ends)
        : this(sides, ends, sides, ends)
    {
    }

    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static implicit operator Padding(float all) => new(all, all);
}

/// <summary>
/// Places an object's active children, at the end of every frame. Where the object has no width or height of its own, it takes
/// that of its content. A child is moved only when its place changes, so tweens may still shake it.
/// </summary>
public abstract class Layout : Component, IContentSize
{
    public Padding Padding { get; set; }

    public float Gap { get; set; }

    /// <summary>Where the children gather when they leave room over.</summary>
    public Align Align { get; set; } = Align.Center;

    /// <summary>Settles the place and size of the object and of all below it now, without waiting for the end of the frame.</summary>
    public static void Refresh(SceneObject target)
    {
        ArrangeDownTo(target.Parent);
        ArrangeBelow(target);
    }

    public Vector2 Measure(float width) => MeasureChildren(width - Padding.Size.X) + Padding.Size;

    internal static void ArrangeBelow(SceneObject target)
    {
        ArrangeOne(target);
        for (var i = 0; i < target.Children.Count; i++)
        {
            if (target.Children[i].Active)
            {
                ArrangeBelow(target.Children[i]);
            }
        }
    }

    private protected abstract Vector2 MeasureChildren(float width);

    private protected abstract void PlaceChildren(Vector2 room);

    /// <summary>The slot of a child, or null when the layout leaves that child alone.</summary>
    private protected LayoutSlot? SlotAt(int index)
    {
        // A child that was destroyed in this frame is still listed, and no longer active although its own switch is on.
        var child = Object.Children[index];
        return child.Active && child.ActiveInScene == Object.ActiveInScene && LayoutSlot.Of(child) is { IsPlaced: true } slot ? slot : null;
    }

    /// <summary>Puts a child's top left corner so far right of and below the top left of the room.</summary>
    private protected void Place(LayoutSlot slot, Vector2 corner, Vector2 size)
    {
        var (whole, pivot) = (Object.Rect.Size, slot.Object.Rect.Pivot);
        var x = -whole.X / 2 + Padding.Left + corner.X + size.X * pivot.X;
        var y = whole.Y / 2 - Padding.Top - corner.Y - size.Y * (1 - pivot.Y);
        slot.Resize(size);
        slot.MoveTo(new Vector2(x, y));
    }

    /// <summary>The share of any spare room that lies to the left of the children and above them.</summary>
    private protected Vector2 Lead => new(Align.Point().X, 1 - Align.Point().Y);

    private static void ArrangeDownTo(SceneObject? target)
    {
        if (target != null)
        {
            ArrangeDownTo(target.Parent);
            ArrangeOne(target);
        }
    }

    private static void ArrangeOne(SceneObject target)
    {
        if (target.Get<Layout>() is not { Enabled: true } layout)
        {
            return;
        }

        var slot = LayoutSlot.Of(target);
        if (!slot.IsPlaced || target.Parent?.Get<Layout>() is not { Enabled: true })
        {
            slot.FitContent();
        }

        layout.PlaceChildren(target.Rect.Size - layout.Padding.Size);
    }
}
