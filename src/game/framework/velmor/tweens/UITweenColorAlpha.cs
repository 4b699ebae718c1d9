namespace Quillon.Tween;

/// <summary>Fades the graphics on and below its own object, each in proportion to the opacity it began with.</summary>
public sealed class UITweenColorAlpha : TweenGenericFloat
{
    private float _alpha;
    private List<(Graphic Graphic, float Opacity)> _list = [];

    public override void SetValue(float value)
    {
        _alpha = value;
        foreach (var (graphic, opacity) in _list)
        {
            graphic.Alpha = value * opacity;
        }
    }

    public override float GetValue() => _alpha;

    protected override void GenericInInit() => _list = Object.GetAllBelow<Graphic>().ConvertAll(static graphic => (graphic, graphic.Alpha));
}
