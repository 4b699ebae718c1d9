/*
 * Runs tweens on a spawned object and checks where it ends up and which callbacks ran. Tests move
 * the game on with Game.Step and Game.Idle, record callbacks with Note and compare them, in order,
 * with Noted. Time.Scale is used both to squeeze a sequence into one step and to pause the game.
 */
namespace HarrowDeck.Tests.Tweening;

public sealed class TweenTests : EngineTest
{
    private readonly SceneObject target = new("target");

    public TweenTests() => target.Spawn();

    [Theory]
    [InlineData(LoopKind.Restart, 2.5f, 10)]
    [InlineData(LoopKind.BackAndForth, 7.5f, 0)]
    [InlineData(LoopKind.Incremental, 12.5f, 20)]
    public void LoopsRepeatInTheirOwnWayAloneAndAsASequence(LoopKind kind, float intoSecondLap, float atEnd)
    {
        var other = new SceneObject("other").Spawn();
        target.MoveXTo(10, 1).Eased(Ease.Linear).Looped(2, kind);
        Tween.Sequence().Append(other.MoveXTo(10, 1).Eased(Ease.Linear)).Looped(2, kind);

        // A quarter into the second lap of a linear move by 10, Restart is at 2.5, BackAndForth at
        // 10 - 2.5 and Incremental at 10 + 2.5. The sequence around the same tween must agree.
        Game.Idle(1.25f);
        Assert.All([target, other], moved => Assert.Equal(intoSecondLap, moved.Position.X, 0.01f));

        Game.Idle(1);
        Assert.All([target, other], moved => Assert.Equal(atEnd, moved.Position.X, 0.01f));
    }

    [Fact]
    public void ASequenceSkipsNothingAtHighSpeedAndEachPartStartsWhereTheLastEnded()
    {
        Tween.Sequence()
            .Append(target.MoveXTo(4, 0.1f))
            .Append(Tween.Sequence().Then(() => Note($"at {target.Position.X}")))
            .Append(target.MoveBy(Vector2.UnitX, 0.1f).Delayed(0.1f))
            .Then(() => Note($"done at {target.Position.X}"))
            .Finally(() => Note("killed"));
        Tween.Sequence().Then(() => Note("empty"));
        // At this speed one step covers the whole sequence of 0.3 s. Its parts must still run in
        // order, so MoveBy starts from 4 and ends at 5.
        Time.Scale = 40;

        Game.Step();

        Assert.Equal("at 4, done at 5, killed, empty", Noted());
    }

    [Fact]
    public void ATweenOutlastsDeactivationButEndsSilentlyWithItsTarget()
    {
        target.MoveXTo(10, 1).Then(() => Note("done")).Finally(() => Note("killed"));
        target.Active = false;
        Game.Idle(0.5f);
        Assert.InRange(target.Position.X, 1, 9);

        // Destroying the target drops the tween without calling either callback, whereas killing
        // it by id, as in the next test, does call Finally.
        target.Destroy();
        Game.Idle(1);
        Assert.Equal(("", 0), (Noted(), Tween.Count));
    }

    [Fact]
    public void OnlyRealTimeTweensRunWhilePausedAndKillingByIdSparesTheRest()
    {
        Time.Scale = 0;
        target.MoveXTo(1, 0.1f);
        target.MoveYTo(1, 0.1f).InRealTime();
        target.ScaleTo(2, 0.1f).InRealTime().WithId("grow").Finally(() => Note("killed"));
        Tween.KillAll("grow");

        Game.Idle(0.1f);

        // X stays 0 because scaled time stands still, Y arrives in real time, and the scale is
        // untouched because its tween was killed before it ran.
        Assert.Equal((Vector2.UnitY, Vector2.One, "killed"), (target.Position, target.Scale, Noted()));
    }

    [Fact]
    public void OverlappingShakesAndPunchesLeaveNothingBehind()
    {
        target.ShakePosition(1, 3);
        target.PunchScale(Vector2.One, 0.5f);
        Game.Idle(0.1f);
        Assert.NotEqual(Vector2.Zero, target.Position);
        // Starts while the first shake still has the object displaced, so taking that place for
        // its resting point would leave an offset behind.
        target.ShakePosition(0.5f, 1);

        Game.Idle(1);

        Assert.InRange(target.Position.Length() + Vector2.Distance(target.Scale, Vector2.One), 0, 0.001f);
    }

    [Fact]
    public void EveryEaseRunsFromStartToEndWithoutAJump() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        Assert.Equal((0, 1), (ease.At(0), ease.At(1)));
        // Steps of a thousandth keep even steep eases within 0.05, while a jump would exceed it.
        // The lower limit lets an ease move backwards for a while.
        Assert.All(Enumerable.Range(0, 1000), i => Assert.InRange(ease.At((i + 1) / 1000f) - ease.At(i / 1000f), -0.05f, 0.05f));
    });
}
