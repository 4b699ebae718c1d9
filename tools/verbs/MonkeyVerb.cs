/*
 * Lets the monkey play for a number of frames and prints what the watch gathered meanwhile. Run
 * creates the watch, hands it to Monkey.Run, and reads its counts only after that call returns.
 */
using System.CommandLine;

namespace HarrowDeck.Dev;

/// <summary>./dev monkey: plays at random with no display, and prints what went wrong and where it has been.</summary>
public sealed class MonkeyVerb : IVerb
{
    private readonly Option<int> seed = new("--seed") { Description = "The same seed gives the same run." };
    private readonly Option<int> frames = new("--frames") { Description = "Play at least this many.", DefaultValueFactory = _ => 200_000 };
    private readonly Option<DirectoryInfo> shots = new("--shots") { Description = "Where to save a picture of each find." };

    public Command Describe()
    {
        var command = new Command("monkey", "Click, drag, scroll and wait at random through the whole game.") { seed, frames, shots };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(frames), given.GetValue(shots)));
        return command;
    }

    private static int Run(int seed, int frames, DirectoryInfo? shots)
    {
        // Without --shots the folder is null, and the watch gets null for its path. Creating a
        // folder that already exists does no harm.
        shots?.Create();
        var watch = new Watch(Console.Error, shots?.FullName);
        Monkey.Run(seed, frames, watch);
        Console.WriteLine($"frames {watch.Frames}");
        Console.WriteLine($"errors {watch.Errors}");
        Console.WriteLine($"stuck {watch.Stuck}");
        Console.WriteLine($"negative_balances {watch.NegativeBalances}");
        Console.WriteLine($"lit_controls_pressed {watch.LitPresses}");
        Console.WriteLine($"screens_visited {watch.Visited.Count}");
        Console.WriteLine($"screens_missed {(watch.Missed.Any() ? string.Join(',', watch.Missed) : "none")}");
        // Errors, stuck spots and negative balances fail the run. Missed screens do not, since
        // random play may not reach them all.
        return watch.Errors + watch.Stuck + watch.NegativeBalances == 0 ? 0 : 1;
    }
}
