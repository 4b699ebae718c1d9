namespace Velmor.Buttons;

/// <summary>Shows an object exactly while the button cannot be used.</summary>
public sealed class UI_ButtonEnableObjectByInteractable : InteractableFollower
{
    public required SceneObject goInteractable;

    protected override void Apply(bool interactable) => goInteractable.Active = !interactable;
}
