using HarrowDeck.Desktop;

namespace HarrowDeck.Tests.Windowed;

public sealed class ExecutableTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("harrow-real-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [LinuxTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARealClickInAResizedWindowOpensAPopupAndTerminationIsClean(bool hasOpenGl)
    {
        var (button, before, after) = Rehearse();
        using var screen = new VirtualScreen();
        (string, string)[] broken = [("SDL_OPENGL_LIBRARY", "/missing"), ("SDL_EGL_LIBRARY", "/missing"), ("SDL_AUDIO_DRIVER", "missing")];
        using var game = new RealGame(screen, ["--data-dir", folder, "--scene", SceneNames.Sample], hasOpenGl ? [] : broken);

        game.PlaceWindow(860, 640);
        game.Until(() => before.TrueForAll(spot => game.Shows(spot.Point, spot.Color)), "the scene");
        game.Click(button);
        game.Until(() => after.TrueForAll(spot => game.Shows(spot.Point, spot.Color)), "the popup");
        game.Terminate();

        Assert.Equal((0, ""), game.AwaitExit());
        var logPath = Path.Combine(folder, LogFile.Name);
        var log = File.Exists(logPath) ? File.ReadAllText(logPath) : "";
        Assert.DoesNotContain(" Error: ", log);
        Assert.Equal(!hasOpenGl, log.Contains("no sound device"));
        Assert.True(hasOpenGl || log.Contains("no OpenGL"), log);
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

    // The headless player makes the same click first, and notes flat spots of the picture that the click changes.
    private static (Vector2 Button, List<Spot> Before, List<Spot> After) Rehearse()
    {
        using var game = Player.InTutorial(new PlayerOptions { Scene = SceneNames.Sample });
        var button = game.All<SampleGameScene>().Single().btnPause;
        var point = Player.ScreenPoint(button);
        game.Idle(1);
        var before = FlatSpots(game);
        game.Click(button);
        game.Idle(2);
        var after = FlatSpots(game);
        after.RemoveAll(spot => !before.Exists(old => old.Point == spot.Point && MathF.Abs(old.Color.B - spot.Color.B) > 0.15f));
        Assert.NotEmpty(after);
        return (point, before, after);
    }

    private static List<Spot> FlatSpots(Player game)
    {
        const int Spacing = 40;
        const int Reach = 4;
        using var picture = game.Picture();
        var box = new Letterbox(picture.Width, picture.Height);
        return
        [
            .. from x in Enumerable.Range(1, (picture.Width / Spacing) - 1).Select(column => column * Spacing)
               from y in Enumerable.Range(1, (picture.Height / Spacing) - 1).Select(row => row * Spacing)
               let color = picture.GetPixel(x, y)
               let around = Enumerable.Range(-Reach, (2 * Reach) + 1)
               where around.All(dx => around.All(dy => Math.Abs(picture.GetPixel(x + dx, y + dy).Blue - color.Blue) < 4))
               select new Spot(box.ToScreen(new Vector2(x, y)), Color.Hex((uint)color)),
        ];
    }

    private sealed record Spot(Vector2 Point, Color Color);
}
