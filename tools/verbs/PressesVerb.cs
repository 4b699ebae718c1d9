/*
 * Surveys the game's views for misdirected presses, in two roles that share one command. Called
 * plainly, Run lists the walks, splits them into shards, and has Spawn start this same program
 * again for each shard. Called with the hidden --walk, TakeOne carries out a single shard and
 * writes a WalkReport as JSON. Run reads the reports back, merges them and prints the totals. A
 * walk is passed between the processes by name, so both must get the same list from Walks.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace HarrowDeck.Dev;

/// <summary>
/// ./dev presses: proves on every screen that a press goes to what the player sees where it lands. Each walk runs in a process of
/// its own, since a process runs one game at a time, and the walks are dealt out to a few at once.
/// </summary>
public sealed class PressesVerb : IVerb
{
    /// <summary>
    /// The serializer skips public fields unless told otherwise. Writer and reader share these
    /// options so that a report reads back as it was written.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    private readonly Option<string> only = new("--only") { Description = "Only the views whose names start so.", HelpName = "PREFIX" };
    private readonly Option<DirectoryInfo> pictures = new("--pictures")
    {
        Description = "Save each view with its faults marked here.",
        HelpName = "DIR",
    };

    private readonly Option<int> jobs = new("--jobs")
    {
        Description = "How many walks run at once.",
        HelpName = "N",
        DefaultValueFactory = _ => Math.Clamp(Environment.ProcessorCount / 2, 1, 8),
    };

    /// <summary>
    /// Its presence alone decides that this process takes one walk instead of running the survey.
    /// </summary>
    private readonly Option<string> walk = new("--walk") { Hidden = true };
    /// <summary>
    /// Two numbers: which shard to take, counted from 0, and how many there are.
    /// </summary>
    private readonly Option<int[]> shard = new("--shard")
    {
        Hidden = true,
        Arity = new ArgumentArity(2, 2),
        AllowMultipleArgumentsPerToken = true,
    };

    private readonly Option<FileInfo> report = new("--report") { Hidden = true };

    public Command Describe()
    {
        var command = new Command("presses", "Survey every screen for presses that go elsewhere than the player sees.")
        {
            only, pictures, jobs, walk, shard, report,
        };
        command.SetAction(given =>
        {
            // An empty prefix matches every name, so leaving out --only surveys everything.
            var (prefix, folder) = (given.GetValue(only) ?? "", given.GetValue(pictures));
            folder?.Create();
            return given.GetValue(walk) is { } name
                ? TakeOne(name, given.GetValue(shard) is [var first, var every] ? (first, every) : (0, 1), prefix, folder,
                    given.GetRequiredValue(report))
                : Run(prefix, folder, given.GetValue(jobs));
        });
        return command;
    }

    /// <summary>Every walk by name, the pictures' tours first, and how many processes share out its views.</summary>
    private static List<(string Name, int Shards, Action<Surveyor> Take)> Walks(string prefix) =>
    [
        .. Discover.All<Tour>().Where(tour => tour.MayShow(prefix))
            .Select(tour => (tour.Name, 1, (Action<Surveyor>)(surveyor => tour.Take(ELANGUAGE_TYPE.ENG, surveyor.Visit)))),
        .. Discover.All<PressWalk>().Where(walk => walk.MayShow(prefix))
            .Select(walk => (walk.Name, walk.Shards, (Action<Surveyor>)(surveyor => walk.Take(surveyor.Visit)))),
    ];

    private static int Run(string prefix, DirectoryInfo? pictures, int jobs)
    {
        var clock = Stopwatch.StartNew();
        // A walk with 3 shards becomes three entries, (name, 0, 3), (name, 1, 3) and (name, 2, 3),
        // each for a process of its own.
        var walks = Walks(prefix)
            .SelectMany(static walk => Enumerable.Range(0, walk.Shards).Select(first => (walk.Name, first, walk.Shards))).ToList();
        // Each job writes only the slot of its own index, so the parallel loop needs no lock. A
        // slot stays null if its process left no report.
        var reports = new WalkReport?[walks.Count];
        var folder = Directory.CreateTempSubdirectory("harrow-deck-presses-");
        try
        {
            // The walks with the most shards are the longest, so they start first.
            var order = Enumerable.Range(0, walks.Count).OrderByDescending(index => walks[index].Shards).ToList();
            // Without buffering a worker takes one index at a time. Handing them out in chunks
            // could queue long walks behind each other on one worker.
            var oneByOne = Partitioner.Create(order, EnumerablePartitionerOptions.NoBuffering);
            // The lower bound of 1 matters because ParallelOptions rejects 0 and takes -1 as no
            // limit.
            Parallel.ForEach(oneByOne, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, jobs) }, index =>
                reports[index] = Spawn(walks[index], prefix, pictures, Path.Combine(folder.FullName, $"{index}.json")));
        }
        finally
        {
            // The reports are already in memory by now, so their files can go, even after an
            // exception.
            folder.Delete(recursive: true);
        }

        var (faults, known, shown, broken) = (new List<PressFault>(), new SortedSet<string>(), new HashSet<string>(), 0);
        foreach (var (index, found) in reports.Index())
        {
            // True both for a missing report and for one that names an exception.
            if (found is not { Broken: null })
            {
                Console.Error.WriteLine($"The walk \"{walks[index].Name}\" broke off: {found?.Broken ?? "it wrote no report."}");
                broken++;
            }

            // What a broken walk found before it stopped still counts.
            faults.AddRange(found?.Faults ?? []);
            known.UnionWith(found?.Known ?? []);
            shown.UnionWith(found?.Shown ?? []);
        }

        foreach (var fault in faults)
        {
            Console.WriteLine(fault);
        }

        // Taken only after all reports are merged, since a view that one shard leaves out may be
        // shown by another.
        var missed = known.Except(shown).ToList();
        Console.Error.WriteLine($"The survey took {clock.Elapsed.TotalSeconds:0} s.");
        Console.WriteLine($"screens_missed {(missed.Count == 0 ? "none" : string.Join(',', missed))}");
        Console.WriteLine($"views_surveyed {reports.Sum(static found => found?.Views ?? 0)}");
        Console.WriteLine($"press_faults {faults.Count}");
        // A prefix leaves views out on purpose, so missed ones fail only a full survey.
        return faults.Count == 0 && broken == 0 && (prefix.Length > 0 || missed.Count == 0) ? 0 : 1;
    }

    private static WalkReport? Spawn((string Name, int First, int Every) walk, string prefix, DirectoryInfo? pictures, string reportPath)
    {
        // Only this process prints the survey, so whatever a walk's process might print goes with its progress.
        var start = new ProcessStartInfo(Environment.ProcessPath!) { UseShellExecute = false, RedirectStandardOutput = true };
        // The assembly's path comes first for the host that runs it. The rest is parsed by
        // Describe's options in the child.
        string[] arguments =
        [
            typeof(PressesVerb).Assembly.Location, "presses", "--walk", walk.Name, "--shard", $"{walk.First}", $"{walk.Every}",
            "--report", reportPath, "--only", prefix,
        ];
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        if (pictures != null)
        {
            start.ArgumentList.Add("--pictures");
            start.ArgumentList.Add(pictures.FullName);
        }

        using var child = Process.Start(start)!;
        // Reading to the end must come before the wait: a child blocked on a full pipe would never
        // exit.
        Console.Error.Write(child.StandardOutput.ReadToEnd());
        child.WaitForExit();
        return File.Exists(reportPath) ? JsonSerializer.Deserialize<WalkReport>(File.ReadAllText(reportPath), Json) : null;
    }

    /// <summary>Takes one walk in this process and writes what it found to the report.</summary>
    private static int TakeOne(string name, (int First, int Every) shard, string prefix, DirectoryInfo? pictures, FileInfo report)
    {
        var clock = Stopwatch.StartNew();
        var surveyor = new Surveyor(view => view.StartsWith(prefix, StringComparison.Ordinal), pictures?.FullName, shard);
        string? broken = null;
        try
        {
            // Single throws unless exactly one walk has the name. Inside the try, that too ends up
            // in the report.
            Walks(prefix).Single(walk => walk.Name == name).Take(surveyor);
        }
        catch (Exception error)
        {
            broken = error.ToString();
        }

        // The shard counts from 0 but is shown from 1: (1, 3) reads "part 2 of 3".
        var part = shard.Every == 1 ? "" : $" (part {shard.First + 1} of {shard.Every})";
        Console.Error.WriteLine($"{name}{part}: {surveyor.Views} views, {surveyor.Faults.Count} faults, {clock.Elapsed.TotalSeconds:0} s");
        var found = new WalkReport(surveyor.Views, surveyor.Faults, [.. surveyor.Known], [.. surveyor.Shown], broken);
        File.WriteAllText(report.FullName, JsonSerializer.Serialize(found, Json));
        // A broken walk also returns 0, because Run learns of it from the report and not from the
        // exit code.
        return 0;
    }

    /// <summary>What one walk found, handed from its process to the one that prints the survey.</summary>
    private sealed record WalkReport(int Views, List<PressFault> Faults, List<string> Known, List<string> Shown, string? Broken);
}
