namespace HarrowDeck.Engine.Ui;

/// <summary>Shows a value between two limits as the width of a fill. It ignores the pointer; a <see cref="Slider"/> does not.</summary>
public class Gauge : Component
{
    private float value;

    public event Action<float>? Changed;

    /// <summary>Its right anchor follows the value, and it is hidden while the gauge is empty.</summary>
    public SceneObject? Fill { get; init; }

    /// <summary>Its anchors follow the value.</summary>
    public SceneObject? Handle { get; init; }

    public float Min
    {
        get;
        set
        {
            field = value;
            Value = this.value;
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = this.value;
        }
    } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Kept between the limits. What is not a number, such as 0 out of 0, counts as the lower one.</summary>
    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            this.value = float.IsNaN(value) ? Min : Math.Max(Min, Math.Min(Max, WholeNumbers ? MathF.Round(value) : value));
            Show();
            if (this.value != before)
            {
                Guard.Run(Changed, this.value);
            }
        }
    }

    /// <summary>The value as a share of the way from the lower limit to the upper.</summary>
    public float Fraction
    {
        get => Max > Min ? (value - Min) / (Max - Min) : 0;
        set => Value = float.Lerp(Min, Max, value);
    }

    protected override void OnCreate() => Show();

    private void Show()
    {
        if (Fill != null)
        {
            Fill.Active = Fraction > 0;
            Fill.Rect.AnchorMax = Fill.Rect.AnchorMax with { X = Fraction };
        }

        if (Handle != null)
        {
            Handle.Rect.AnchorMin = Handle.Rect.AnchorMax = new Vector2(Fraction, 0.5f);
        }
    }
}
