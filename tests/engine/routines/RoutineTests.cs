/*
 * Checks waits and the routines and tasks that use them. Steps notes "before" as soon as its
 * routine starts and "after" once its wait is over, so the notes show on which frame a wait ended.
 * The owner's object decides how long its routines live.
 */
namespace HarrowDeck.Tests.Waits;

public sealed class RoutineTests : EngineTest
{
    /// <summary>
    /// Its own notes are thrown away, so that only those of the routines reach the list.
    /// </summary>
    private readonly Witness owner = new(_ => { });

    public RoutineTests() => new SceneObject("owner", owner).Spawn();

    /// <summary>
    /// At 60 frames a second, 0.1 seconds take 6 frames, and 1 second at double speed takes 30. A
    /// wait of 0 still takes one frame, and a real-time wait runs on while the game stands still.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1, 1)]
    [InlineData(0.1f, false, 1, 6)]
    [InlineData(1, false, 2, 30)]
    [InlineData(1, true, 0, 60)]
    public void AWaitLastsItsTimeOnItsOwnClock(float seconds, bool isReal, float scale, int frames)
    {
        Time.Scale = scale;
        owner.StartRoutine(Steps(isReal ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds)));
        // Stops one frame short, so a wait that ends too early fails as surely as one that ends
        // late.
        Game.Step(frames - 1);
        Assert.Equal("before", Noted());

        Game.Step();
        Assert.Equal("after", Noted());
    }

    [Fact]
    public void EachUserOfASharedWaitHasItsOwnDeadline()
    {
        var shared = Wait.Seconds(1);
        var first = owner.StartRoutine(Steps(shared));
        Game.Step(30);
        var second = owner.StartRoutine(Steps(shared));

        // Sixty frames after the first start and thirty after the second, so only the first
        // deadline has been reached.
        Game.Step(30);
        Assert.Equal((true, false), (first.IsDone, second.IsDone));
    }

    [Fact]
    public void NestedStepsLoseNoFrameAndAHandleCanBeAwaited()
    {
        Game.Step();
        var routine = owner.StartRoutine(Steps(Wait.For(Steps(Wait.Frame))));
        NoteWhenDone(routine).Forget();
        Assert.Equal("before, before", Noted());

        // The inner routine, the outer one and the task awaiting it must all finish in this one
        // frame; handing on must not cost another.
        Game.Step();
        Assert.Equal("after, after, awaited", Noted());
    }

    [Fact]
    public void RoutinesStopWithTheirObjectButNotWithTheirComponent()
    {
        owner.StartRoutine(Steps(Wait.Frame));
        owner.Enabled = false;
        Game.Step();
        Assert.Equal("before, after", Noted());

        owner.StartRoutine(Steps(Wait.Frame));
        owner.Object.Active = false;
        // Started on an inactive object, this routine does not run even its first part. The single
        // "before" below comes from the one started while the object was active, and neither goes
        // on after the object returns.
        owner.StartRoutine(Steps(Wait.Frame));
        owner.Object.Active = true;
        Game.Step(2);
        Assert.Equal("before", Noted());
    }

    [Fact]
    public void ARoutineThatStopsItselfRunsOnToItsNextWait()
    {
        // Stopping cannot interrupt code that is already running, so the rest up to the next yield
        // is still carried out.
        IEnumerator<Wait> Quit()
        {
            owner.Object.Active = false;
            Note("ran on");
            yield return Wait.Frame;
            Note("too far");
        }

        owner.StartRoutine(Quit());
        Game.Step(2);

        Assert.Equal("ran on", Noted());
    }

    [Fact]
    public void AnErrorEndsOnlyItsOwnRoutine()
    {
        Game.ExpectError("broken");
        var isBroken = false;
        var broken = owner.StartRoutine(Steps(Wait.Until(() => isBroken ? throw new InvalidOperationException("broken") : false)));
        owner.StartRoutine(Steps(Wait.Frame));
        // Set only after the start, so that the condition throws during the frame, while the other
        // routine is waiting beside it.
        isBroken = true;

        Game.Step();

        Assert.Equal("before, before, after", Noted());
        Assert.True(broken.IsDone);
    }

    [Fact]
    public void TasksResumeOnTheMainLoopAndEndQuietlyWithTheirOwner()
    {
        var resumedOn = 0;
        async Task Work()
        {
            await Task.Delay(1);
            resumedOn = Environment.CurrentManagedThreadId;
            await Wait.Seconds(1).AsTask(owner.Lifetime);
            Note("too far");
        }

        Game.Step();
        var work = Work();
        work.Forget();
        // Task.Delay runs on the computer's clock, which game time can outrun, so frames are run
        // until the task resumes, for 30 real seconds at most.
        Assert.True(SpinWait.SpinUntil(() => Game.TryUntil(() => resumedOn != 0, 0.1f), TimeSpan.FromSeconds(30)));
        // Destroying the owner cancels its lifetime token. The two seconds that follow would be
        // enough for the wait to end, had it not been cancelled.
        owner.Object.Destroy();
        Game.Idle(2);

        Assert.Equal((Environment.CurrentManagedThreadId, true, ""), (resumedOn, work.IsCanceled, Noted()));
    }

    private IEnumerator<Wait> Steps(Wait wait)
    {
        Note("before");
        yield return wait;
        Note("after");
    }

    private async Task NoteWhenDone(Wait wait)
    {
        await wait;
        Note("awaited");
    }
}
