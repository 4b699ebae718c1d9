/*
 * Writes each colour of the run into the graphics gathered at Init, so graphics added later are
 * left out until the next Init.
 */
namespace Quillon.Tween;

/// <summary>Tweens the colour of the target's graphics.</summary>
public sealed class TweenColor : TweenGenericColor
{
    public bool IncludeChildren = true;

    private Color _color = Color.White;
    private List<Graphic> _list = [];

    public override void SetValue(Color value)
    {
        _color = value;
        foreach (var graphic in _list)
        {
            graphic.Color = value;
        }
    }

    /// <summary>
    /// Gives the last colour set, white at first, without reading the graphics.
    /// </summary>
    public override Color GetValue() => _color;

    protected override void GenericInInit() =>
        _list = Target.GetAllBelow<Graphic>().FindAll(graphic => IncludeChildren || graphic.Object == Target);
}
