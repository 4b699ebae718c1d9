/*
 * Each extension method wraps one component property in a getter and a setter for Tween.To, so
 * whatever the tween writes passes through that property's own setter.
 */
namespace HarrowDeck.Engine.Ui;

/// <summary>Tweens of interface components. The component is their target.</summary>
public static class UiTweens
{
    public static Tween FadeTo(this UiGroup group, float alpha, float seconds) =>
        Tween.To(group, () => group.Alpha, value => group.Alpha = value, alpha, seconds);

    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Tween.To(graphic, () => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds);

    public static Tween FillTo(this Image image, float amount, float seconds) =>
        Tween.To(image, () => image.FillAmount, value => image.FillAmount = value, amount, seconds);

    /// <summary>
    /// Written values are clamped to Min and Max, rounded under WholeNumbers, and raise Changed
    /// when they differ; with limits 0 and 1, an end of 5 stops at 1.
    /// </summary>
    public static Tween ValueTo(this Gauge gauge, float end, float seconds) =>
        Tween.To(gauge, () => gauge.Value, value => gauge.Value = value, end, seconds);
}
