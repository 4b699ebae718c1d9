namespace HarrowDeck.Dev;

/// <summary>How one measured battle is set up.</summary>
public sealed record TrialSetup
{
    public int Stage { get; init; } = 1;

    /// <summary>Five tank ids; by default the tutorial's.</summary>
    public int[]? Deck { get; init; }

    public int Level { get; init; } = 1;

    /// <summary>The grade of every hero of the deck; by default each keeps its own.</summary>
    public int? Grade { get; init; }

    /// <summary>The skill taken; none takes the first and never uses it.</summary>
    public PlayerSkill? Skill { get; init; } = PlayerSkill.thunder;

    /// <summary>Plays the first battle of a new save, the tutorial's, in place of a stage entered from the lobby.</summary>
    public bool FromNewSave { get; init; }

    /// <summary>After the tutorial, only the wave button is pressed.</summary>
    public bool OnlyWaves { get; init; }

    /// <summary>After the tutorial, only building and merging: no power-up, no skill, and the first core of every offer.</summary>
    public bool OnlyBuilds { get; init; }
}

/// <summary>How one measured battle went; without a report when it could not be played to the end.</summary>
public sealed record TrialResult(BattleReport? Report, Approach Approach, IReadOnlyList<string> Errors)
{
    public int Wave => Report?.Wave ?? 0;

    public bool IsWin => Report?.IsWin == true;
}

/// <summary>Plays measured battles, each in a game of its own.</summary>
public static class Trial
{
    public static TrialResult Play(TrialSetup setup, int seed)
    {
        var options = new PlayerOptions { Seed = seed };
        using var game = setup.FromNewSave ? Player.InTutorial(options) : Player.InLobby(options);

        // Errors are counted, so none may end the battle.
        game.ExpectError("");
        var bot = new BattleBot(game) { UsesSkill = setup.Skill != null, OnlyWaves = setup.OnlyWaves, OnlyBuilds = setup.OnlyBuilds };
        BattleReport? report = null;
        try
        {
            if (!setup.FromNewSave)
            {
                BotBattle.Enter(game, setup.Stage, setup.Deck, setup.Level, setup.Grade, setup.Skill ?? PlayerSkill.thunder);
            }

            report = bot.Play();
        }
        catch (PlayException failure)
        {
            game.Errors.Enqueue(failure.Message);
        }

        return new TrialResult(report, bot.Approach, [.. game.Errors.Distinct()]);
    }

    /// <summary>Plays one battle for each seed from <paramref name="firstSeed"/> on.</summary>
    public static List<TrialResult> PlayMany(TrialSetup setup, int firstSeed, int seeds) =>
        [.. Enumerable.Range(firstSeed, seeds).Select(seed => Play(setup, seed))];
}
