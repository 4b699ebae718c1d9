/*
 * Checks that an animator fires its timed events in order, stops when its object goes inactive,
 * and enters states by trigger or flag. Events write notes, which are compared after a set number
 * of frames of 1/60 second.
 */
namespace HarrowDeck.Tests.Animating;

public sealed class AnimatorTests : EngineTest
{
    [Fact]
    public void NoEventIsSkippedWhenOneFrameCoversSeveralStatesAndLaps()
    {
        Spawn(
            new AnimationState("Open", 0.2f) { Next = "Idle", Events = [(0, () => Note("first")), (0.2f, () => Note("last"))] },
            new AnimationState("Idle", 0.2f) { Loops = true, Events = [(0.1f, () => Note("lap"))] });
        // One frame now covers 40/60, or about 0.67 seconds: 0.2 in Open and 0.47 in Idle, whose
        // event falls due at 0.1 and 0.3.
        Time.Scale = 40;

        Game.Step();

        Assert.Equal("first, last, lap, lap", Noted());
    }

    [Fact]
    public void AnEventThatSwitchesTheObjectOffEndsTheAnimation()
    {
        Animator? animator = null;
        // Both events fall within the first frame of about 0.017 seconds, so the second must be
        // dropped halfway through it.
        animator = Spawn(new AnimationState("Show", 0.1f)
        {
            Events = [(0.01f, () => animator!.Object.Active = false), (0.011f, () => Note("too far"))],
        });

        Game.Step(10);

        Assert.Equal((false, ""), (animator.Object.Active, Noted()));
    }

    [Fact]
    public void TriggersAndChangedFlagsStartTheirStatesAtTheirSpeed()
    {
        var animator = Spawn(
            new AnimationState("Rest", 0),
            new AnimationState("Attack", 1) { Trigger = "fire", SpeedFrom = "speed", Events = [(0.9f, () => Note("shot"))] },
            new AnimationState("Glow", 1) { When = ("level", 2), Events = [(0, () => Note("glow"))] });

        animator.SetNumber("speed", 3);
        animator.Fire("fire");
        // At speed 3 the event at 0.9 is due after 0.3 seconds, or 18 frames; the nineteenth is to
        // spare.
        Game.Step(19);
        Assert.Equal("shot", Noted());

        for (var i = 0; i < 2; i++)
        {
            // The second round sets the value that the flag already has, which must not start Glow
            // again.
            animator.SetFlag("level", 2);
            Game.Step();
        }

        Assert.Equal("glow", Noted());
    }

    private static Animator Spawn(params AnimationState[] states) => new SceneObject("animated").Spawn().Add(new Animator(states));
}
