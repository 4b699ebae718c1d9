using System.CommandLine;
using static HarrowDeck.Dev.TextTable;

namespace HarrowDeck.Dev;

/// <summary>
/// ./dev heroes: how much each hero adds. Each is put as the fifth into two standard decks of four, at one level and grade for all,
/// and the mean wave reached is compared with the mean of all the heroes tried in that deck.
/// </summary>
public sealed class HeroesVerb : IVerb
{
    private static readonly int[] Heroes = [1001, 1004, 1005, 1101, 1102, 1104, 1201, 1202, 1203, 1205, 1301, 1302, 1303, 1304, 1305, 1306, 1401, 9308];

    // Plain attackers with no way of their own, so that the fifth decides what is special about a deck.
    private static readonly int[][] Standards = [[1001, 1004, 1101, 1306], [1201, 1301, 1305, 9308]];

    private readonly Option<int> stage = new("--stage")
    {
        Description = $"From 1 to {DataManager.LastStage}.",
        DefaultValueFactory = _ => 12,
    };
    private readonly Option<int> level = new("--level") { Description = "The card level of every tank.", DefaultValueFactory = _ => 20 };
    private readonly Option<int> grade = new("--grade") { Description = "The grade of every hero, 0 to 4.", DefaultValueFactory = _ => 2 };
    private readonly Option<int> seed = new("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
    private readonly Option<int> seeds = new("--seeds") { Description = "Battles for each deck.", DefaultValueFactory = _ => 4 };

    public Command Describe()
    {
        var command = new Command("heroes", "Put each hero into two standard decks, and print how far the bot got with each.")
        {
            stage, level, grade, seed, seeds,
        };
        command.SetAction(given => Run(
            new TrialSetup { Stage = given.GetValue(stage), Level = given.GetValue(level), Grade = given.GetValue(grade) },
            given.GetValue(seed),
            given.GetValue(seeds)));
        return command;
    }

    private static int Run(TrialSetup setup, int firstSeed, int seeds)
    {
        var errors = new List<string>();
        var waves = new Dictionary<(int Standard, int Hero), double>();
        var table = new TextTable("deck", "hero", "wins", "mean wave");
        foreach (var (index, standard) in Standards.Index())
        {
            foreach (var hero in Heroes.Where(hero => !standard.Contains(hero)))
            {
                var trials = Trial.PlayMany(setup with { Deck = [.. standard, hero] }, firstSeed, seeds);
                errors.AddRange(trials.SelectMany(static trial => trial.Errors));
                waves[(index, hero)] = trials.Average(static trial => trial.Wave);
                table.Row(index + 1, hero, trials.Count(static trial => trial.IsWin), Tenths(waves[(index, hero)]));
            }
        }

        // A hero is measured against the other heroes of the same deck, so that the decks' own strengths cancel.
        var means = Standards.Index().Select(deck => waves.Where(tried => tried.Key.Standard == deck.Index).Average(tried => tried.Value)).ToArray();
        Console.WriteLine();
        var summary = new TextTable("hero", "from the mean");
        var offsets = Heroes.ToDictionary(
            static hero => hero,
            hero => waves.Where(tried => tried.Key.Hero == hero).Average(tried => tried.Value - means[tried.Key.Standard]));
        foreach (var (hero, offset) in offsets.OrderByDescending(static pair => pair.Value))
        {
            summary.Row(hero, offset.ToString("+0.0;-0.0", CultureInfo.InvariantCulture));
        }

        Console.WriteLine();
        foreach (var (index, mean) in means.Index())
        {
            Console.WriteLine($"deck{index + 1}_mean_wave {Tenths(mean)}");
        }

        Console.WriteLine($"widest_offset {Tenths(offsets.Values.Max(Math.Abs))}");
        Console.WriteLine($"errors {errors.Count}");
        foreach (var error in errors.Distinct())
        {
            Console.Error.WriteLine(error);
        }

        return errors.Count == 0 ? 0 : 1;
    }
}
