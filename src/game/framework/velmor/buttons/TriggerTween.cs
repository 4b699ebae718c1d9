namespace Velmor.Buttons;

/// <summary>Plays the tweens on its object forward on a press and back on the release.</summary>
public class TriggerTween : Component, IPressHandler, IReleaseHandler
{
    public event Action? _eventOnPointerDown;

    public event Action? _eventOnPointerUp;

    public virtual void OnPress() => _eventOnPointerDown?.Invoke();

    public virtual void OnRelease() => _eventOnPointerUp?.Invoke();

    protected override void OnCreate()
    {
        foreach (var tween in Object.Components.OfType<Quillon.Tween.Tween>())
        {
            _eventOnPointerDown += tween.PlayForward;
            _eventOnPointerUp += tween.PlayReverse;
        }
    }
}
