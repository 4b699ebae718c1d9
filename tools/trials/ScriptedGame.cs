using System.Diagnostics;
using HarrowDeck.Desktop;

namespace HarrowDeck.Dev;

/// <summary>
/// The real executable as a process of its own, with a window that no display shows, and a script slipped into it by the runtime's
/// start-up hook. The game itself knows nothing of this.
/// </summary>
public sealed class ScriptedGame : IDisposable
{
    private const string ScriptVariable = "HARROW_DECK_SCRIPT";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly Process process;

    private ScriptedGame(Process process) => this.process = process;

    public static ScriptedGame Start<TScript>(string dataFolder, params (string Name, string Value)[] environment)
        where TScript : IScript
    {
        var start = new ProcessStartInfo("dotnet", [typeof(DesktopGame).Assembly.Location, "--data-dir", dataFolder])
        {
            RedirectStandardOutput = true,
            Environment =
            {
                ["DOTNET_STARTUP_HOOKS"] = typeof(TScript).Assembly.Location,
                [ScriptVariable] = typeof(TScript).FullName,
                ["SDL_VIDEO_DRIVER"] = "dummy",
                ["SDL_AUDIO_DRIVER"] = "none",
            },
        };
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        return new ScriptedGame(Process.Start(start)!);
    }

    /// <summary>The errors in the log that a game has left in its data folder.</summary>
    public static List<string> LoggedErrors(string dataFolder) =>
        [.. Directory.GetFiles(dataFolder, LogFile.Name).SelectMany(File.ReadLines).Where(static line => line.Contains(" Error: "))];

    /// <summary>The script's next line, or null when the game has ended or hangs.</summary>
    public string? ReadLine()
    {
        var line = Task.Run(process.StandardOutput.ReadLine);
        return line.Wait(Patience) ? line.Result : null;
    }

    /// <summary>Ends the process at once, with no chance to tidy up. What it has printed can still be read.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    internal static void Attach()
    {
        var script = (IScript)Activator.CreateInstance(Type.GetType(Environment.GetEnvironmentVariable(ScriptVariable)!, true)!)!;
        new Thread(() =>
        {
            SpinWait.SpinUntil(static () => Runtime.IsRunning);
            Runtime.Current.Tasks.Post(state => _ = RunWhenReady(script), null);
        }).Start();
    }

    private static async Task RunWhenReady(IScript script)
    {
        await Wait.Until(static () => Core.instance.IfAlive()?.isCoreReady == true);
        await Core.instance.StartRoutine(script.Run());
        Runtime.Current.RequestQuit();
    }
}
