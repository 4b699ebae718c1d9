/*
 * Drives one Career day by day in a single game that begins in the tutorial, until the last stage
 * is cleared or the day limit is reached. PrintDay adds a row after each day, PrintStages can list
 * the wins afterwards, and the totals come last. The exit code tells only whether there were
 * errors, so an unfinished campaign can still return 0.
 */
using System.CommandLine;
using static HarrowDeck.Dev.TextTable;

namespace HarrowDeck.Dev;

/// <summary>./dev career: the bot plays the campaign from a new save, two sittings a day.</summary>
public sealed class CareerVerb : IVerb
{
    private readonly Option<int> seed = new("--seed") { Description = "The same seed gives the same career." };
    private readonly Option<int> days = new("--days") { Description = "Give up after this many.", DefaultValueFactory = _ => 40 };
    private readonly Option<bool> stages = new("--stages") { Description = "Also print how each stage was won." };

    public Command Describe()
    {
        var command = new Command("career", "Let the bot play the campaign from a new save, and print a row a day.") { seed, days, stages };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(days), given.GetValue(stages)));
        return command;
    }

    private static int Run(int seed, int mostDays, bool listsStages)
    {
        var options = new PlayerOptions { Seed = seed };
        using var game = Player.InTutorial(options);

        // Errors are counted, so none may end the career.
        game.ExpectError("");
        var career = new Career(game, options);
        try
        {
            var table = new TextTable("day", "cleared", "battles", "wins", "level", "upgrade", "gold   ", "gems ", "deck (id:grade:level)");
            // PlayDay raises Day itself, which is what brings the limit nearer. With --days 0 no
            // day is played, and cleared, days and longest_wall_days are all 0.
            while (!career.IsComplete && career.Day < mostDays)
            {
                career.PlayDay();
                PrintDay(table, career);
            }
        }
        catch (PlayException failure)
        {
            // A failure ends the career but not the report: the day it cut off has no row, yet it
            // counts in days, and its finished battles still reach the stage list.
            game.Errors.Enqueue(failure.ToString());
        }

        if (listsStages)
        {
            PrintStages(career);
        }

        Console.WriteLine($"cleared {career.Cleared}");
        Console.WriteLine($"days {career.Day}");
        Console.WriteLine($"longest_wall_days {career.LongestWallDays}");
        // Repeats count here, while each distinct message is printed once below.
        Console.WriteLine($"errors {game.Errors.Count}");
        foreach (var error in game.Errors.Distinct())
        {
            Console.Error.WriteLine(error);
        }

        return game.Errors.IsEmpty ? 0 : 1;
    }

    private static void PrintDay(TextTable table, Career career)
    {
        // userData is the live save, so the row shows the state at the end of the day and must be
        // printed before the next day is played.
        var (user, today) = (Core.DM.userData, career.Battles.FindAll(battle => battle.Day == career.Day));
        var deck = string.Join(' ', user.equipCharacter.Select(static hero => $"{hero.key}:{hero.grade}:{hero.level}"));
        var wins = today.Count(static battle => battle.Report.IsWin);
        table.Row(career.Day, career.Cleared, today.Count, wins, user.level, Core.DM.GetHighestNormalUpgradeKey(), user.gold, user.gem, deck);
    }

    private static void PrintStages(Career career)
    {
        Console.WriteLine();
        var table = new TextTable("stage", "day", "tries", "hero level", "grade", "upgrade", "length", "last waves", "boss");
        // Rows follow the order of play. The tries include the win itself, so two losses and a win
        // on a stage give 3.
        foreach (var won in career.Battles.Where(static battle => battle.Report.IsWin))
        {
            table.Row(
                won.Stage,
                won.Day,
                career.Battles.Count(battle => battle.Stage == won.Stage),
                Tenths(won.HeroLevel),
                Tenths(won.Grade),
                won.Upgrade,
                Minutes(won.Report.GameSeconds),
                Percent(won.Approach.LastWaves),
                Percent(won.Approach.Boss));
        }
    }
}
