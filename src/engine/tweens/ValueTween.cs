namespace HarrowDeck.Engine.Tweens;

/// <summary>Takes a start value when it begins, then shows it together with the eased progress.</summary>
internal sealed class ValueTween<T>(object? target, float seconds, Func<T> takeStart, Action<T, float> show) : Tween(target)
    where T : struct
{
    private T start;

    protected override float LapSeconds => seconds;

    protected override void Begin() => start = takeStart();

    protected override void Show(float progress, int lapsRun) => show(start, lapsRun + (Curve?.At(progress) ?? Ease.At(progress)));
}
