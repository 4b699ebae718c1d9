/*
 * Runs the kill trial, prints its counts as one name and value per line, and sums up the result in
 * the exit code. Faults go to standard error, apart from the counts.
 */
using System.CommandLine;

namespace HarrowDeck.Dev;

/// <summary>./dev kills: whether a save survives the death of the process.</summary>
public sealed class KillsVerb : IVerb
{
    private readonly Option<int> times = new("--times") { Description = "How many kills.", DefaultValueFactory = _ => 100 };
    /// <summary>
    /// Left out, this is 0, so a plain run also has a fixed seed.
    /// </summary>
    private readonly Option<int> seed = new("--seed") { Description = "Decides how long each game lives." };

    public Command Describe()
    {
        var command = new Command("kills", "Kill the real game while it saves, again and again, and count what is lost.") { times, seed };
        command.SetAction(given => Run(given.GetValue(times), given.GetValue(seed)));
        return command;
    }

    private static int Run(int times, int seed)
    {
        var trial = KillTrial.Run(times, seed);
        Console.WriteLine($"kills {times}");
        Console.WriteLine($"kills_mid_write {trial.KillsMidWrite}");
        Console.WriteLine($"completed_saves {trial.CompletedSaves}");
        Console.WriteLine($"lost_saves {trial.LostSaves}");
        Console.WriteLine($"failed_starts {trial.FailedStarts}");
        Console.WriteLine($"errors {trial.Errors.Count}");
        trial.Errors.ForEach(Console.Error.WriteLine);
        // Only lost saves, failed starts and errors fail the run. The kills in mid write and the
        // completed saves merely show how hard the trial was.
        return trial.LostSaves + trial.FailedStarts + trial.Errors.Count == 0 ? 0 : 1;
    }
}
