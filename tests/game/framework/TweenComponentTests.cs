using Quillon.Tween;
using Velmor.Buttons;
using UiTween = Quillon.Tween.Tween;

namespace HarrowDeck.Tests.GameFramework;

public sealed class TweenComponentTests
{
    [Theory]
    [InlineData(UiTween.Style.Once, 1, 110)]
    [InlineData(UiTween.Style.PingPong, 2, 10)]
    public void ARelativeTweenRunsInRealTimeAndSwitchesItselfOff(UiTween.Style style, int ends, float endX)
    {
        var tween = new TweenPosition { _style = style, To = new Vector3(100, 0, 0) };
        var endsSeen = 0;
        tween._finishEvent += () => endsSeen++;
        using var game = Player.OnStage(() => [new SceneObject("Mover", tween).At(10, 0)]);
        Time.Scale = 0;

        game.Until(() => tween.isEnded, seconds: ends + 0.2f);

        Assert.Equal((ends, endX, false), (endsSeen, tween.Object.LocalPosition.X, tween.Enabled));
    }

    [Fact]
    public void APressedButtonTurnsBackFromWhereItIs()
    {
        var tween = new TweenPosition { isPlayOnStart = false, To = new Vector3(60, 0, 0) };
        using var game = Player.OnStage(() => [Kit.Canvas("Ui", 0, Kit.Stack(400, 400).Carrying(new Button(), tween, new ButtonTween()))]);
        game.Press(Screen.Centre);
        game.Idle(0.5f);
        game.Release();
        Assert.InRange(tween.Object.LocalPosition.X, 27, 35);

        game.Until(() => tween.isEnded, seconds: 0.7f);
        Assert.Equal(0, tween.Object.LocalPosition.X);
    }

    [Fact]
    public void ATransformTweenArrivesAtItsReference()
    {
        var goal = new SceneObject("Goal") { LocalRotation = 90, Scale = new Vector2(2) }.At(3, 4);
        var tween = new TweenTransform { _from = new SceneObject("Start"), _to = goal, isAbsolute = true, TotalTime = 0.2f };
        using var game = Player.OnStage(() => [new SceneObject("Mover", tween)]);
        game.Idle(0.3f);

        Assert.Equal((goal.Position, 90f, goal.Scale), (tween.Object.Position, tween.Object.Rotation, tween.Object.Scale));
    }

    [Fact]
    public void AnObjectPlaysItsExitBeforeItIsHidden()
    {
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
        Assert.True(group.Object.Active);
        Assert.Equal(0.5f, group.Alpha, 0.02f);

        game.Idle(0.6f);
        Assert.Equal((false, 1), (group.Object.Active, exits));
        animated.Stop();
        Assert.Equal(1, group.Alpha);
    }
}
