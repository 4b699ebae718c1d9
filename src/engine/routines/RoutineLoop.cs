/*
 * Starts routines and resumes those still waiting, phase by phase. A routine that finishes within
 * Start is never listed.
 */
namespace HarrowDeck.Engine.Routines;

/// <summary>Resumes the routines, in the order that they first came to wait.</summary>
internal sealed class RoutineLoop
{
    private readonly List<Routine> routines = [];

    public int Count => routines.Count;

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.Object.ActiveInScene)
        {
            routine.Stop();
            return routine;
        }

        // Owned before it begins, since a routine that ends in its first run already calls Disown.
        owner.Object.Own(routine);
        routine.Begin();
        if (!routine.IsDone)
        {
            routines.Add(routine);
        }

        return routine;
    }

    public void Resume(FramePhase phase)
    {
        // Routines started during this pass are appended behind count and first resumed in a later
        // one.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            routines[i].Resume(phase);
        }

        if (phase == FramePhase.EndOfFrame)
        {
            routines.RemoveAll(static routine => routine.IsDone);
        }
    }
}
