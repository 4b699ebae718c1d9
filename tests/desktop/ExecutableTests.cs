using HarrowDeck.Desktop;

namespace HarrowDeck.Tests.Windowed;

public sealed class ExecutableTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("harrow-real-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [LinuxTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARealPointerPlaysTheTutorialInAResizedWindowAndTerminationIsClean(bool hasDevices)
    {
        using var screen = new VirtualScreen();
        (string, string)[] broken = [("SDL_OPENGL_LIBRARY", "/missing"), ("SDL_EGL_LIBRARY", "/missing"), ("SDL_AUDIO_DRIVER", "missing")];
        using var game = new RealGame(screen, ["--data-dir", folder], hasDevices ? [] : broken);
        game.PlaceWindow(860, 640);

        // A headless twin takes the same steps, and knows where the controls are and what must show next.
        using var twin = Player.InTutorial();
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
            step();
            twin.DoTutorialStep();
            twin.Idle(2);
            game.CatchUpWith(twin, $"the effect of step {index}");
        }

        game.Terminate();

        Assert.Equal((0, ""), game.AwaitExit());
        var logPath = Path.Combine(folder, LogFile.Name);
        var log = File.Exists(logPath) ? File.ReadAllText(logPath) : "";
        Assert.DoesNotContain(" Error: ", log);
        Assert.Equal(!hasDevices, log.Contains("no sound device"));
        Assert.True(hasDevices || log.Contains("no OpenGL"), log);
    }

    [LinuxTheory]
    [InlineData("--bogus", "'--bogus'")]
    [InlineData("--data-dir /proc/none", "cannot be written")]
    [InlineData("--data-dir FOLDER --scene Nowhere", "no scene named \"Nowhere\"")]
    [InlineData("--data-dir FOLDER", "no display")]
    [InlineData("--data-dir FOLDER/held", "already running")]
    public void ABadStartSaysWhyInOneLine(string arguments, string reason)
    {
        using var held = DataFolder.Claim(Path.Combine(folder, "held"));
        using var game = new RealGame(screen: null, [.. arguments.Split(' ').Select(argument => argument.Replace("FOLDER", folder))]);

        var (code, complaints) = game.AwaitExit();

        Assert.NotEqual(0, code);
        Assert.Contains(reason, Assert.Single(complaints.Split('\n')));
    }
}
