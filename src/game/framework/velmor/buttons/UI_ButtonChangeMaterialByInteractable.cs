namespace Velmor.Buttons;

/// <summary>Draws graphics in grey, the one material besides the plain one, while the button cannot be used.</summary>
public sealed class UI_ButtonChangeMaterialByInteractable : InteractableFollower
{
    public bool _isAllChild;
    public List<Graphic> graphics = [];

    public void ChangeMaterial()
    {
        if (_isAllChild)
        {
            graphics = Object.GetAllBelow<Graphic>();
        }

        graphics.ForEach(graphic => graphic.IfAlive()?.Grey = _button is { Interactable: false });
    }

    protected override void Apply(bool interactable) => ChangeMaterial();
}
