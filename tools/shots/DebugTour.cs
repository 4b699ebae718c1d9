namespace HarrowDeck.Dev;

/// <summary>The debug battle, with its panel open and closed.</summary>
public sealed class DebugTour : Tour
{
    public override string Name => "debug";

    protected override Player Begin(PlayerOptions options) => Player.InBattle(options: options with { Debug = true });

    protected override IEnumerable<string> Walk(Player game)
    {
        game.Click("NoDamage");
        game.Click("Merge/Up");
        for (var i = 0; i < 10; i++)
        {
            game.Click($"Spawn{i % 5}");
        }

        game.Idle(1);
        yield return "panel";

        game.StartWave();
        game.Click("DebugToggle");
        game.Idle(11);
        yield return "meter";
    }
}

/// <summary>A new player's first battle with the debug tools on: the tutorial's steps, each with the panel out of its way.</summary>
public sealed class DebugTutorialTour : Tour
{
    public override string Name => "debug-tutorial";

    protected override Player Begin(PlayerOptions options) => Player.InTutorial(options with { Debug = true });

    protected override IEnumerable<string> Walk(Player game)
    {
        foreach (var panel in new[] { "build", "merge", "power-up", "wave" })
        {
            game.Idle(0.8f);
            yield return panel;
            game.DoTutorialStep();
        }
    }
}
