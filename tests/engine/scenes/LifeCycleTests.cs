/*
 * Checks when objects are created, started, switched off and destroyed, and how they belong to
 * scenes. Witnesses note each step of their lives, and a test compares the notes after the game
 * has run a known number of frames. Some changes take effect at once and others only in the next
 * Step, so where Step is called matters as much as what is called.
 */
namespace HarrowDeck.Tests.SceneLife;

public sealed class LifeCycleTests : EngineTest
{
    [Fact]
    public void AFrameRunsItsStepsInOrder()
    {
        var witness = new Witness(Note) { NotesFrames = true };
        var animator = new Animator(new AnimationState("Play", 1) { Events = [(0, () => Note("animation"))] });
        var owner = new SceneObject("a", witness, animator).Spawn();
        // Started before the other routine, yet it must come last, so its place follows from the
        // kind of wait and not from the starting order.
        witness.StartRoutine(NoteAfter(Wait.EndOfFrame, "end of frame"));
        witness.StartRoutine(NoteAfter(Wait.Frame, "routine"));
        Tween.After(owner, 0, () => Note("tween"));
        // Drops the notes of creation and enabling, so that only those of the frame remain.
        Noted();

        Game.Step();

        Assert.Equal("a start, a physics, a update, routine, animation, tween, a late, end of frame", Noted());
    }

    /// <summary>
    /// Four frames at scale 40 cover 160 frames' worth of game time and so 160 physics steps; at
    /// 0.5 they cover two. Updates come once a frame, even at scale 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.5f, 2)]
    [InlineData(40, 160)]
    public void PhysicsStepsFollowGameTimeAndUpdatesDoNot(float scale, int physicsSteps)
    {
        new SceneObject("a", new Witness(Note) { NotesFrames = true }).Spawn();
        Time.Scale = scale;

        Game.Step(4);

        var steps = Noted().Split(", ");
        Assert.Equal((physicsSteps, 4), (steps.Count(step => step == "a physics"), steps.Count(step => step == "a update")));
    }

    /// <summary>
    /// Building objects runs none of their code. Spawning creates only what is active, so the
    /// inactive child waits for its own switch, and starting waits for the next frame. Switching
    /// the parent off and on later repeats neither creation nor start.
    /// </summary>
    [Fact]
    public void CreationWaitsForTheFirstActivationAndStartRunsOnce()
    {
        var child = Witnessed("child");
        child.Active = false;
        var parent = Witnessed("parent").With(child);
        Assert.Equal("", Noted());

        parent.Spawn();
        Assert.Equal("parent create, parent enable", Noted());

        child.Active = true;
        Game.Step();
        Assert.Equal("child create, child enable, parent start, child start", Noted());

        parent.Active = false;
        parent.Active = true;
        Game.Step();
        Assert.Equal("parent disable, child disable, parent enable, child enable", Noted());
    }

    [Fact]
    public void DestructionDisablesAtOnceAndReadsAsGoneAfterTheFrame()
    {
        var child = Witnessed("child");
        var parent = new SceneObject("parent").With(child).Spawn();
        var witness = child.Require<Witness>();
        // Taken while the component lives; the token must still tell afterwards that its owner has
        // gone.
        var lifetime = witness.Lifetime;
        Noted();

        child.Destroy();
        Assert.Equal("child disable", Noted());
        // Until the frame ends the object is disabled but still counts as alive, so code running
        // in the same frame can use it.
        Assert.True(witness.IsAlive());

        Game.Step();
        Assert.Equal("child destroy", Noted());
        Assert.False(child.IsAlive() || witness.IsAlive());
        Assert.True(lifetime.IsCancellationRequested);
        Assert.Empty(parent.Children);

        // Switching on a destroyed object must do nothing: no error and no second life.
        child.Active = true;
        Assert.Equal("", Noted());
    }

    /// <summary>
    /// While held, loading stops at a progress of 0.9 and the old scene stays untouched. Once let
    /// go, a single step disables and destroys the old objects, parents first, and then creates and
    /// starts the new ones.
    /// </summary>
    [Fact]
    public void AHeldSceneWaitsThenReplacesTheOthersButNotWhatIsKept()
    {
        Witnessed("old").With(Witnessed("older")).Spawn();
        var kept = new SceneObject("kept").KeepAcrossScenes();
        SceneDirector.Register("Next", () => [Witnessed("new")]);
        Game.Step();
        Noted();

        var load = SceneDirector.LoadAlone("Next");
        load.IsHeld = true;
        Game.Step(5);
        Assert.Equal((0.9f, ""), (load.Progress, Noted()));

        load.IsHeld = false;
        Game.Step();
        Assert.Equal("old disable, older disable, old destroy, older destroy, new create, new enable, new start", Noted());
        Assert.True(load.IsDone && kept.IsAlive());
    }

    [Fact]
    public void AnObjectMadeBehindACurtainBelongsToTheIncomingScene()
    {
        SceneDirector.Register("Curtain", () => [], isCurtain: true);
        SceneDirector.Register("Next", () => []);
        SceneDirector.LoadAlone("Curtain");
        Game.Step();

        // Only the curtain is loaded at this moment. The object outlives it and goes with "Next",
        // so it was never tied to the curtain.
        var early = new SceneObject("early").Spawn();
        SceneDirector.LoadAdded("Next");
        SceneDirector.Unload("Curtain");
        Game.Step();
        Assert.True(early.IsAlive());

        SceneDirector.Unload("Next");
        Game.Step();
        Assert.False(early.IsAlive());
    }

    [Fact]
    public void ATagFindsTheOldestActiveObject()
    {
        var tagged = Enumerable.Range(0, 3).Select(number => new SceneObject($"{number}") { Tag = "Mine" }.Spawn()).ToList();
        tagged[0].Active = false;
        Assert.Same(tagged[1], SceneObject.FindTagged("Mine"));

        // Back on, the first object wins again: age counts from its making and not from its latest
        // activation.
        tagged[0].Active = true;
        Assert.Same(tagged[0], SceneObject.FindTagged("Mine"));
    }

    [Fact]
    public void ChildrenFollowAParentThatMovesTurnsAndResizes()
    {
        var (parent, child) = (new SceneObject("parent"), new SceneObject("child"));
        parent.With(child).Rect.Size = new Vector2(100, 40);
        // Both anchors at (1, 0.5) tie the child to the middle of the parent's right edge, which
        // is 50 from the centre of a parent 100 wide.
        child.Rect.AnchorMin = child.Rect.AnchorMax = new Vector2(1, 0.5f);
        Assert.Equal(new Vector2(50, 0), child.Position);

        parent.Rect.Size = new Vector2(200, 40);
        // The edge is now 100 from the centre. A quarter turn swings (100, 0) to (0, 100), and the
        // parent's place at (5, 5) makes it (5, 105).
        parent.At(5, 5).LocalRotation = 90;
        Assert.InRange(Vector2.Distance(new Vector2(5, 105), child.Position), 0, 0.001f);
    }

    private IEnumerator<Wait> NoteAfter(Wait wait, string what)
    {
        yield return wait;
        Note(what);
    }
}
