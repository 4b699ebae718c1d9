using System.Runtime.CompilerServices;

namespace HarrowDeck.Engine.Routines;

/// <summary>
/// Something that a routine can yield and a task can await. It holds no state of the waiter's, so one can be shared.
/// Routines, tweens and scene changes are waits too.
/// </summary>
public abstract class Wait
{
    public static Wait Frame { get; } = new TimedWait(0, isRealTime: true);

    public static Wait EndOfFrame { get; } = new PhaseWait(FramePhase.EndOfFrame);

    public static Wait PhysicsStep { get; } = new PhaseWait(FramePhase.Physics);

    /// <summary>True once there is nothing left to wait for. A duration is never done: each waiter has its own deadline.</summary>
    public virtual bool IsDone => false;

    /// <summary>Game time. Even a wait of 0 takes a frame.</summary>
    public static Wait Seconds(float seconds) => new TimedWait(seconds, isRealTime: false);

    public static Wait RealSeconds(float seconds) => new TimedWait(seconds, isRealTime: true);

    /// <summary>Tested once a frame; a routine also tests it at once, and then loses no frame.</summary>
    public static Wait Until(Func<bool> condition) => new ConditionWait(condition);

    /// <summary>Runs other steps to their end as a part of the routine that yields this.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new NestedWait(steps);

    /// <summary>Ends when the task does, however it does.</summary>
    public static Wait For(Task task) => new ConditionWait(() => task.IsCompleted);

    /// <summary>A task that ends on the main loop, in a later frame.</summary>
    public Task AsTask(CancellationToken cancellation = default) => Runtime.Current.Tasks.Await(this, cancellation);

    public TaskAwaiter GetAwaiter() => AsTask().GetAwaiter();
}

/// <summary>The points of a frame at which routines resume.</summary>
internal enum FramePhase
{
    Physics,
    Update,
    EndOfFrame,
}

internal sealed class TimedWait(float duration, bool isRealTime) : Wait
{
    public float Duration => duration;

    public double Clock => isRealTime ? Time.RealNow : Time.Now;
}

internal sealed class PhaseWait(FramePhase phase) : Wait
{
    public FramePhase Phase => phase;
}

internal sealed class ConditionWait(Func<bool> condition) : Wait
{
    public override bool IsDone => condition();
}

internal sealed class NestedWait(IEnumerator<Wait> steps) : Wait
{
    public IEnumerator<Wait> Steps => steps;
}
