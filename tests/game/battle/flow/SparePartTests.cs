/*
 * Drives single battle components in a running battle and checks what they do as time passes. The
 * components built here are hung under the Battle object through Show or spawned as roots of their
 * own, while the thunder check uses the battle's own managers. Time moves only through the game's
 * Idle and Step calls, so the seconds given to Idle are chosen to fall just before and after the
 * moment under test. xUnit makes a new instance for each test, so each has its own battle, which
 * Dispose ends.
 */
namespace HarrowDeck.Tests.Battle.Flow;

/// <summary>The battle's components that no layout shows, each put on a bare object.</summary>
public sealed class SparePartTests : IDisposable
{
    private readonly Player game = Player.InBattle(deck: [TankIds.Rookie, TankIds.Longshot, TankIds.Boomer]);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheStartPanelRevealsTheDeckAndThenCloses()
    {
        // Five slots against a deck of three: the count reads 3 / 3 and the last two icons stay
        // off.
        var slots = Enumerable.Range(0, 5).Select(_ => Slot()).ToArray();
        var panel = new StartUI { startTankSlots = slots, tankCountText = Kit.Label() };
        Show(Kit.Layer("Start", [.. slots]).Carrying(new UiGroup(), Doors(), panel));

        panel.ActiveStartUI();
        panel.UpdateStartTankSlot();
        Assert.Equal("DECK [3 / 3]", panel.tankCountText.Text);
        Assert.Equal([true, true, true, false, false], slots.Select(slot => slot.tankIcon.Enabled));

        // With the time scale at 0 the panel must still close, between 5.9 and 6.1 seconds of
        // Idle.
        Time.Scale = 0;
        panel.InactiveStartUI();
        game.Idle(5.9f);
        Assert.True(panel.IsRunning);
        game.Idle(0.2f);
        Assert.False(panel.IsRunning);

        static Animator Doors() => new(new AnimationState("closed", 0), new AnimationState("open", 0.2f));

        static StartTankSlot Slot()
        {
            var (left, right) = (Kit.Space(10), Kit.Space(10));
            var badge = DeckSlotLayout.TypeBadge();
            var slot = new StartTankSlot { tankIcon = Kit.Icon(null, 80), tankTypeIcon = badge, doorL = left, doorR = right };
            Kit.Layer("Slot", slot.tankIcon, badge, left, right).Carrying(Doors(), slot);
            return slot;
        }
    }

    [Fact]
    public void ADissolveCallsBackOnceAllItsSpritesHaveFaded()
    {
        var root = new SceneObject("Fading");
        WorldSprite Dot() => root.AddSprite("fx_dot", Layers.Effects);
        var dissolve = root.Add(new DissolveFinish { targetList = [Dot(), Dot()] });
        root.Spawn();

        var calls = 0;
        // Checked at 0.9 and 1.1 seconds, either side of the end of the fade. One call for two
        // sprites shows that the callback belongs to the whole list.
        dissolve.Finish(() => calls++);
        game.Idle(0.9f);
        Assert.Equal(0, calls);
        game.Idle(0.2f);
        Assert.Equal((1, 0), (calls, dissolve.targetList.Sum(sprite => sprite.Alpha)));
    }

    [Fact]
    public void AFollowingBarTrailsUnlessItIsSetAtOnce()
    {
        var bars = new SliderFollow { slider = Kit.Bar(Theme.Warm, 40), followSlider = Kit.Bar(Theme.Cream, 40) };
        Show(Kit.Layer("Bars", bars.slider, bars.followSlider).Carrying(bars));

        bars.SetValue(1, isFollow: true);
        game.Idle(0.3f);
        Assert.InRange(bars.followSlider.Value, 0.1f, 0.9f);
        // Set while the follower may still be on its way to 1, so the older movement must not
        // carry it off 0.05 afterwards.
        bars.SetValue(0.05f, isFollow: false);
        game.Idle(1);
        Assert.Equal((0.05f, 0.05f), (bars.slider.Value, bars.followSlider.Value));
    }

    [Fact]
    public void TheSwitchesWorkWhileTimeStandsStill()
    {
        var knob = new PauseToggle { toggle = Kit.Space(10) };
        var speed = new TimeScaleController();
        Show(Kit.Layer("Switches", knob.toggle).Carrying(new SafeArea(), knob, speed));

        Time.Scale = 0;
        knob.Click_Toggle();
        game.Idle(0.2f);
        Assert.Equal(35, knob.toggle.LocalPosition.X, 0.01f);

        speed.OnPress();
        Assert.Equal(2, Time.Scale);
        speed.OnPress();
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void AnEffectPlayerRunsItsParticlesFromItsAnimation()
    {
        var smoke = Sparks.Build("Smoke", BoardEffects.Smoke);
        var player = new EffectPlayer { ptcl_effect = [smoke] };
        // Play comes at 0.1 seconds and stop at 0.5, so the checks at 0.3 and 1.8 fall between the
        // two events and well after both.
        var skill = new AnimationState("SkillEffect", 1) { Events = [(0.1f, () => player.PtclPlay(0)), (0.5f, () => player.PtclStop(0))] };
        new SceneObject("Effect", new Animator(new AnimationState("Rest", 0), skill), player).With(smoke).Spawn();

        player.EffectPlay();
        game.Idle(0.3f);
        Assert.True(smoke.IsPlaying);
        game.Idle(1.5f);
        Assert.False(smoke.IsPlaying);
    }

    [Fact]
    public void ThunderFlashesAtItsEnemyAndFades()
    {
        var (waves, effects) = (WaveManager.instance, EffectManager.instance);
        // The enemy has to exist first, because the effect takes its target from areaA.
        waves.SpawnEnemy();
        effects.ThunderEffect(EnemyFinder.instance.areaA[0]);
        game.Idle(0.12f);
        Assert.Equal(waves.wavePoints[0].Position, effects.thunderParticleEffect.Position);
        Assert.True(effects.thunderCover.Alpha > 0.9f);
        game.Idle(0.6f);
        Assert.Equal(0, effects.thunderCover.Alpha);
    }

    private void Show(SceneObject part)
    {
        game.Find("Battle").With(part);
        // One frame passes before the test touches the new part.
        game.Step();
    }
}
