namespace HarrowDeck.Engine.Tweens;

public enum LoopKind
{
    Restart,
    BackAndForth,

    /// <summary>Each lap goes on from where the last one ended.</summary>
    Incremental,
}

/// <summary>
/// A change over time. It starts by itself at the next tween update and takes its start value when its delay is over.
/// It goes on while its target is inactive, and ends without any callback when the target is destroyed.
/// </summary>
public abstract partial class Tween : Wait
{
    public const int Endless = -1;

    private float elapsed;
    private int laps = 1;
    private int lap;
    private LoopKind loopKind;
    private bool isRealTime;
    private bool isKept;
    private bool isBackwards;
    private bool hasBegun;
    private bool isKilled;
    private Action? completed;
    private Action? killed;
    private Action? updated;

    protected Tween(object? target)
    {
        Target = target;
        Runtime.Current.Tweens.Add(this);
    }

    /// <summary>A component stands for itself here, not for its object.</summary>
    public object? Target { get; }

    public object? Id { get; private set; }

    public bool IsPlaying => !isKilled && !IsPaused;

    public bool IsPaused { get; private set; }

    /// <summary>Killed, or at its end.</summary>
    public override bool IsDone => isKilled || (hasBegun && elapsed >= TotalSeconds);

    /// <summary>The length with the delay and every lap.</summary>
    public float TotalSeconds => laps == Endless ? float.PositiveInfinity : Delay + (LapSeconds * laps);

    internal bool IsKilled => isKilled;

    /// <summary>A sequence has taken it over from the tween loop.</summary>
    internal bool IsNested { get; set; }

    protected abstract float LapSeconds { get; }

    protected Ease Ease { get; private set; } = Ease.OutQuad;

    protected Curve? Curve { get; private set; }

    private float Delay { get; set; }

    public Tween Eased(Ease ease) => Set(Ease = ease);

    /// <summary>Eases by a curve that is read from time 0 to 1.</summary>
    public Tween Eased(Curve curve) => Set(Curve = curve);

    public Tween Delayed(float seconds) => Set(Delay = seconds);

    public Tween Looped(int count, LoopKind kind = LoopKind.Restart) =>
        Set((laps, loopKind) = (count < 0 ? Endless : Math.Max(1, count), kind));

    public Tween InRealTime(bool realTime = true) => Set(isRealTime = realTime);

    public Tween WithId(object id) => Set(Id = id);

    /// <summary>Pauses at its ends in place of being killed, so that it can be played again.</summary>
    public Tween Kept() => Set(isKept = true);

    /// <summary>Runs when the tween reaches its end.</summary>
    public Tween Then(Action callback) => Set(completed += callback);

    /// <summary>Runs when the tween is killed, which a normal end also does.</summary>
    public Tween Finally(Action callback) => Set(killed += callback);

    public Tween EachFrame(Action callback) => Set(updated += callback);

    public Tween Pause() => Set(IsPaused = true);

    public Tween Play() => Set((IsPaused, isBackwards) = (false, false));

    public Tween PlayBackwards() => Set((IsPaused, isBackwards) = (false, true));

    /// <summary>Ends the tween where it stands or, with <paramref name="complete"/>, at its end.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && laps != Endless)
        {
            Seek(TotalSeconds);
        }

        if (!isKilled)
        {
            isKilled = true;
            Guard.Run(killed);
        }
    }

    internal void Step()
    {
        if (HasLostTarget() || !IsPlaying)
        {
            return;
        }

        var delta = isRealTime ? Time.RealDelta : Time.Delta;
        var next = isBackwards ? elapsed - delta : elapsed + delta;

        // Summed frames fall a hair short of a round duration, which must not cost one more frame.
        Seek(next >= TotalSeconds - 1e-4f ? TotalSeconds : next);
        if (isBackwards ? elapsed <= 0 : elapsed >= TotalSeconds)
        {
            if (isKept)
            {
                Pause();
            }
            else
            {
                Kill();
            }
        }
    }

    /// <summary>
    /// Goes to a time counted from the start of the delay; <paramref name="outerLaps"/> are a sequence's incremental laps.
    /// </summary>
    internal void Seek(float time, int outerLaps = 0)
    {
        if (HasLostTarget() || isKilled)
        {
            return;
        }

        var wasDone = IsDone;
        var wasWaiting = !hasBegun || elapsed < Delay;
        elapsed = Math.Min(time, TotalSeconds);
        if (elapsed < Delay ? wasWaiting : wasDone && IsDone)
        {
            return;
        }

        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
        }

        ShowLaps(Math.Max(0, elapsed - Delay), outerLaps);
        Guard.Run(updated);
        if (IsDone && !isKilled)
        {
            Guard.Run(completed);
        }
    }

    /// <summary>Takes the start value.</summary>
    protected abstract void Begin();

    /// <summary>Shows a progress from 0 to 1 within one lap, on top of the incremental laps already run.</summary>
    protected abstract void Show(float progress, int lapsRun);

    /// <summary>Closes a lap that is about to start over.</summary>
    protected virtual void WrapAround(int lapsRun) { }

    private void ShowLaps(float time, int outerLaps)
    {
        var position = IsDone || LapSeconds <= 0 ? Math.Max(1, laps) : time / LapSeconds;
        var newLap = laps == Endless ? (int)position : Math.Min((int)position, laps - 1);
        var isIncremental = loopKind == LoopKind.Incremental;
        if (newLap > lap && loopKind != LoopKind.BackAndForth)
        {
            WrapAround(outerLaps + (isIncremental ? lap : 0));
        }

        lap = newLap;
        var progress = position - lap;
        Show(loopKind == LoopKind.BackAndForth && lap % 2 == 1 ? 1 - progress : progress, outerLaps + (isIncremental ? lap : 0));
    }

    private bool HasLostTarget()
    {
        var isLost = Target is IDestroyable { IsDestroyed: true };
        isKilled |= isLost;
        return isLost;
    }

    // Lets each setting be one line that returns the tween.
    private Tween Set<T>(T _) => this;
}
