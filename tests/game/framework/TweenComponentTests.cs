/*
 * Runs tween components on a small staged scene and compares the pose, colour or opacity they
 * leave with worked-out values. Each test builds its component first, hands it to Player.OnStage,
 * then advances frames with Idle, Step or Until before it asserts. The waits are chosen against
 * the tween's own duration and delay, so changing one of them means changing the other. The later
 * tests drive TweenObject, whose separate step lists for waking, enabling, disabling and
 * destroying decide when an object may really vanish.
 */
using Quillon.Tween;
using Velmor.Buttons;
using UiTween = Quillon.Tween.Tween;

namespace HarrowDeck.Tests.GameFramework;

public sealed class TweenComponentTests
{
    /// <summary>
    /// The mover starts at x = 10 and its target of 100 is relative, so one pass ends at 10 + 100 =
    /// 110. PingPong comes back to 10 and raises the finish event at both turns, hence two ends.
    /// </summary>
    [Theory]
    [InlineData(UiTween.Style.Once, 1, 110)]
    [InlineData(UiTween.Style.PingPong, 2, 10)]
    public void ARelativeTweenRunsInRealTimeAndSwitchesItselfOff(UiTween.Style style, int ends, float endX)
    {
        var tween = new TweenPosition { _style = style, To = new Vector3(100, 0, 0) };
        var endsSeen = 0;
        tween._finishEvent += () => endsSeen++;
        using var game = Player.OnStage(() => [new SceneObject("Mover", tween).At(10, 0)]);
        // With the game clock stopped, the tween can only arrive if it counts real time.
        Time.Scale = 0;

        // The limit allows about one second for each pass, plus 0.2 s of slack.
        game.Until(() => tween.isEnded, seconds: ends + 0.2f);

        // Enabled must be false as well, since the component has to switch itself off after its
        // last pass.
        Assert.Equal((ends, endX, false), (endsSeen, tween.Object.LocalPosition.X, tween.Enabled));
    }

    /// <summary>
    /// isPlayOnStart is off, so only the button moves this tween: pressing plays it forwards and
    /// releasing plays it backwards.
    /// </summary>
    [Fact]
    public void APressedButtonTurnsBackFromWhereItIs()
    {
        var tween = new TweenPosition { isPlayOnStart = false, To = new Vector3(60, 0, 0) };
        using var game = Player.OnStage(() => [Kit.Canvas("Ui", 0, Kit.Stack(400, 400).Carrying(new Button(), tween, new ButtonTween()))]);
        game.Press(Screen.Centre);
        game.Idle(0.5f);
        game.Release();
        // Half a second covers about half the way to 60. The range around 30 shows that letting go
        // does not make the object jump to either end.
        Assert.InRange(tween.Object.LocalPosition.X, 27, 35);

        // The way back starts near the middle, so 0.7 s is enough although a full pass takes
        // longer.
        game.Until(() => tween.isEnded, seconds: 0.7f);
        Assert.Equal(0, tween.Object.LocalPosition.X);
    }

    [Fact]
    public void ATransformTweenArrivesAtItsReference()
    {
        // Position, rotation and scale all differ from those of a new object, so a part the tween
        // failed to copy would show up in the comparison.
        var goal = new SceneObject("Goal") { LocalRotation = 90, Scale = new Vector2(2) }.At(3, 4);
        var tween = new TweenTransform { _from = new SceneObject("Start"), _to = goal, isAbsolute = true, TotalTime = 0.2f };
        using var game = Player.OnStage(() => [new SceneObject("Mover", tween)]);
        game.Idle(0.3f);

        Assert.Equal((goal.Position, 90f, goal.Scale), (tween.Object.Position, tween.Object.Rotation, tween.Object.Scale));
    }

    [Fact]
    public void AnObjectPlaysItsExitBeforeItIsHidden()
    {
        // The exit lasts 1.5 s in all: 0.5 s of delay, then a fade of 1 s from alpha 1 to the
        // default end value.
        var group = new UiGroup();
        var exits = 0;
        var animated = new TweenObject
        {
            activeOnDisable = true,
            onDisableTweens = [new() { type = TWEEN_KIND.FADE, canvasGroup = group, startFloat = 1, duration = 1, delayTime = 0.5f }],
            onDisableEvent = () => exits++,
        };
        using var game = Player.OnStage(() => [new SceneObject("Panel", group, animated)]);

        group.SetActive(false);
        game.Idle(1);
        // One second in, the delay is over and half the fade has run, so alpha is 0.5. The object
        // must still be active, or nobody would see the exit.
        Assert.True(group.Object.Active);
        Assert.Equal(0.5f, group.Alpha, 0.02f);

        // This brings the total to 1.6 s, just past the end of the exit, when the object is hidden
        // and the event has fired once.
        game.Idle(0.6f);
        Assert.Equal((false, 1), (group.Object.Active, exits));
        // Stop puts the faded group back to full opacity, so the next showing does not begin
        // invisible.
        animated.Stop();
        Assert.Equal(1, group.Alpha);
    }

    [Fact]
    public void AnObjectShownAgainDuringItsExitStaysShown()
    {
        var group = new UiGroup();
        var exits = 0;
        var animated = new TweenObject
        {
            activeOnDisable = true,
            onDisableTweens = [new() { type = TWEEN_KIND.FADE, canvasGroup = group, startFloat = 1, duration = 0.5f }],
            onDisableEvent = () => exits++,
        };
        using var game = Player.OnStage(() => [new SceneObject("Toast", group, animated)]);

        group.SetActive(false);
        // The object is shown again 0.2 s into a 0.5 s exit. The long wait that follows would
        // expose an exit that was still running and hid the object late.
        game.Idle(0.2f);
        group.SetActive(true);
        game.Idle(1);
        Assert.Equal((true, 0), (group.Object.Active, exits));

        // A second, undisturbed hide must play the whole exit, which proves that the interrupted
        // one left nothing behind to block it.
        group.SetActive(false);
        game.Idle(1);
        Assert.Equal((false, 1), (group.Object.Active, exits));
    }

    /// <summary>
    /// Each string lists x, y, scale x, scale y and rotation at the end of the step. The target
    /// starts at "100 200 1 1 0", so a world move to (30, 40) gives "30 40" while a local one gives
    /// 100 + 30 and 200 + 40. Shakes and punches end where they began.
    /// </summary>
    [Theory]
    [InlineData(TWEEN_KIND.MOVE_TO, "30 40 1 1 0")]
    [InlineData(TWEEN_KIND.MOVE_TO_X, "50 200 1 1 0")]
    [InlineData(TWEEN_KIND.MOVE_TO_Y, "100 50 1 1 0")]
    [InlineData(TWEEN_KIND.MOVE_TO_LOCAL, "130 240 1 1 0")]
    [InlineData(TWEEN_KIND.MOVE_TO_X_LOCAL, "150 200 1 1 0")]
    [InlineData(TWEEN_KIND.MOVE_TO_Y_LOCAL, "100 250 1 1 0")]
    [InlineData(TWEEN_KIND.MOVE_TO_ANCHOR, "107 208 1 1 0")]
    [InlineData(TWEEN_KIND.MOVE_TO_X_ANCHOR, "150 200 1 1 0")]
    [InlineData(TWEEN_KIND.MOVE_TO_Y_ANCHOR, "100 250 1 1 0")]
    [InlineData(TWEEN_KIND.MOVE_BY, "130 240 1 1 0")]
    [InlineData(TWEEN_KIND.MOVE_BY_LOCAL, "130 240 1 1 0")]
    [InlineData(TWEEN_KIND.SCALE, "100 200 30 40 0")]
    [InlineData(TWEEN_KIND.SCALE_X, "100 200 50 1 0")]
    [InlineData(TWEEN_KIND.SCALE_Y, "100 200 1 50 0")]
    [InlineData(TWEEN_KIND.ROTATE, "100 200 1 1 60")]
    [InlineData(TWEEN_KIND.ROTATE_LOCAL, "100 200 1 1 60")]
    [InlineData(TWEEN_KIND.ROTATE_Z, "100 200 1 1 50")]
    [InlineData(TWEEN_KIND.ROTATE_Z_LOCAL, "100 200 1 1 50")]
    [InlineData(TWEEN_KIND.SHAKE_POS, "100 200 1 1 0")]
    [InlineData(TWEEN_KIND.SHAKE_SCALE, "100 200 1 1 0")]
    [InlineData(TWEEN_KIND.PUNCH_POS, "100 200 1 1 0")]
    [InlineData(TWEEN_KIND.PUNCH_SCALE, "100 200 1 1 0")]
    public void AStepMovesToItsEndAndStopPutsItsTargetBack(TWEEN_KIND kind, string end)
    {
        var target = Kit.Stack(10, 10).Pin(Align.Center);
        using var game = Player.OnStage(() => [Kit.Canvas("Ui", 0, Kit.Stack(20, 20, target).Hang(Align.BottomLeft, 100, 200))]);
        // Rounding to whole numbers keeps small floating-point errors out of the string
        // comparison.
        string Pose() => string.Join(' ', new[] { target.Position.X, target.Position.Y, target.Scale.X, target.Scale.Y, target.Rotation }
            .Select(static value => (int)MathF.Round(value)));
        var origin = Pose();
        // Every start and end field gets a different value, so a kind that reads the wrong field
        // ends at the wrong numbers. ROTATE takes 60 from the vector's z, for instance, ROTATE_Z
        // takes 50 from the float, and the anchor move adds (7, 8).
        var step = new TweenInfo { type = kind, objectTansform = target, rectTransform = target.Rect, duration = 0.5f };
        (step.startVector3, step.endVector3) = (new Vector3(1, 2, 10), new Vector3(30, 40, 60));
        (step.startFloat, step.endFloat, step.endVector2) = (5, 50, new Vector2(7, 8));

        var animated = target.Add(new TweenObject { activeOnEnable = true, onEnableTweens = [step] });
        game.Step(4);
        // For shakes and punches the end equals the origin, so this is the check that they move at
        // all. For the other kinds it shows that they do not jump straight to the end.
        Assert.NotEqual(end, Pose());
        game.Idle(0.6f);
        Assert.Equal(end, Pose());

        // Stop must undo the step even after it has finished, returning the target to the pose
        // read before the component was added.
        animated.Stop();
        Assert.Equal(origin, Pose());
    }

    [Fact]
    public void CreationStepsShutOutTheEnableStepsAndDestructionWaitsForItsOwn()
    {
        var image = new Image();
        // Builds a list with one 0.2 s colour step. The three lists get different theme colours,
        // so the colour on the image tells which list ran.
        List<TweenInfo> To(Color color) => [new() { type = TWEEN_KIND.COLOR, image = image, endColor = color, duration = 0.2f }];
        var animated = new TweenObject { activeAwake = true, activeOnEnable = true, activeDestroy = true };
        (animated.awakeTweens, animated.onEnableTweens, animated.destroyTweens) = (To(Theme.Main), To(Theme.Danger), To(Theme.Ink));
        using var game = Player.OnStage(() => [Kit.Canvas("Ui", 0, Kit.Stack(10, 10).Carrying(image, animated))]);
        game.Idle(0.3f);
        // Waking and enabling are both switched on, yet only the waking colour may appear. Enable
        // steps that ran as well would pull the image towards Danger.
        Assert.Equal(Theme.Main.ToSkia(), image.Color.ToSkia());

        // The destroy step lasts 0.2 s, so the image must still be alive after 0.1 s and gone
        // after 0.3 s.
        ComponentExtensionMethods.Destroy(image);
        game.Idle(0.1f);
        Assert.True(image.IsAlive());
        game.Idle(0.2f);
        Assert.False(image.IsAlive());
    }

    [Fact]
    public void ColourAndOpacityTweensStartAnewWhenTheirObjectIsShownAgain()
    {
        var (tinted, faint) = (new Image(), new Image { Alpha = 0.5f });
        var tint = new TweenColor { isAbsolute = true, From = Color.White, To = new Color(0, 1, 0), TotalTime = 0.2f };
        var fade = new UITweenColorAlpha { isAbsolute = true, From = 1, To = 0.5f, TotalTime = 0.2f };
        using var game = Player.OnStage(() =>
            [Kit.Canvas("Ui", 0, Kit.Stack(9, 9).Carrying(tinted, tint, new PlayTweenOnEnalbe()), Kit.Stack(9, 9).Carrying(faint, fade))]);
        game.Idle(0.3f);
        // The fade multiplies the image's own opacity instead of replacing it: 0.5 × 0.5 = 0.25.
        Assert.Equal((new Color(0, 1, 0), 0.25f), (tinted.Color, faint.Alpha));

        // Switching the object off and on restarts the tint from white. Red is the channel to
        // watch, because it runs from 1 in white to 0 in the green target.
        tinted.Object.Active = false;
        tinted.Object.Active = true;
        Assert.InRange(tinted.Color.R, 0.9f, 1);
        // Once stopped, the tint must stay near white although the wait is longer than its whole
        // duration.
        tint.Stop();
        game.Idle(0.3f);
        Assert.InRange(tinted.Color.R, 0.9f, 1);
    }
}
