/*
 * Drives an iterator of waits from one unfinished wait to the next. Begin runs it at once; after
 * that Resume, called for each frame phase, continues it when the phase matches and the wait is
 * over. Nested steps replace the current iterator while their callers wait on a stack. Ending,
 * failing and stopping all go through Stop, which sets isDone.
 */
namespace HarrowDeck.Engine.Routines;

/// <summary>The handle of running steps. Whoever waits for it goes on once it has ended, failed or been stopped.</summary>
public sealed class Routine : Wait
{
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Waiting waiting;
    private bool isDone;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        this.steps = steps;
    }

    public override bool IsDone => isDone;

    internal Component Owner { get; }

    /// <summary>A routine that stops itself runs on to its next wait.</summary>
    public void Stop()
    {
        isDone = true;
        Owner.Object.Disown(this);
    }

    internal void Begin() => Run(resuming: false);

    internal void Resume(FramePhase phase)
    {
        if (!isDone && waiting.Phase == phase)
        {
            Run(resuming: true);
        }
    }

    private void Run(bool resuming)
    {
        try
        {
            // Tested inside the try because IsOver may run a caller's condition, and its exception
            // must end only this routine.
            if (!resuming || waiting.IsOver)
            {
                RunToNextWait();
            }
        }
        catch (Exception error)
        {
            Log.Error(error);
            Stop();
        }
    }

    private void RunToNextWait()
    {
        do
        {
            if (!steps.MoveNext())
            {
                if (callers is { Count: > 0 })
                {
                    // The caller's iterator still stands at the yield that nested these steps, so
                    // the next MoveNext carries on behind it.
                    steps = callers.Pop();
                }
                else
                {
                    Stop();
                }
            }
            else if (steps.Current is NestedWait nested)
            {
                (callers ??= []).Push(steps);
                steps = nested.Steps;
            }
            else if (!steps.Current.IsDone)
            {
                // Only an unfinished wait gets here; one that is already done lets the loop go on
                // in the same frame.
                waiting = new Waiting(steps.Current);
                return;
            }
        }
        while (!isDone);
    }
}
