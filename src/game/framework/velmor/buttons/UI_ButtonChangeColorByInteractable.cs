/*
 * Sets the colour of a list of graphics when the base class reports a new button state, or when
 * ChangeColor is called directly.
 */
namespace Velmor.Buttons;

/// <summary>Tints graphics by whether the button can be used.</summary>
public sealed class UI_ButtonChangeColorByInteractable : InteractableFollower
{
    public Color interactableColor = Color.White;
    public Color nonInteractableColor = new(0.5f, 0.5f, 0.5f);
    public bool _isAllChild;
    public bool _withoutSelf;
    public List<Graphic> graphics = [];

    public void ChangeColor(bool interactable)
    {
        if (_isAllChild)
        {
            // Gathers the graphics anew at each change, replacing the list, so that children added
            // since are tinted too.
            graphics = Object.GetAllBelow<Graphic>().FindAll(graphic => !_withoutSelf || graphic.Object != Object);
        }

        graphics.ForEach(graphic => graphic.IfAlive()?.Color = interactable ? interactableColor : nonInteractableColor);
    }

    protected override void Apply(bool interactable) => ChangeColor(interactable);
}
