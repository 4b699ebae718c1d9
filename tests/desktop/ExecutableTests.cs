/*
 * Runs the built game as a separate process and checks what its user would meet: the picture, the
 * exit code, the error output and the log. RealGame starts and steers the process, VirtualScreen
 * gives it a display, and in the tutorial a headless Player serves as the model to compare with.
 * Each case has a temporary folder of its own, because xUnit creates a new instance for each.
 */
using HarrowDeck.Desktop;

namespace HarrowDeck.Tests.Windowed;

public sealed class ExecutableTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("harrow-real-").FullName;

    // Our warning, which names the library's own reason after it.
    private const string Silence = "There is no sound device, so the game is silent: ";

    /// <summary>
    /// Runs after the test method has disposed its locals, so the game has ended before its folder
    /// goes.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    // With the debug tools on, too: their panel must leave the tutorial's highlights free.
    [LinuxTheory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void ARealPointerPlaysTheTutorialInAResizedWindowAndTerminationIsClean(bool hasDevices, bool debug)
    {
        using var screen = new VirtualScreen();
        (string, string)[] broken = [("SDL_OPENGL_LIBRARY", "/missing"), ("SDL_EGL_LIBRARY", "/missing"), ("SDL_AUDIO_DRIVER", "missing")];
        // The broken settings replace the defaults of RealGame, including its dummy sound driver.
        // The game is declared after the screen and so is disposed before it.
        using var game = new RealGame(screen, ["--data-dir", folder, .. debug ? ["--debug"] : Array.Empty<string>()], hasDevices ? [] : broken);
        game.PlaceWindow(860, 640);

        // A headless twin takes the same steps, and knows where the controls are and what must show next.
        using var twin = Player.InTutorial(new PlayerOptions { Debug = debug });
        // The steps are lambdas so that each control is looked up when its step runs, not while
        // the list is built.
        Action[] steps =
        [
            () => game.Click(Player.ScreenPoint(twin.Find("Roll")), times: 4),
            () => game.Drag(Player.CellPoint(1), Player.CellPoint(2)),
            () => game.Click(Player.ScreenPoint(twin.Find("Slot0"))),
            () => game.Click(Player.ScreenPoint(UIManager.instance.waveStartBtn)),
        ];
        twin.Idle(1);
        game.CatchUpWith(twin, "the tutorial");
        foreach (var (index, step) in steps.Index())
        {
            // The real game moves first, since the step reads positions from the twin, which must
            // still be in the state before it.
            step();
            twin.DoTutorialStep();
            twin.Idle(2);
            game.CatchUpWith(twin, $"the effect of step {index}");
        }

        game.Terminate();

        var (code, complaints) = game.AwaitExit();
        Assert.Equal(0, code);
        // Gist cuts off the library's reason, so the comparison does not depend on its wording.
        Assert.Equal(hasDevices ? [] : [Silence], complaints.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(Gist));
        var logPath = Path.Combine(folder, LogFile.Name);
        // A missing log counts as an empty one.
        var log = File.Exists(logPath) ? File.ReadAllText(logPath) : "";
        Assert.DoesNotContain(" Error: ", log);
        Assert.Equal(!hasDevices, log.Contains("no sound device"));
        Assert.True(hasDevices || log.Contains("no OpenGL"), log);
        Assert.Equal(debug ? 5 : 0, log.Split('\n').Count(static line => line.Contains("Tutorial phase", StringComparison.Ordinal)));
    }

    // Each of the system's ways to sound, left with nothing to play on: no card in ALSA's configuration, and no server to find.
    [LinuxTheory]
    [InlineData("alsa")]
    [InlineData("jack")]
    [InlineData("pipewire")]
    [InlineData("pulseaudio")]
    public void WithoutASoundDeviceThePlayerReadsOnlyOurWarning(string driver)
    {
        var nothing = Directory.CreateDirectory(Path.Combine(folder, "nothing")).FullName;
        var noCards = Path.Combine(nothing, "asound.conf");
        File.WriteAllText(noCards, "");
        using var screen = new VirtualScreen();
        using var game = new RealGame(
            screen,
            ["--data-dir", Path.Combine(folder, "data")],
            ("SDL_AUDIO_DRIVER", driver),
            ("ALSA_CONFIG_PATH", noCards),
            ("XDG_RUNTIME_DIR", nothing),
            ("JACK_NO_START_SERVER", "1"));
        game.PlaceWindow(860, 640);

        game.Terminate();

        var (code, complaints) = game.AwaitExit();
        Assert.Equal(0, code);
        // Blank lines are not removed here, so even one between messages would fail the test.
        Assert.Equal([Silence], complaints.Split('\n').Select(Gist));
    }

    [LinuxTheory]
    [InlineData("--bogus", "'--bogus'")]
    [InlineData("--data-dir /proc/none", "cannot be written")]
    [InlineData("--data-dir FOLDER --scene Nowhere", "no scene named \"Nowhere\"")]
    [InlineData("--data-dir FOLDER", "no display")]
    [InlineData("--data-dir FOLDER/held", "already running")]
    public void ABadStartSaysWhyInOneLine(string arguments, string reason)
    {
        // Held during every case, but only the last one points the game at this folder.
        using var held = DataFolder.Claim(Path.Combine(folder, "held"));
        // Splitting comes before the replacement, so a folder path with spaces stays one argument.
        // There is never a display, so the cases that expect another reason also show that it is
        // reported before the missing display.
        using var game = new RealGame(screen: null, [.. arguments.Split(' ').Select(argument => argument.Replace("FOLDER", folder))]);

        var (code, complaints) = game.AwaitExit();

        Assert.NotEqual(0, code);
        // Single fails on a second line, so the reason must stand in the only one.
        Assert.Contains(reason, Assert.Single(complaints.Split('\n')));
    }

    // Our warning without the reason that follows it; any other line whole.
    private static string Gist(string line) => line.StartsWith(Silence, StringComparison.Ordinal) ? Silence : line;
}
