namespace HarrowDeck.Engine.Ui;

/// <summary>The edge at which a scroll view's content begins, which also decides its axis.</summary>
public enum ScrollStart
{
    Top,
    Bottom,
    Left,
}

/// <summary>Moves its content along one axis, by a drag with inertia or by the wheel, in real time. Pair it with a clipper.</summary>
public class ScrollView : Component, IDragHandler, IWheelHandler, IPressHandler
{
    private const float WheelStep = 220;
    private const float Friction = 0.955f;
    private const float GlideRate = 0.22f;
    private const float RestSpeed = 20;
    private const float MaxSpeed = 9000;
    private const float MaxStretch = 260;

    private float offset;
    private float dragged;
    private float speed;
    private float? goal;

    /// <summary>The child that moves. It is anchored to the starting edge, and stretched across.</summary>
    public required SceneObject Content { get; init; }

    public ScrollStart Start { get; init; }

    /// <summary>While false, neither a drag nor the wheel moves it.</summary>
    public bool CanScroll
    {
        get;
        set
        {
            field = value;
            speed = 0;
        }
    } = true;

    /// <summary>How far the content is scrolled from its start. Setting it ends any movement.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            Settle();
            (speed, goal) = (0, null);
            MoveTo(Math.Clamp(value, 0, MaxOffset));
        }
    }

    /// <summary>The offset as a share of the whole way: 0 at the start of the content and 1 at its end.</summary>
    public float Progress
    {
        get => MaxOffset > 0 ? offset / MaxOffset : 0;
        set
        {
            Settle();
            Offset = value * MaxOffset;
        }
    }

    public float ViewLength => Along(Object.Rect.Size);

    public float MaxOffset => Math.Max(0, Along(Content.Rect.Size) - ViewLength);

    public bool IsDragging { get; private set; }

    public bool IsAtRest => !IsDragging && speed == 0 && goal == null;

    public bool IsHorizontal => Start == ScrollStart.Left;

    /// <summary>The direction in which the content runs on from its start.</summary>
    private protected Vector2 Onward => Start switch
    {
        ScrollStart.Top => -Vector2.UnitY,
        ScrollStart.Bottom => Vector2.UnitY,
        _ => Vector2.UnitX,
    };

    /// <summary>Where it is heading, or else where it stands.</summary>
    private protected float Destination => goal ?? offset;

    public void GlideTo(float target) => (speed, goal) = (0, target);

    /// <summary>Scrolls at once so that something in the content lies in the middle of the view, as far as that goes.</summary>
    public void Reveal(SceneObject target)
    {
        Settle();
        Offset += Vector2.Dot(Object.WorldToLocal(target.Rect.ScreenCentre) - (Object.Rect.Min + Object.Rect.Max) / 2, Onward);
    }

    void IPressHandler.OnPress() => speed = 0;

    bool IDragHandler.OnDragBegin(Vector2 direction)
    {
        var isAcross = IsHorizontal != Math.Abs(direction.X) > Math.Abs(direction.Y);
        if (!CanScroll || MaxOffset == 0 || (isAcross && Object.Parent?.GetAbove<IDragHandler>() != null))
        {
            return false;
        }

        (IsDragging, dragged, speed, goal) = (true, offset, 0, null);
        return true;
    }

    void IDragHandler.OnDrag(Vector2 moved)
    {
        var step = CanScroll ? -Vector2.Dot(Object.WorldToLocal(moved) - Object.WorldToLocal(Vector2.Zero), Onward) : 0;
        speed = Math.Clamp(float.Lerp(speed, step / Time.RealDelta, 0.35f), -MaxSpeed, MaxSpeed);
        dragged += step;
        var inside = Math.Clamp(dragged, 0, MaxOffset);
        var beyond = dragged - inside;
        MoveTo(inside + beyond * MaxStretch / (MaxStretch * 2 + Math.Abs(beyond)));
    }

    void IDragHandler.OnDragEnd()
    {
        IsDragging = false;
        OnLetGo(speed);
    }

    void IWheelHandler.OnWheel(float notches)
    {
        if (CanScroll && !IsDragging)
        {
            OnWheel(Start == ScrollStart.Bottom ? notches : -notches);
        }
    }

    protected override void OnCreate() => Settle();

    protected override void OnUpdate()
    {
        if (IsDragging)
        {
            return;
        }

        if (goal is { } target)
        {
            target = Math.Clamp(target, 0, MaxOffset);
            var arrives = Math.Abs(target - offset) < 1;
            goal = arrives ? null : target;
            MoveTo(arrives ? target : float.Lerp(offset, target, GlideRate));
        }
        else if (offset < 0 || offset > MaxOffset)
        {
            GlideTo(offset);
        }
        else if (speed != 0)
        {
            speed = Math.Abs(speed) < RestSpeed ? 0 : speed * Friction;
            MoveTo(offset + speed * Time.RealDelta);
        }
    }

    protected override void OnDisable() => (IsDragging, speed) = (false, 0);

    private protected float Along(Vector2 size) => IsHorizontal ? size.X : size.Y;

    private protected virtual void OnLetGo(float flingSpeed) { }

    private protected virtual void OnWheel(float notchesOnward) => GlideTo(Destination + notchesOnward * WheelStep);

    private protected virtual void OnMoved() { }

    /// <summary>Brings the sizes of the view and its content up to date, which a popup needs in the frame that it opens.</summary>
    private protected void Settle()
    {
        var edge = (Vector2.One - Onward) / 2;
        var across = IsHorizontal ? Vector2.UnitY / 2 : Vector2.UnitX / 2;
        Content.Rect.AnchorMin = edge - across;
        Content.Rect.AnchorMax = edge + across;
        Content.Rect.Pivot = edge;
        Layout.Refresh(Object);
    }

    private void MoveTo(float target)
    {
        offset = target;
        Content.Rect.AnchoredPosition = -Onward * offset;
        OnMoved();
    }
}
