/*
 * Queues continuations and waits from any thread, and works through them whenever Resume is
 * called. Await wraps a wait in a Pending, whose task Poll completes, cancels or fails. New waits
 * pass through the arriving queue, so the pending list is touched by Resume alone.
 */
using System.Collections.Concurrent;

namespace HarrowDeck.Engine.Routines;

/// <summary>Brings awaited tasks back to the main loop, and ends the tasks that stand for engine waits.</summary>
internal sealed class TaskLoop : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = [];
    private readonly ConcurrentQueue<Pending> arriving = [];
    private readonly List<Pending> pending = [];

    public int Count => pending.Count + arriving.Count;

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public Task Await(Wait wait, CancellationToken cancellation)
    {
        if (wait is NestedWait)
        {
            throw new InvalidOperationException("Steps need an owner: start them as a routine and await that.");
        }

        var added = new Pending(new Waiting(wait), cancellation);
        arriving.Enqueue(added);
        return added.Task;
    }

    public void Resume()
    {
        while (arriving.TryDequeue(out var added))
        {
            pending.Add(added);
        }

        // The count is read once, so a callback that posts again is left for the next call and
        // cannot keep this loop running forever.
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
        {
            Guard.Run(static work => work.Callback(work.State), work);
        }

        // Completing a task may run its continuation right here; a further wait that it begins
        // goes to arriving and does not disturb this enumeration.
        foreach (var waiter in pending)
        {
            waiter.Poll();
        }

        pending.RemoveAll(static waiter => waiter.Task.IsCompleted);
    }

    private sealed class Pending(Waiting waiting, CancellationToken cancellation) : TaskCompletionSource
    {
        public void Poll()
        {
            try
            {
                if (cancellation.IsCancellationRequested)
                {
                    SetCanceled(cancellation);
                }
                else if (waiting.IsOver)
                {
                    SetResult();
                }
            }
            catch (Exception error)
            {
                // A condition that throws fails its own task, and the other waiters are still
                // polled.
                TrySetException(error);
            }
        }
    }
}
