namespace HarrowDeck.Desktop;

/// <summary>
/// Decides how many logic steps real time has made due. After a long stall it drops the backlog instead of racing through it.
/// </summary>
internal sealed class FramePacer(TimeProvider clock)
{
    public const int MostStepsAtOnce = 5;

    private static readonly TimeSpan Step = TimeSpan.FromSeconds(1.0 / Time.StepsPerSecond);

    // A display's refresh wobbles around the step. Were a step never taken early, frames would alternate between none and two.
    private static readonly TimeSpan Leeway = Step / 4;

    private readonly long start = clock.GetTimestamp();
    private TimeSpan nextStep;

    public TimeSpan UntilNextStep => nextStep - Now;

    private TimeSpan Now => clock.GetElapsedTime(start);

    public int TakeDueSteps()
    {
        var due = (int)Math.Floor((Leeway - UntilNextStep) / Step) + 1;
        nextStep = due > MostStepsAtOnce ? Now + Step : nextStep + (Step * Math.Max(due, 0));
        return Math.Clamp(due, 0, MostStepsAtOnce);
    }

    /// <summary>Forgets the time that has passed without frames.</summary>
    public void Resume() => nextStep = Now;
}
