/*
 * Queues pointer reports and replays them in order when Route is called, keeping press, drag and
 * hover state between calls. A press fixes the object that hears holds, the release and the click,
 * and separately the object from which a drag handler is sought upwards. Follow runs once the
 * queue is empty, and also before a release, to start or advance a drag, send holds and refresh
 * the hover.
 */
namespace HarrowDeck.Engine.Input;

internal enum PointerAction
{
    Move,
    Press,
    Release,
    Scroll,
    Leave,
    Cancel,
}

/// <summary>Turns what the window reported since the last frame into presses, clicks, drags and hovers.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 16;

    private readonly Queue<(PointerAction Action, Vector2 Value)> reports = new();
    private bool isInside;
    private Vector2 pressedAt;
    private Vector2 draggedTo;
    private SceneObject? pressed;
    private SceneObject? hovered;

    // Where the search for a drag handler starts, until the pointer has moved far enough for it.
    private SceneObject? dragSource;
    private Component? dragger;

    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    public bool WentDown { get; private set; }

    public bool WentUp { get; private set; }

    public SceneObject? Selected { get; private set; }

    public void Report(PointerAction action, Vector2 value = default) => reports.Enqueue((action, value));

    public void Route()
    {
        // Both flags last until the next call, and both are set when a press and its release
        // arrive in the same batch.
        WentDown = WentUp = false;
        while (reports.TryDequeue(out var report))
        {
            Apply(report.Action, report.Value);
        }

        Follow();
    }

    private void Apply(PointerAction action, Vector2 value)
    {
        switch (action)
        {
            case PointerAction.Move:
                Position = value;
                isInside = true;
                break;
            case PointerAction.Press when !IsDown:
                Press();
                break;
            case PointerAction.Release when IsDown:
                // The last stretch of a quick drag arrives together with its release, and decides where it drops.
                Follow();
                Release(mayClick: true);
                break;
            case PointerAction.Scroll:
                Scroll(value.Y);
                break;
            case PointerAction.Leave:
                isInside = false;
                break;
            case PointerAction.Cancel:
                isInside = false;
                // With isInside already false this finds no target, so the hover ends before the
                // release is heard.
                Hover();
                Release(mayClick: false);
                break;
        }
    }

    /// <summary>
    /// Sent at once, so it goes to what lies under the position left by the moves queued before it.
    /// </summary>
    private void Scroll(float notches)
    {
        var target = PointerTargets.Find(Position, Canvas.HitTest(Position), static component => component is IWheelHandler);
        PointerTargets.Tell<IWheelHandler>(target, handler => handler.OnWheel(notches));
    }

    private void Press()
    {
        isInside = true;
        Hover();
        IsDown = WentDown = true;
        pressedAt = Position;
        var hit = Canvas.HitTest(Position);
        pressed = PointerTargets.Pressable(Position, hit);
        dragSource = PointerTargets.Find(Position, hit, static component => component is IDragHandler);
        // A control that is not usable still hears the press below, but clears the selection
        // instead of taking it.
        Selected = pressed?.Get<Control>() is { IsUsable: true } ? pressed : null;
        PointerTargets.Tell<IPressHandler>(pressed, static handler => handler.OnPress());
    }

    private void Release(bool mayClick)
    {
        var (target, drag) = (pressed, dragger);
        // Decided before OnRelease runs, since that handler may change what lies under the
        // pointer.
        var clicks = mayClick && drag == null && target != null && target == Pointer.TargetAt(Position);
        // A cancel can come while the button is up, and then it must not count as a release; an
        // earlier release in the same batch stays recorded.
        WentUp |= IsDown;
        IsDown = false;
        pressed = dragSource = null;
        dragger = null;
        PointerTargets.Tell<IReleaseHandler>(target, static handler => handler.OnRelease());
        if (clicks)
        {
            PointerTargets.Tell<IClickHandler>(target, static handler => handler.OnClick());
        }

        if (drag is IDragHandler dragHandler && drag.IsRunning)
        {
            Guard.Run(static handler => handler.OnDragEnd(), dragHandler);
        }
    }

    private void Follow()
    {
        if (dragSource != null && Vector2.Distance(Position, pressedAt) >= DragThreshold)
        {
            Guard.Run(static router => router.BeginDrag(), this);
        }

        if (dragger is IDragHandler dragHandler && dragger.IsRunning)
        {
            Guard.Run(static drag => drag.Handler.OnDrag(drag.Moved), (Handler: dragHandler, Moved: Position - draggedTo));
            draggedTo = Position;
        }

        PointerTargets.Tell<IHoldHandler>(pressed, static handler => handler.OnHold());
        Hover();
    }

    private void BeginDrag()
    {
        var candidate = dragSource;
        // Cleared before any handler is asked, so the search runs once per press. If all decline,
        // the press goes on and can still end in a click.
        dragSource = null;
        for (; candidate != null && dragger == null; candidate = candidate.Parent)
        {
            if (candidate.Get<IDragHandler>() is Component { IsRunning: true } component and IDragHandler handler
                && handler.OnDragBegin(Position - pressedAt))
            {
                dragger = component;
                // Counting from the press point gives the first OnDrag the whole distance so far:
                // pressed at x = 100 and now at 120, it hears 20, not 0.
                draggedTo = pressedAt;
            }
        }

        // A button inside a list lets go as soon as the list starts to scroll.
        if (dragger != null && dragger.Object != pressed)
        {
            var target = pressed;
            // Without it the object hears no more holds and no second release when the button
            // comes up; IsDown stays true until then.
            pressed = null;
            PointerTargets.Tell<IReleaseHandler>(target, static handler => handler.OnRelease());
        }
    }

    /// <summary>
    /// Tell ignores a null target, so coming from or going to empty space needs no case of its own.
    /// A new target hears OnHoverBegin and OnHover in the same call.
    /// </summary>
    private void Hover()
    {
        var target = isInside ? PointerTargets.Find(Position, Canvas.HitTest(Position), static part => part is IHoverHandler) : null;
        if (target != hovered)
        {
            PointerTargets.Tell<IHoverHandler>(hovered, static handler => handler.OnHoverEnd());
            hovered = target;
            PointerTargets.Tell<IHoverHandler>(hovered, static handler => handler.OnHoverBegin());
        }

        PointerTargets.Tell<IHoverHandler>(hovered, static handler => handler.OnHover());
    }
}
