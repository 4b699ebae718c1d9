namespace HarrowDeck.Framework.Input;

/// <summary>The touch reader. Its press signal lasts as long as the touch, and only a moving finger reports a position.</summary>
public sealed class InputMobile : GameInput
{
    private Vector2 lastPosition;

    protected override void OnUpdate()
    {
        var hasMoved = Pointer.IsDown && !Pointer.WentDown && Pointer.Position != lastPosition;
        lastPosition = Pointer.Position;
        isPressSignal = Pointer.IsDown || Pointer.WentUp;
        if (isPressSignal && !isDisabled)
        {
            ReadPointer(tracksPosition: hasMoved);
        }
    }
}
