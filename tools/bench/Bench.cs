using System.Diagnostics;
using HarrowDeck.Desktop.Window;
using SDL;

namespace HarrowDeck.Dev;

/// <summary>What a stretch of frames cost. Times are in milliseconds.</summary>
internal readonly record struct FrameCosts(double Median, double P99, double BytesPerFrame, int FullCollections);

/// <summary>What the benchmarks share: a real 540 x 960 window that does not wait for the display, and the floor to compare with.</summary>
internal sealed class Bench : IDisposable
{
    public const int Frames = 600;

    private const int WarmUpFrames = 300;

    private FrameCosts? floor;

    public GameWindow Window { get; } = new(Screen.Height / 2, waitForDisplay: false);

    /// <summary>The cost of <see cref="Crowd"/> drawn straight on the canvas.</summary>
    public FrameCosts Floor => floor ??= MeasureFloor();

    public static void Report(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###}"));

    public static FrameCosts Measure(Action frame, int frames = Frames, int warmUpFrames = WarmUpFrames)
    {
        for (var i = 0; i < warmUpFrames; i++)
        {
            frame();
        }

        var times = new double[frames];
        var (bytes, collections) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(GC.MaxGeneration));
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        (bytes, collections) = (GC.GetAllocatedBytesForCurrentThread() - bytes, GC.CollectionCount(GC.MaxGeneration) - collections);
        Array.Sort(times);
        return new FrameCosts(times[frames / 2], times[frames * 99 / 100], (double)bytes / frames, collections);
    }

    /// <summary>One whole frame of a game: its step, and its drawing in the window.</summary>
    public void ShowFrame(Player game)
    {
        SDL3.SDL_PumpEvents();
        game.Step();
        Window.Show(Renderer.Draw);
    }

    public void Dispose() => Window.Dispose();

    private FrameCosts MeasureFloor()
    {
        using var crowd = new BareCrowd();
        Action<SkiaSharp.SKCanvas, int, int> draw = crowd.Draw;
        return Measure(() =>
        {
            SDL3.SDL_PumpEvents();
            Window.Show(draw);
        });
    }
}
