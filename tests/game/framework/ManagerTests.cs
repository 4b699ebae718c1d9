/*
 * Exercises the shared managers and base components: object pools, cached waits, singletons, sound
 * and input. Some tests put a component of their own on an otherwise empty stage with
 * Player.OnStage, others use the managers that BareGame starts. They then move the game on with
 * Step or Idle, because waits, delayed sounds and destruction take effect only as frames pass.
 */
namespace HarrowDeck.Tests.GameFramework;

public sealed class ManagerTests
{
    [Fact]
    public void APoolGrowsByFiveHandsOutInOrderAndIsGoneOnceDeleted()
    {
        var pools = new PoolManager();
        using var game = Player.OnStage(() => [new SceneObject("Holder", pools)]);
        var bullet = new Template("Bullet", () => new SceneObject("Bullet"));
        SceneObject? Take() => pools.GetObjectFromPool("bullets", bullet, pools);
        pools.SetObjectToPool("bullets", bullet, 2, pools);
        // The pool exists already, so this second request with a size of 9 adds nothing. The count
        // below would show it.
        pools.SetObjectToPool("bullets", bullet, 9, pools);

        var taken = new[] { Take()!, Take()!, Take()! };
        Assert.Equal(taken, pools.Object.Children.Where(child => child.Active));
        // Two objects are made at first and both are taken. The third call finds the pool empty,
        // adds five and takes one of them: 2 - 2 + 5 - 1 = 4.
        Assert.Equal(4, pools.objectPools["bullets"].Count);

        pools.ReturnObjectToPool("bullets", taken[0]);
        Assert.False(taken[0].Active);
        // A returned object goes behind the four that are still waiting, so the next call gets a
        // different one.
        Assert.NotSame(taken[0], Take());

        pools.DeleteAllPool();
        // The deleted objects leave their parent only once a frame has passed.
        game.Step();
        Assert.Empty(pools.Object.Children);
        Assert.Null(Take());
    }

    [Fact]
    public void ACachedWaitIsSharedYetLastsItsWholeDurationForEachWaiter()
    {
        var host = new Host();
        using var game = Player.OnStage(() => [new SceneObject("Host", host)]);
        // Equal durations share one wait object, but game time and real time are cached apart.
        Assert.Same(YieldCache.WaitForSeconds(0.5f), YieldCache.WaitForSeconds(0.5f));
        Assert.NotSame(YieldCache.WaitForSeconds(0.5f), YieldCache.WaitForSecondsRealTime(0.5f));

        var woken = new List<double>();
        IEnumerator<Wait> Sleep()
        {
            yield return YieldCache.WaitForSeconds(0.5f);
            woken.Add(Time.Now);
        }

        var start = Time.Now;
        host.StartRoutine(Sleep());
        game.Idle(0.3f);
        host.StartRoutine(Sleep());
        game.Idle(1);

        // The second routine starts 0.3 seconds in and wakes at 0.8. Had the shared object stored
        // its own end time, both would wake at 0.5. Rounding to a tenth absorbs the length of a
        // frame.
        Assert.Equal([0.5, 0.8], woken.Select(time => Math.Round(time - start, 1)));
    }

    [Fact]
    public void OnlyTheFirstLiveSingletonComponentIsTheInstance()
    {
        var (first, second, third) = (new Single(), new Single(), new Single());
        using var game = Player.OnStage(() => [new SceneObject("First", first), new SceneObject("Second", second)]);
        Assert.Same(first, Single.instance);
        // The surplus component is removed, but the object that carried it stays.
        Assert.False(second.IsAlive());
        Assert.True(second.Object.IsAlive());

        first.Object.Destroy();
        // The step lets the destruction finish, so that the place of the instance is free when
        // Third spawns.
        game.Step();
        new SceneObject("Third", third).Spawn();
        Assert.Same(third, Single.instance);
    }

    [Fact]
    public void MusicReplacesMusicAndADelayedSoundWaitsForGameTime()
    {
        using var game = BareGame.Start();
        Core.SOUND.PlaySound("b_bgm_ingame", true);
        Core.SOUND.PlaySound("b_bgm_lobby", true);
        Assert.Equal("b_bgm_lobby", Mixer.Current.Track?.Name);

        Time.Scale = 0;
        // The number is a delay in game time. With the time scale at zero, a second of idling
        // brings neither sound closer.
        Core.SOUND.PlaySound("a_tank_spawn", 0.2f);
        Core.SOUND.PlaySound("silence", 0.2f);
        game.Idle(1);
        Assert.Equal(0, Mixer.Current.TimesPlayed("a_tank_spawn"));

        Time.Scale = 1;
        game.Idle(0.3f);
        Assert.Equal(1, Mixer.Current.TimesPlayed("a_tank_spawn"));
        // An unknown sound gives a warning and no error.
        Assert.Contains("Sound not found: silence", game.Warnings);
    }

    /// <summary>
    /// A drag of 200 gives a force of 10. One of 8 is too short and still raises the event, with no
    /// force or direction. A start at height 100 lies outside the touch zone and raises no event,
    /// hence the null.
    /// </summary>
    [Theory]
    [InlineData(500, 200, 10f)]
    [InlineData(500, 8, 0f)]
    [InlineData(100, 200, null)]
    public void ADragInTheTouchZoneSlingsBackwards(float startY, float distance, float? force)
    {
        using var game = BareGame.Start();
        (Vector2 Direction, float Force)? slung = null;
        Core.INPUT.InputData.RegistClickEvent((direction, strength) => slung = (direction, strength));

        game.Drag(new Vector2(50, startY), new Vector2(50, startY + distance));

        Assert.Equal(force, slung?.Force);
        // A null force fails the comparison, so the case without an event also expects a zero
        // direction, which the fallback on the right supplies.
        Assert.Equal(force > 0 ? -Vector2.UnitY : Vector2.Zero, slung?.Direction ?? Vector2.Zero);
    }

    [Fact]
    public void ADisabledReaderRaisesNothingButStillSignalsThePress()
    {
        using var game = BareGame.Start();
        var input = Core.INPUT.InputData;
        var events = 0;
        input.RegistDownEvent((_, _) => events++);
        input.RegistClickEvent((_, _) => events++);
        input.isDisabled = true;

        game.Press(new Vector2(50, 500));
        // The signal is set even while the reader is disabled; only the events are held back.
        Assert.True(input.isPressSignal);
        game.Release();

        Assert.Equal((0, false), (events, input.isPressed));
    }

    [Fact]
    public void ATouchSignalsThroughoutAndSlingsFromWhereTheLastOneMoved()
    {
        // The zone spans the whole screen, so no press here is turned away for its position.
        var touch = new InputMobile { touchZone = new ScreenRect(0, 0, Screen.Width, Screen.Height) };
        var forces = new List<float>();
        touch.RegistClickEvent((_, force) => forces.Add(force));
        using var game = Player.OnStage(() => [new SceneObject("Touch", touch)]);

        game.Drag(new Vector2(100, 500), new Vector2(100, 700));
        game.Press(new Vector2(400, 700));
        game.Step();
        Assert.True(touch.isPressSignal);
        game.Release();
        game.Step();

        // The first drag covers 200 and gives 10. The second touch never moves, so its force is
        // measured from its press at x 400 to the last moved point at x 100: 300 apart, which
        // gives 15.
        Assert.Equal([10, 15], forces);
        Assert.False(touch.isPressSignal);
    }

    [Fact]
    public void ASoundTriggerPlaysWhenShownAndWhenPressed()
    {
        using var game = BareGame.Start();
        var trigger = new SoundTrigger { soundName = "a_tank_spawn", triggerType = SoundTrigger.TriggerType.OnEnable };
        Kit.Canvas("Ui", CanvasOrder.Alerts, Kit.Blocker().Carrying(trigger)).Object.Spawn();
        game.Idle(0.5f);
        game.Click(trigger);

        // One play comes from being shown and one from the click, although the trigger type names
        // only OnEnable.
        Assert.Equal(2, Mixer.Current.TimesPlayed("a_tank_spawn"));
    }

    private sealed class Host : Component;

    private sealed class Single : SingletonBehaviour<Single>;
}
