namespace HarrowDeck.Dev;

/// <summary>
/// A battle as it passes through what covers the field for a moment: the toasts over the wave button, the tips of a held control,
/// the banner of a new record, the core offer as its cards are dealt, and the pick's apply routine while it holds all input.
/// </summary>
public sealed class BattleMomentsWalk : PressWalk
{
    // Every stretch of the apply routine is looked at, from the pick until the battle takes presses again.
    private const float ApplyStep = 0.15f;

    public override string Name => "moments";

    private static UIManager Hud => UIManager.instance;

    // A record of no kill in the first wave, so that the first kill beats it.
    protected override Player Begin() => Player.InBattle(
        options: new PlayerOptions { Seed = 5 },
        save: static save => save.waveRecords = [new WaveRecord { stageKey = "Stage1", totalWaveCount = 20, waveCount = 1 }]);

    protected override IEnumerable<string> Walk(Player game)
    {
        game.Idle(1);
        yield return "ready";

        foreach (var view in Toast(game, "skill", () => game.Click("Skill")))
        {
            yield return view;
        }

        GameManager.instance.GetSP(20000);
        var slot = Hud.tankDeckHolders[0];
        game.Click("Roll", times: 2);
        for (var tries = 0; tries < 20 && !slot.isMax; tries++)
        {
            game.Click(slot.Object);
            game.Idle(0.1f);
        }

        game.Until(() => !Hud.toastMessage.Object.ActiveInScene, seconds: 5);
        foreach (var view in Toast(game, "full-power", () => game.Click(slot.Object)))
        {
            yield return view;
        }

        foreach (var (control, view) in new[] { ("Slot2", "tip-slot"), ("Skill", "tip-skill") })
        {
            foreach (var moment in Tip(game, game.Find(control), view))
            {
                yield return moment;
            }
        }

        game.StartWave();
        game.Idle(0.3f);
        yield return "wave-starts";
        game.Until(static () => GameManager.instance.isBest, seconds: 30);
        game.Idle(0.3f);
        yield return "new-record";
        game.Idle(2);
        yield return "wave";

        var bot = new BattleBot(game);
        bot.PlayUntil(static () => !WaveManager.instance.isWave && Hud.waveStartBtn.Object.ActiveInScene);
        game.Idle(0.5f);
        yield return "next-wave";
        foreach (var view in Toast(game, "next-wave-skill", () => game.Click("Skill")))
        {
            yield return view;
        }

        bot.PlayUntil(static () => Hud.tankChoiceUI.ActiveInScene);
        var dealt = 0f;
        foreach (var seconds in (float[])[0, 0.15f, 0.3f, 0.5f])
        {
            game.Idle(seconds - dealt);
            dealt = seconds;
            yield return $"offer-dealing-{seconds:0.00}";
        }

        var cards = game.UntilOffer();
        yield return "offer";

        // While the one pointer holds the peek button nothing else can be pressed, but the offer comes back as soon as it lets go.
        game.Press(Player.ScreenPoint(game.Find("Peek")));
        game.Idle(0.4f);
        game.Release();
        yield return "offer-after-peek";
        game.Idle(0.4f);

        // From the pick to the end of its apply routine, while the blocker swallows every press.
        game.Click(cards[0].Object);
        for (var seconds = 0f; Hud.touchOff.ActiveInScene; seconds += ApplyStep)
        {
            yield return $"applying-{seconds:0.00}";
            game.Idle(ApplyStep);
        }

        game.Idle(0.5f);
        yield return "applied";

        // A common core shows a chip on the bar, and the chip's tip is held up.
        if (game.All<CoreIndicator>().Count == 0)
        {
            game.ChooseCore(CommonData.CommonCoreType.LuckyNumber);
        }

        foreach (var moment in Tip(game, game.All<CoreIndicator>()[0].Object, "tip-core"))
        {
            yield return moment;
        }

        game.Click("Pause");
        game.Idle(0.5f);
        yield return "pause";
        game.Click("Battle_GiveUp");
        game.Idle(0.5f);
        yield return "give-up";
        game.Click("Confirm");
        game.UntilResult();
        game.Idle(1);
        yield return "result";
    }

    /// <summary>
    /// A tip while its control is held, and as it fades after the release: the one pointer can press nothing else while it holds the
    /// control, but it can at once after.
    /// </summary>
    private static IEnumerable<string> Tip(Player game, SceneObject control, string name)
    {
        game.Press(Player.ScreenPoint(control));
        game.Idle(0.6f);
        yield return name;
        game.Release();
        yield return $"{name}-let-go";
        game.Idle(0.5f);
    }

    /// <summary>A toast as it comes, while it stands and as it goes.</summary>
    private static IEnumerable<string> Toast(Player game, string name, Action raise)
    {
        raise();
        game.Step(2);
        yield return $"toast-{name}-comes";
        game.Idle(0.5f);
        yield return $"toast-{name}";
        game.Idle(0.7f);
        yield return $"toast-{name}-goes";
        game.Until(() => !Hud.toastMessage.Object.ActiveInScene, seconds: 5);
    }
}

/// <summary>The tutorial's steps on a new save with the debug controls: each step is taken by the control's own action.</summary>
public sealed class DebugTutorialWalk : PressWalk
{
    public override string Name => "tutorial-debug";

    protected override Player Begin() => Player.InTutorial(new PlayerOptions { Debug = true });

    protected override IEnumerable<string> Walk(Player game)
    {
        var tutorial = TutorialManager.instance;
        foreach (var step in new[] { "build", "merge", "power-up", "wave" })
        {
            game.Idle(0.8f);
            yield return step;
            var phase = tutorial.tutorialPhase;
            Take(game, phase);
            game.Until(() => tutorial.tutorialPhase > phase, seconds: 5);
        }

        game.Idle(1);
        yield return "done";
    }

    // The presses that the steps ask for are what is surveyed, so the survey does not rely on them to get on.
    private static void Take(Player game, int phase)
    {
        switch (phase)
        {
            case 0:
                for (var roll = 0; roll < TutorialManager.ScriptedRolls.Count; roll++)
                {
                    UIManager.instance.rollBtn.Click();
                    game.Idle(0.3f);
                }

                break;
            case 1:
                game.Drag(fromCell: 1, toCell: 2);
                break;
            case 2:
                game.Find("Slot0").Require<Button>().Click();
                break;
            default:
                UIManager.instance.waveStartBtn.Object.Require<Button>().Click();
                break;
        }
    }
}
