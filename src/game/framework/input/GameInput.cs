namespace HarrowDeck.Framework.Input;

/// <summary>Hears of a press with the direction and force of its drag.</summary>
public delegate void GameInputEvent(Vector2 direction, float force);

/// <summary>Reads the pointer as a sling: a press in the touch zone, a drag away from it and a release.</summary>
public abstract class GameInput : Component
{
    private const float DeadZone = 10;
    private const float ForcePerPixel = 0.05f;

    public Vector2 startPosition;
    public Vector2 endPosition;
    public Vector2 currentPosition;
    public ScreenRect touchZone;
    public float inputForce;

    /// <summary>From the pointer back towards where the press began.</summary>
    public Vector2 moveDirection;

    public bool isPressed;

    /// <summary>Presses are ignored; <see cref="isPressSignal"/> still follows the pointer.</summary>
    public bool isDisabled;

    /// <summary>The screen is pressed in this frame, anywhere, also over the interface.</summary>
    public bool isPressSignal;

    private GameInputEvent? inputEvent;
    private GameInputEvent? inputDownEvent;

    public void RegistClickEvent(GameInputEvent listener) => inputEvent += listener;

    public void RemoveClickEvent(GameInputEvent listener) => inputEvent -= listener;

    public void RegistDownEvent(GameInputEvent listener) => inputDownEvent += listener;

    public void RemoveDownEvent(GameInputEvent listener) => inputDownEvent -= listener;

    public Vector2 GetStartPosition() => isPressed ? startPosition : Vector2.Zero;

    public Vector2 GetCurrentPosition() => isPressed ? currentPosition : Vector2.Zero;

    public Vector2 GetEndPosition() => endPosition;

    public void SetTouchZone(ScreenRect zone) => touchZone = zone;

    public bool IsInTouchZone(Vector2 position) => touchZone.Contains(position);

    public void MakeInputData()
    {
        if (!isPressed)
        {
            moveDirection = Vector2.Zero;
            inputForce = 0;
            return;
        }

        var pull = startPosition - currentPosition;
        if (pull.Length() > DeadZone)
        {
            moveDirection = pull.Normalized();
            inputForce = pull.Length() * ForcePerPixel;
        }
    }

    /// <summary>Reads one frame of the pointer.</summary>
    /// <param name="tracksPosition">Whether <see cref="currentPosition"/> follows the pointer in this frame.</param>
    protected void ReadPointer(bool tracksPosition)
    {
        var position = Pointer.Position;
        if (Pointer.WentDown && !Pointer.IsOverInterface && IsInTouchZone(position))
        {
            isPressed = true;
            startPosition = position;
            inputDownEvent?.Invoke(moveDirection, inputForce);
        }

        if (tracksPosition)
        {
            currentPosition = position;
        }

        if (Pointer.WentUp)
        {
            if (isPressed)
            {
                inputEvent?.Invoke(moveDirection, inputForce);
            }

            isPressed = false;
            endPosition = position;
        }

        MakeInputData();
    }
}
