using System.Diagnostics;

namespace HarrowDeck.Tests.Windowed;

/// <summary>The real executable, running as a process of its own.</summary>
internal sealed class RealGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly VirtualScreen? screen;
    private readonly Process process;
    private readonly Task<string> complaints;
    private string window = "";
    private Letterbox box;

    /// <param name="screen">Null starts it with no display.</param>
    /// <param name="arguments">Its command line.</param>
    /// <param name="environment">Further variables for it.</param>
    public RealGame(VirtualScreen? screen, string[] arguments, params (string Name, string Value)[] environment)
    {
        this.screen = screen;
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "HarrowDeck.dll"), .. arguments])
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = screen?.Display, ["WAYLAND_DISPLAY"] = null, ["SDL_AUDIO_DRIVER"] = "dummy", ["LC_ALL"] = "en_US.UTF-8" },
        };
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        process = Process.Start(start)!;
        complaints = process.StandardError.ReadToEndAsync();
    }

    /// <summary>Waits for the window, and puts it at that size in the screen's top left corner.</summary>
    public void PlaceWindow(int width, int height)
    {
        Until(() => (window = screen!.Do("search", "--onlyvisible", "--name", "^Harrow Deck$")) != "", "the window");
        screen!.Do("windowsize", window, width, height, "windowmove", window, 0, 0);
        box = new Letterbox(width, height);
    }

    /// <summary>Clicks at a point of the logical screen.</summary>
    public void Click(Vector2 point)
    {
        var pixel = box.ToPixel(point);
        screen!.Do("mousemove", (int)pixel.X, (int)pixel.Y, "click", 1);
    }

    /// <summary>Whether a point of the logical screen has about that colour.</summary>
    public bool Shows(Vector2 point, Color color)
    {
        var seen = screen!.ColorAt(box.ToPixel(point));
        return Vector3.Distance(new(seen.R, seen.G, seen.B), new(color.R, color.G, color.B)) < 0.06f;
    }

    public void Until(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (process.HasExited)
            {
                Assert.Fail($"The game ended with {process.ExitCode} before {what}: {complaints.Result}");
            }

            Assert.True(waited.Elapsed < Patience, $"Still waiting for {what}.");
        }
    }

    public void Terminate() => VirtualScreen.Terminate(process);

    public (int Code, string Complaints) AwaitExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game did not end.");
        return (process.ExitCode, complaints.Result.Trim());
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
