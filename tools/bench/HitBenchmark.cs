using System.Diagnostics;
using System.Runtime.InteropServices;

namespace HarrowDeck.Dev;

/// <summary>
/// Where a press would go, asked as the pointer first sweeps each page of the lobby after start: whatever the answer needs must be
/// ready by then, or the first hover over a control stalls a frame. Each sweep is taken in a process of its own, so that nothing
/// has asked before it and nothing measured after holds the memory of the pages that it shows.
/// </summary>
internal sealed class HitBenchmark : IBenchmark
{
    /// <summary>What tells the tool's own process to take a sweep, and where to keep each point's quickest answer.</summary>
    public const string SweepOption = "--first-hovers";

    // A stall of the first hover comes back at the same point in every process, and a busy spell of the machine does not, so each
    // point's quickest answer of a few sweeps keeps the one and drops the other.
    private const int Sweeps = 3;

    // As fine as the survey of where presses go, so that no control is passed over.
    private const float Spacing = 4;
    private const int SettlingFrames = 60;

    private static readonly string[] Pages = ["Tab_Battle", "Tab_Shop", "Tab_Heroes", "Tab_Upgrade"];

    public void Run(Bench bench)
    {
        var quickest = new FileInfo(Path.GetTempFileName());
        try
        {
            var worst = "";
            for (var sweep = 0; sweep < Sweeps; sweep++)
            {
                worst = SweepApart(quickest);
            }

            Bench.Report("hit_worst_ms", double.Parse(worst, CultureInfo.InvariantCulture));
        }
        finally
        {
            quickest.Delete();
        }
    }

    /// <summary>
    /// Starts as the game does, shows each page of the lobby in turn, and asks at every point of it where a press would go. Each
    /// point's milliseconds are kept in the file, the quickest of this sweep's and those before it, in the order asked.
    /// </summary>
    public static void Sweep(Bench bench, FileInfo quickest)
    {
        Sprite.ReadAhead();
        using var game = Bench.StartGame();
        using var speaker = Bench.OpenSpeaker();
        bench.ShowLobby(game);
        if (LobbyUI.instance.nowPage != LobbyUI.MainTab)
        {
            throw new InvalidOperationException("The lobby did not open on its battle page.");
        }

        // The first question compiles the code that answers it; a player's first hover comes long after that.
        _ = Pointer.TargetAt(Screen.Size / 2);
        var (across, down) = ((int)(Screen.Width / Spacing), (int)(Screen.Height / Spacing));
        var answers = new double[Pages.Length * across * down];
        var asked = 0;
        foreach (var page in Pages)
        {
            if (page != Pages[0])
            {
                game.Click(page);
            }

            for (var frame = 0; frame < SettlingFrames; frame++)
            {
                bench.ShowFrame(game);
            }

            for (var row = 0; row < down; row++)
            {
                for (var column = 0; column < across; column++)
                {
                    var point = new Vector2(column + 0.5f, row + 0.5f) * Spacing;
                    var start = Stopwatch.GetTimestamp();
                    _ = Pointer.TargetAt(point);
                    answers[asked++] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                }
            }
        }

        // The sweeps before this one left each point's quickest answer so far, and this one leaves it for the next.
        var earlier = MemoryMarshal.Cast<byte, double>(File.ReadAllBytes(quickest.FullName));
        if (earlier.Length > 0 && earlier.Length != answers.Length)
        {
            throw new InvalidOperationException("Two sweeps of the lobby asked at different numbers of points.");
        }

        for (var i = 0; i < earlier.Length; i++)
        {
            answers[i] = Math.Min(answers[i], earlier[i]);
        }

        File.WriteAllBytes(quickest.FullName, MemoryMarshal.AsBytes(answers.AsSpan()).ToArray());
        Console.WriteLine(answers.Max().ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Has a process of its own take a sweep, and gives back what it printed: the slowest point's quickest answer yet.</summary>
    private static string SweepApart(FileInfo quickest)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(HitBenchmark).Assembly.Location, "bench", SweepOption, quickest.FullName])
        {
            RedirectStandardOutput = true,
        };
        using var sweep = Process.Start(start)!;
        var worst = sweep.StandardOutput.ReadToEnd().Trim();
        sweep.WaitForExit();
        return sweep.ExitCode == 0 ? worst : throw new InvalidOperationException($"A sweep of the lobby's pages ended with {sweep.ExitCode}.");
    }
}
