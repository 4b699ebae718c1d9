namespace Velmor.Buttons;

/// <summary>A <see cref="TriggerTween"/> that keeps still while the button on its object cannot be used.</summary>
public sealed class ButtonTween : TriggerTween
{
    public bool IsPointerDown { get; private set; }

    private bool IsLocked => Object.Get<Button>() is { Interactable: false };

    public override void OnPress()
    {
        if (!IsLocked)
        {
            base.OnPress();
            IsPointerDown = true;
        }
    }

    public override void OnRelease()
    {
        if (!IsLocked)
        {
            base.OnRelease();
            IsPointerDown = false;
        }
    }

    /// <summary>Ends a press whose release was ignored.</summary>
    public void PointerUp()
    {
        if (IsPointerDown)
        {
            IsPointerDown = false;
            base.OnRelease();
        }
    }
}
