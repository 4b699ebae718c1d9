/*
 * Compares the button's state with the last one seen at each update and calls the derived class's
 * Apply when they differ. The first update calls Apply in any case, so the starting look is set
 * too; without a button Apply is not called.
 */
namespace Velmor.Buttons;

/// <summary>Restyles its object whenever the button on it is switched on or off.</summary>
public abstract class InteractableFollower : Component
{
    private bool _interactable;
    private bool _init;

    protected Button? _button { get; private set; }

    protected abstract void Apply(bool interactable);

    protected override void OnCreate()
    {
        _button = Object.Get<Button>();
        if (_button == null)
        {
            Log.Error("Have Not Button Component!!");
        }
    }

    protected override void OnUpdate()
    {
        if (_button != null && (!_init || _button.Interactable != _interactable))
        {
            _interactable = _button.Interactable;
            _init = true;
            Apply(_interactable);
        }
    }
}
