/*
 * Opens a real window and either takes the full set of measurements or, when the hidden option
 * names a file, runs only the hover sweep. Run times the first frame, then hands one shared Bench
 * to each discovered benchmark, and ends with peak memory. It returns 1 when a LaunchException
 * stops it.
 */
using System.CommandLine;
using System.Diagnostics;
using HarrowDeck.Desktop;

namespace HarrowDeck.Dev;

/// <summary>./dev bench: the game's speed and memory in a real window.</summary>
public sealed class BenchVerb : IVerb
{
    // Asked for by the bench itself, in a process of its own.
    private readonly Option<FileInfo> firstHovers = new(HitBenchmark.SweepOption) { Hidden = true };

    public Command Describe()
    {
        var command = new Command("bench", "Measure speed and memory in a real window, and print one \"name value\" pair a line.")
        {
            firstHovers,
        };
        command.SetAction(given => given.GetValue(firstHovers) is { } quickest ? SweepLobby(quickest) : Run());
        return command;
    }

    private static int SweepLobby(FileInfo quickest)
    {
        using var bench = new Bench();
        HitBenchmark.Sweep(bench, quickest);
        return 0;
    }

    private static int Run()
    {
        try
        {
            Sprite.ReadAhead();
            using var bench = new Bench();
            using var process = Process.GetCurrentProcess();
            using (var game = Player.NewGame())
            using (Bench.OpenSpeaker())
            {
                bench.ShowFrame(game);
                // Counted from the start of the process, so runtime start-up and the set-up above
                // are in the figure; work added before this line raises it.
                Bench.Report("first_frame_s", (DateTime.Now - process.StartTime).TotalSeconds);
            }

            Console.WriteLine($"surface {bench.Window.SurfaceName}");
            Discover.All<IBenchmark>().ForEach(benchmark => benchmark.Run(bench));
            // A Process keeps the figures it has read, so without this the peak could predate the
            // benchmarks.
            process.Refresh();
            Bench.Report("peak_mb", process.PeakWorkingSet64 / (1024.0 * 1024));
            return 0;
        }
        catch (LaunchException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    }
}
