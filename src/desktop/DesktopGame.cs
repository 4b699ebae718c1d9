/*
 * Builds everything a run needs, plays it and turns the outcome into an exit code. Run claims the
 * folder and opens the log, RunGuarded reports crashes, and Play sets up the runtime, window and
 * sound and then loops. A LaunchException passes through RunGuarded to Run and becomes one line on
 * the error stream.
 */
using HarrowDeck.Desktop.Window;
using HarrowDeck.Framework.Startup;
using HarrowDeck.Scenes;
using static SDL.SDL3;

namespace HarrowDeck.Desktop;

/// <summary>One run of the game on a desktop, from claiming the data folder to the exit code.</summary>
internal static class DesktopGame
{
    private const int Failure = 1;

    public static int Run(string dataPath, LaunchOptions launch)
    {
        try
        {
            // Disposal runs in reverse, so the log is closed before the folder is free for another
            // game.
            using var folder = DataFolder.Claim(dataPath);
            using var log = new LogFile(folder.FullPath);
            return RunGuarded(folder, launch);
        }
        catch (LaunchException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return Failure;
        }
    }

    private static int RunGuarded(DataFolder folder, LaunchOptions launch)
    {
        // Exceptions on other threads do not reach the catch below.
        AppDomain.CurrentDomain.UnhandledException += (_, fatal) => CrashReport.Tell(folder.FullPath, fatal.ExceptionObject);
        try
        {
            Play(folder, launch);
            return 0;
        }
        catch (Exception error) when (error is not LaunchException)
        {
            // Play has unwound by now, so its window is closed, while Run still holds the folder
            // and log.
            CrashReport.Tell(folder.FullPath, error);
            return Failure;
        }
    }

    private static void Play(DataFolder folder, LaunchOptions launch)
    {
        Log.Verbose = launch.Debug;
        Sprite.ReadAhead();
        using var signals = new QuitSignals();
        var options = new RuntimeOptions { DataFolder = folder.FullPath, Seed = Random.Shared.Next(), OpenUrl = OpenUrl };
        using var runtime = new Runtime(options);
        GameEntry.Prepare(launch);
        if (launch.Scene is { } scene && !SceneDirector.Exists(scene))
        {
            throw new LaunchException($"There is no scene named \"{scene}\".");
        }

        using var window = new GameWindow();
        window.SetIcon(Sprite.Require("app_icon"));
        // Declared after the window so that it is disposed first: the window's Dispose shuts down
        // all of SDL.
        using var speaker = Speaker.TryOpen(Mixer.Current);
        GameEntry.Start();
        new FrameLoop(runtime, window, signals).Run();
    }

    // The library starts the system's opener directly, with the address as one argument and no shell.
    private static void OpenUrl(string url)
    {
        if (!SDL_OpenURL(url))
        {
            Log.Warning($"The system could not open an address: {SDL_GetError()}");
        }
    }
}
