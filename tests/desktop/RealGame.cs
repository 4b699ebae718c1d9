/*
 * Starts the game under dotnet, moves a real pointer over its window and compares the captured
 * screen with a headless twin. PlaceWindow must come before Click, Drag and CatchUpWith, because
 * the size it stores maps logical points to pixels. Waiting for the screen goes through Until,
 * which fails early if the process ends. AwaitExit gives the exit code and error output, and
 * Dispose ends a game that still runs.
 */
using System.Diagnostics;
using SkiaSharp;

namespace HarrowDeck.Tests.Windowed;

/// <summary>The real executable, running as a process of its own.</summary>
internal sealed class RealGame : IDisposable
{
    /// <summary>
    /// The limit for each single wait, not for a whole test.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly VirtualScreen? screen;
    private readonly Process process;
    private readonly Task<string> complaints;
    private SKSizeI size;
    private Dictionary<SKPointI, SKColor> lastSpots = [];

    /// <param name="screen">Null starts it with no display.</param>
    /// <param name="arguments">Its command line.</param>
    /// <param name="environment">Further variables for it.</param>
    public RealGame(VirtualScreen? screen, string[] arguments, params (string Name, string Value)[] environment)
    {
        this.screen = screen;
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "HarrowDeck.dll"), .. arguments])
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = screen?.Display, ["WAYLAND_DISPLAY"] = null, ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        start.Environment["LC_ALL"] = "en_US.UTF-8";
        // Applied last, so a test can override the values above, such as the sound driver.
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        process = Process.Start(start)!;
        // Reading starts at once, because a game that filled an unread pipe would block.
        complaints = process.StandardError.ReadToEndAsync();
    }

    /// <summary>Waits for the window, and puts it at that size in the screen's top left corner.</summary>
    public void PlaceWindow(int width, int height)
    {
        var window = "";
        // The search gives an empty text until the window exists; the lambda leaves the window's
        // id in the variable for the commands below.
        Until(() => (window = screen!.Do("search", "--onlyvisible", "--name", "^Harrow Deck$")) != "", "the window");

        // A window that is still opening would put itself back in the middle.
        Until(HasDrawn, "the first frame");
        // At the corner, window pixels equal screen pixels, which MoveTo and CatchUpWith rely on.
        screen!.Do("windowsize", window, width, height, "windowmove", window, 0, 0);
        size = new SKSizeI(width, height);
    }

    /// <summary>Clicks at a point of the logical screen.</summary>
    public void Click(Vector2 point, int times = 1)
    {
        MoveTo(point);
        screen!.Do("click", "--repeat", times, "--delay", 150, 1);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        const int Strides = 4;
        MoveTo(from);
        screen!.Do("mousedown", 1, "sleep", "0.2");
        // Moves by quarters of the way, so the game sees motion and not one jump. Without the
        // cast, integer division would give 0 until the last stride.
        for (var i = 1; i <= Strides; i++)
        {
            MoveTo(Vector2.Lerp(from, to, (float)i / Strides));
        }

        screen.Do("sleep", "0.3", "mouseup", 1);
    }

    /// <summary>
    /// Waits until the window shows what a headless game does, judged by the flat spots that have changed since the last time.
    /// </summary>
    public void CatchUpWith(Player twin, string what)
    {
        var spots = FlatSpots(twin);
        // The first call takes all spots. Later a spot counts if its colour moved by more than 30;
        // one that was not flat last time is compared with itself and so left out.
        var news = spots.Where(spot => lastSpots.Count == 0 || Distance(lastSpots.GetValueOrDefault(spot.Key, spot.Value), spot.Value) > 30)
            .ToList();
        lastSpots = spots;
        // With no changed spots the wait below would succeed at once and prove nothing.
        Assert.NotEmpty(news);
        Until(Matches, what);

        // Some spots lie on things that bob or pulse.
        bool Matches()
        {
            using var seen = screen!.Capture();
            // Of 50 changed spots, 40 must be within 12 of the twin's colour.
            return news.Count(spot => Distance(seen.GetPixel(spot.Key.X, spot.Key.Y), spot.Value) < 12) >= news.Count * 0.8;
        }
    }

    public void Until(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (process.HasExited)
            {
                // The result is awaited here only after the process has ended, since the reading
                // lasts until its error output closes.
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
        // Waits for the real end, so that a test can then delete the folder the game was using.
        process.WaitForExit();
        process.Dispose();
    }

    /// <summary>
    /// The straight distance between two colours by red, green and blue; alpha is ignored.
    /// </summary>
    private static float Distance(SKColor a, SKColor b) => new Vector3(a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue).Length();

    private bool HasDrawn()
    {
        using var seen = screen!.Capture();
        // Any blue in the middle of the screen is taken as a sign that the game has drawn.
        return seen.GetPixel(seen.Width / 2, seen.Height / 2).Blue > 0;
    }

    private void MoveTo(Vector2 point)
    {
        var pixel = new Letterbox(size.Width, size.Height).ToPixel(point);
        screen!.Do("mousemove", (int)pixel.X, (int)pixel.Y, "sleep", "0.05");
    }

    private Dictionary<SKPointI, SKColor> FlatSpots(Player twin)
    {
        // Also the margin left at the edges, which keeps the neighbours two pixels away inside the
        // picture.
        const int Spacing = 8;
        using var picture = twin.Picture(size.Width, size.Height);
        var spots = new Dictionary<SKPointI, SKColor>();
        for (var x = Spacing; x < size.Width - Spacing; x += Spacing)
        {
            for (var y = Spacing; y < size.Height - Spacing; y += Spacing)
            {
                var color = picture.GetPixel(x, y);
                SKColor[] around = [picture.GetPixel(x - 2, y - 2), picture.GetPixel(x + 2, y + 2)];
                // A spot is flat if two diagonal neighbours nearly share its colour. This leaves
                // out most edges, where a slight shift in drawing would change the pixel. Pure
                // black never counts.
                if (color != SKColors.Black && around.All(neighbour => Distance(neighbour, color) < 4))
                {
                    spots[new SKPointI(x, y)] = color;
                }
            }
        }

        return spots;
    }
}
