namespace HarrowDeck.Engine.Tweens;

/// <summary>Tweens on one time line, which runs on the sequence's clock. An empty one completes at the next update.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float At, Tween Tween)> parts = [];
    private float length;
    private float lastAppendedAt;
    private float shownTime;

    internal TweenSequence(object? target)
        : base(target)
    {
    }

    protected override float LapSeconds => length;

    public TweenSequence Append(Tween tween) => Insert(lastAppendedAt = length, tween);

    /// <summary>Starts together with the tween that was appended last.</summary>
    public TweenSequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    public TweenSequence Insert(float at, Tween tween)
    {
        tween.IsNested = true;
        parts.Add((at, tween));
        length = Math.Max(length, at + tween.TotalSeconds);
        return this;
    }

    public TweenSequence AppendWait(float seconds)
    {
        lastAppendedAt = length;
        length += seconds;
        return this;
    }

    protected override void Begin() { }

    protected override void Show(float progress, int lapsRun) => ShowTime(progress * length, lapsRun);

    protected override void WrapAround(int lapsRun)
    {
        ShowTime(length, lapsRun);
        ShowTime(-1, lapsRun);
    }

    private void ShowTime(float time, int lapsRun)
    {
        // Going back, later parts give up their values first, so that earlier ones have the last word.
        var isBackwards = time < shownTime;
        shownTime = time;
        for (var i = 0; i < parts.Count && !IsKilled; i++)
        {
            var (at, tween) = parts[isBackwards ? parts.Count - 1 - i : i];
            tween.Seek(time >= length ? tween.TotalSeconds : time - at, lapsRun);
        }
    }
}
