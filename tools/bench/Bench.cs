using HarrowDeck.Desktop;
using HarrowDeck.Desktop.Window;
using SDL;
using SkiaSharp;

namespace HarrowDeck.Dev;

/// <summary>What the benchmarks share: a real 540 x 960 window that does not wait for the display, and the floor to compare with.</summary>
internal sealed class Bench : IDisposable
{
    private const int FramesPerTurn = 60;

    public GameWindow Window { get; } = new(Screen.Height / 2, waitForDisplay: false);

    public static void Report(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###}"));

    /// <summary>A new game in the lobby. The one before it is cleared away first: a player's process never holds two.</summary>
    public static Player StartGame()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return Player.InLobby();
    }

    /// <summary>Has the running game's sounds rendered and mixed as for a real device, but not heard.</summary>
    public static Speaker OpenSpeaker()
    {
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, "dummy"u8);
        return Speaker.TryOpen(Mixer.Current) ?? throw new LaunchException("The sound device could not be opened.");
    }

    /// <summary>Times a frame and the floor by turns, so that whatever else the machine is doing weighs on both alike.</summary>
    public (FrameLog Frames, FrameLog Floor) MeasureBesideFloor(Action frame, int frames)
    {
        using var crowd = new BareCrowd();
        Action<SKCanvas, int, int> drawCrowd = crowd.Draw;
        var (own, floor) = (new FrameLog(), new FrameLog());
        for (var done = 0; done < frames; done += FramesPerTurn)
        {
            own.Record(frame, FramesPerTurn);
            floor.Record(ShowFloor, FramesPerTurn);
        }

        return (own, floor);

        void ShowFloor()
        {
            SDL3.SDL_PumpEvents();
            Window.Show(drawCrowd);
        }
    }

    /// <summary>One whole frame of a game: its step, and its drawing in the window.</summary>
    public void ShowFrame(Player game)
    {
        SDL3.SDL_PumpEvents();
        game.Step();
        Window.Show(Renderer.Draw);
    }

    /// <summary>Stays in the lobby as a player would, while the art and the sounds are read in the background.</summary>
    public void ShowLobby(Player game)
    {
        while (AudioClip.All.Any(static clip => clip.RenderedSamples == null))
        {
            ShowFrame(game);
        }
    }

    /// <summary>Shows frames until start-up or a change of scene is over.</summary>
    public void ShowUntil(Player game, string scene)
    {
        while (!SceneDirector.IsLoaded(scene) || Player.IsSceneCovered)
        {
            ShowFrame(game);
        }
    }

    public void Dispose() => Window.Dispose();
}
