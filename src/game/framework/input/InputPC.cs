namespace HarrowDeck.Framework.Input;

/// <summary>The mouse reader. Its press signal lasts one frame.</summary>
public sealed class InputPC : GameInput
{
    protected override void OnUpdate()
    {
        isPressSignal = Pointer.WentDown;
        if (!isDisabled)
        {
            ReadPointer(tracksPosition: Pointer.IsDown);
        }
    }
}
