/*
 * Checks what colliders report when they touch and what shape queries find. Each Ball is a circle
 * at the origin whose Ear notes the calls it gets, so two balls overlap from the start and the
 * order of reports can be compared.
 */
namespace HarrowDeck.Tests.Triggers;

public sealed class TriggerTests : EngineTest
{
    [Fact]
    public void BothSidesHearEnterStayAndExit()
    {
        Ball("a");
        var b = Ball("b");

        // The first step reports the enters and the second the stays.
        Game.Step(2);
        Assert.Equal("a enter b, b enter a, a stay b, b stay a", Noted());

        b.Position = new Vector2(5, 0);
        Game.Step(2);
        Assert.Equal("a exit b, b exit a", Noted());
    }

    [Fact]
    public void NothingIsReportedToOrAboutAnObjectSwitchedOffEarlierInTheStep()
    {
        // The handler switches b off before b has heard of a. That must cancel b's own enter, and
        // later any stay or exit.
        Ball("a", onEnter: other => other.Active = false);
        var b = Ball("b");

        Game.Step(2);
        Assert.Equal("a enter b", Noted());

        // Handed out again by a pool, on the same spot: a new contact.
        b.Active = true;
        Game.Step();
        Assert.Equal("a enter b", Noted());
    }

    [Theory]
    [InlineData(0, 1.9f, 0, true)]
    [InlineData(0, 1.4f, 1.4f, false)]
    [InlineData(45, 1.4f, 1.4f, true)]
    [InlineData(45, 1.9f, 0, false)]
    public void QueriesSeeATurnedBoxWhereItIsNow(float degrees, float x, float y, bool isFound)
    {
        // Scaled by 2, the bar is 4 long and 0.2 thick. Turned by 45 degrees, its end lies near
        // (1.41, 1.41), so (1.4, 1.4) is on it and (1.9, 0) is not.
        var bar = new SceneObject("bar", new BoxCollider { Size = new Vector2(2, 0.1f) }).Spawn();
        bar.SetScale(2);
        bar.Rotation = degrees;

        // No step is run after the bar is turned, so the query must use its present place and not
        // that of the last physics step.
        Assert.Equal(isFound, Overlap.Find(Shape.Circle(new Vector2(x, y), 0.1f), []).Count == 1);
        Assert.Equal(isFound, Overlap.Find(Shape.Box(new Vector2(x, y), new Vector2(0.2f), 10), []).Count == 1);
    }

    private SceneObject Ball(string name, Action<SceneObject>? onEnter = null) =>
        new SceneObject(name, new CircleCollider(), new Ear(Note, onEnter)).Spawn();

    private sealed class Ear(Action<string> note, Action<SceneObject>? onEnter) : Component, ITriggerListener
    {
        public void OnTriggerEnter(Collider other)
        {
            note($"{Object} enter {other.Object}");
            onEnter?.Invoke(other.Object);
        }

        public void OnTriggerStay(Collider other) => note($"{Object} stay {other.Object}");

        public void OnTriggerExit(Collider other) => note($"{Object} exit {other.Object}");
    }
}
