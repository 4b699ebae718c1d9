namespace HarrowDeck.Engine.Input;

/// <summary>A component that answers the pointer, on an interface object (over its rectangle) or beside a collider.</summary>
public interface IPointerHandler;

/// <summary>Hears the button go down on its object, even where a control there is not interactable.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPress();
}

/// <summary>Called in every frame between a press on its object and the release, wherever the pointer has gone.</summary>
public interface IHoldHandler : IPointerHandler
{
    void OnHold();
}

/// <summary>Hears the end of a press on its object, wherever the pointer has gone, and before any click.</summary>
public interface IReleaseHandler : IPointerHandler
{
    void OnRelease();
}

/// <summary>Hears a press that began and ended on its object, and did not turn into a drag.</summary>
public interface IClickHandler : IPointerHandler
{
    void OnClick();
}

/// <summary>Takes over a press on or below its object once the pointer has moved a little. Distances are in screen pixels.</summary>
public interface IDragHandler : IPointerHandler
{
    /// <summary>Returns false to leave the drag to something further up.</summary>
    bool OnDragBegin(Vector2 direction);

    /// <summary>Called in every frame of the drag, also when the pointer rests.</summary>
    void OnDrag(Vector2 moved);

    void OnDragEnd();
}

/// <summary>Follows the pointer over its object. The exit from one object comes before anything that the next one hears.</summary>
public interface IHoverHandler : IPointerHandler
{
    void OnHoverBegin() { }

    /// <summary>Called in every frame in which the pointer is over the object.</summary>
    void OnHover() { }

    void OnHoverEnd() { }
}

/// <summary>Hears the wheel turn over or below its object; positive is up.</summary>
public interface IWheelHandler : IPointerHandler
{
    void OnWheel(float notches);
}
