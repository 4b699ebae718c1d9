/*
 * Turns command-line options into a TrialSetup and has Trial play it. Describe hangs parse rules
 * on the option fields, and once a line passes them the action reads the same fields to fill the
 * setup. One battle goes to Run, which prints name and value pairs; several go to RunMany, which
 * prints a table row a battle and then the sums. Both put errors on the error stream and return 1
 * if there were any, so a lost battle still returns 0.
 */
using System.CommandLine;
using static HarrowDeck.Dev.TextTable;

namespace HarrowDeck.Dev;

/// <summary>./dev battle: the bot plays one battle, or one for each of several seeds, with no display.</summary>
public sealed class BattleVerb : IVerb
{
    private const int DeckSize = 5;

    private readonly Option<int> stage = new("--stage")
    {
        Description = $"From 1 to {DataManager.LastStage}.",
        DefaultValueFactory = _ => 1,
    };
    /// <summary>
    /// Has no default of its own, so leaving it out plays seed 0.
    /// </summary>
    private readonly Option<int> seed = new("--seed") { Description = "The same seed gives the same battle." };
    private readonly Option<int> seeds = new("--seeds")
    {
        Description = "Play this many battles, on the seeds from --seed on, and sum them up.",
        DefaultValueFactory = _ => 1,
    };

    private readonly Option<int[]> deck = new("--deck") { Description = "Five tanks; else the tutorial's.", HelpName = "ID,ID,..." };
    private readonly Option<int> level = new("--level") { Description = "The card level of every tank.", DefaultValueFactory = _ => 1 };
    private readonly Option<int?> grade = new("--grade") { Description = "The grade of every hero, from 0 (common) to 4; else their own." };
    private readonly Option<int> skill = new("--skill")
    {
        Description = "The skill, from 1 to 3; 0 takes none.",
        DefaultValueFactory = _ => 1,
    };

    private readonly Option<bool> isNew = new("--new") { Description = "Play the first battle of a new save: stage 1, the tutorial's." };
    private readonly Option<bool> onlyWaves = new("--waves-only") { Description = "After the tutorial, only press the wave button." };
    private readonly Option<bool> onlyBuilds = new("--builds-only")
    {
        Description = "After the tutorial, build and merge but never power up or use the skill, and take the first core offered.",
    };

    public Command Describe()
    {
        stage.AcceptOnlyFromAmong([.. Enumerable.Range(1, DataManager.LastStage).Select(number => $"{number}")]);
        skill.AcceptOnlyFromAmong("0", "1", "2", "3");
        grade.AcceptOnlyFromAmong("0", "1", "2", "3", "4");
        deck.CustomParser = given =>
        {
            // An id that is not a number becomes 0, which the check below rejects: 3,x,5 is read
            // as 3, 0, 5. The pieces of all tokens land in one list, so the count holds for the
            // option as a whole.
            var ids = given.Tokens.SelectMany(token => token.Value.Split(',')).Select(id => int.TryParse(id, out var n) ? n : 0).ToArray();
            if (ids.Length != DeckSize || ids.Contains(0) || ids.Distinct().Count() != DeckSize)
            {
                given.AddError($"A deck is {DeckSize} different tank ids with commas between them.");
            }

            // Returned even after an error, because the parser must yield a value; the recorded
            // error keeps the action from running with it.
            return ids;
        };
        var command = new Command("battle", "Let the bot play one battle, and print how it ended.")
        {
            stage, seed, seeds, deck, level, grade, skill, isNew, onlyWaves, onlyBuilds,
        };
        command.Validators.Add(given =>
        {
            if (given.GetValue(onlyWaves) && given.GetValue(onlyBuilds))
            {
                given.AddError("Take --waves-only or --builds-only, not both.");
            }
        });
        command.SetAction(given =>
        {
            // The option counts skills from 1 and the enum is cast from 0, so 1 becomes value 0
            // and 3 becomes value 2. A 0 becomes null, which tells Trial.Play that the bot uses no
            // skill.
            var setup = new TrialSetup
            {
                Stage = given.GetValue(stage),
                Deck = given.GetValue(deck),
                Level = given.GetValue(level),
                Grade = given.GetValue(grade),
                Skill = given.GetValue(skill) is var taken and > 0 ? (PlayerSkill)(taken - 1) : null,
                FromNewSave = given.GetValue(isNew),
                OnlyWaves = given.GetValue(onlyWaves),
                OnlyBuilds = given.GetValue(onlyBuilds),
            };
            // A count of 1 or less plays a single battle, so RunMany gets at least two and its
            // mean and maximum never meet an empty list. With --seed 7 and --seeds 3 it plays
            // seeds 7, 8 and 9.
            return given.GetValue(seeds) > 1 ? RunMany(setup, given.GetValue(seed), given.GetValue(seeds)) : Run(setup, given.GetValue(seed));
        });
        return command;
    }

    private static int Run(TrialSetup setup, int seed)
    {
        var trial = Trial.Play(setup, seed);
        // No report means that a PlayException cut the battle short. Its message is then among the
        // errors, so only errors are printed and the result is 1.
        if (trial.Report is { } report)
        {
            Console.WriteLine($"result {(report.IsWin ? "win" : "loss")}");
            Console.WriteLine($"wave {report.Wave}");
            Console.WriteLine($"game_seconds {report.GameSeconds}");
            Console.WriteLine($"last_waves_approach {trial.Approach.LastWaves:F2}");
            Console.WriteLine($"boss_approach {trial.Approach.Boss:F2}");
            Console.WriteLine($"errors {trial.Errors.Count}");
            Console.WriteLine($"state {report.State}");
        }

        foreach (var error in trial.Errors)
        {
            Console.Error.WriteLine(error);
        }

        return trial.Errors.Count == 0 ? 0 : 1;
    }

    /// <summary>A row for each seed, then the sums, one pair a line.</summary>
    private static int RunMany(TrialSetup setup, int firstSeed, int seeds)
    {
        var table = new TextTable("seed", "result", "wave", "length", "last waves", "boss");
        var trials = new List<TrialResult>();
        foreach (var seed in Enumerable.Range(firstSeed, seeds))
        {
            var trial = Trial.Play(setup, seed);
            trials.Add(trial);
            // Without a report the row shows a dash, a loss and wave 0, and that 0 also enters
            // mean_wave: waves 10 and 20 and an unfinished battle average 10.0.
            var length = trial.Report is { } report ? Minutes(report.GameSeconds) : "-";
            table.Row(seed, trial.IsWin ? "win" : "loss", trial.Wave, length, Percent(trial.Approach.LastWaves), Percent(trial.Approach.Boss));
        }

        var wins = trials.Where(static trial => trial.IsWin).ToList();
        Console.WriteLine();
        Console.WriteLine($"wins {wins.Count}");
        Console.WriteLine($"battles {trials.Count}");
        Console.WriteLine($"mean_wave {Tenths(trials.Average(static trial => trial.Wave))}");
        Console.WriteLine($"highest_wave {trials.Max(static trial => trial.Wave)}");
        // Average throws on an empty list, so these three lines are missing when nothing was won.
        // A win implies a report, so its length can be read.
        if (wins.Count > 0)
        {
            Console.WriteLine($"mean_win_minutes {Tenths(wins.Average(static trial => trial.Report!.GameSeconds) / 60)}");
            Console.WriteLine($"mean_win_last_waves {Percent(wins.Average(static trial => trial.Approach.LastWaves))}");
            Console.WriteLine($"mean_win_boss {Percent(wins.Average(static trial => trial.Approach.Boss))}");
        }

        // Trial.Play has already dropped repeats within a battle, so a message seen in three
        // battles counts as 3 here but is printed once.
        var errors = trials.SelectMany(static trial => trial.Errors).ToList();
        Console.WriteLine($"errors {errors.Count}");
        foreach (var error in errors.Distinct())
        {
            Console.Error.WriteLine(error);
        }

        return errors.Count == 0 ? 0 : 1;
    }
}
