namespace HarrowDeck.Engine.Routines;

/// <summary>One waiter's use of a <see cref="Wait"/>, from the moment that it is made.</summary>
internal readonly struct Waiting
{
    // A float such as 0.1 is a hair longer than six frames, and must not cost a seventh.
    private const double Slack = 1e-5;

    private readonly Wait wait;
    private readonly long frame;
    private readonly double deadline;

    public Waiting(Wait wait)
    {
        this.wait = wait;
        frame = Time.Frame;
        deadline = wait is TimedWait timed ? timed.Clock + timed.Duration - Slack : 0;
        Phase = wait is PhaseWait phased ? phased.Phase : FramePhase.Update;
    }

    public FramePhase Phase { get; }

    public bool IsOver =>
        Phase != FramePhase.Update || (Time.Frame > frame && (wait is TimedWait timed ? timed.Clock >= deadline : wait.IsDone));
}
