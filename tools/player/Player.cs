using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace HarrowDeck.Dev;

/// <summary>
/// Plays the game with no display, in a data folder and on a clock of its own. Any error that it was not told to expect throws.
/// </summary>
public sealed partial class Player : IDisposable
{
    private const string StageScene = "Stage";

    private static readonly TimeSpan FrameLength = TimeSpan.FromTicks((TimeSpan.TicksPerSecond / Time.StepsPerSecond) + 1);

    private readonly ConcurrentQueue<string> uncheckedErrors = [];
    private readonly List<string> expectedErrors = [];
    private PlayerOptions options;
    private Runtime? runtime;

    private Player(PlayerOptions options)
    {
        this.options = options;
        Clock = new PlayerClock(options.Date);
        Log.Written += Note;
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("harrow-deck-").FullName;

    public PlayerClock Clock { get; }

    /// <summary>Every error logged so far, the expected ones included.</summary>
    public ConcurrentQueue<string> Errors { get; } = [];

    public ConcurrentQueue<string> Warnings { get; } = [];

    /// <summary>The addresses that the game asked the system to open.</summary>
    public List<string> OpenedUrls { get; } = [];

    /// <summary>A first start, after its first frame.</summary>
    public static Player NewGame(int seed = 0) => Start(new PlayerOptions { Seed = seed });

    /// <summary>The engine alone, showing the objects that <paramref name="build"/> makes.</summary>
    public static Player OnStage(Func<IReadOnlyList<SceneObject>> build) => Start(new PlayerOptions { Stage = build });

    public static Player Start(PlayerOptions options)
    {
        var player = new Player(options);
        try
        {
            player.Launch(options.Arrange);
            return player;
        }
        catch
        {
            player.CleanUp();
            throw;
        }
    }

    /// <summary>Quits and starts again on the same data folder.</summary>
    /// <param name="whileClosed">Runs in between, to move the clock or to tamper with files.</param>
    /// <param name="next">Other options for the new start.</param>
    public void Restart(Action? whileClosed = null, PlayerOptions? next = null)
    {
        runtime?.Dispose();
        whileClosed?.Invoke();
        options = next ?? options;
        Launch(next?.Arrange);
    }

    /// <summary>Lets every error that holds this text pass from now on.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(FrameLength);
            runtime!.Step();
            CheckErrors();
            Stepped?.Invoke();
        }
    }

    /// <summary>Lets real time pass.</summary>
    public void Idle(float seconds) => Step((int)MathF.Ceiling(seconds * Time.StepsPerSecond));

    /// <summary>
    /// Steps until the condition holds, and throws when it still does not after that many seconds of the game's real time.
    /// </summary>
    public void Until(Func<bool> condition, float seconds = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryUntil(condition, seconds))
        {
            throw new PlayException($"Still waiting after {seconds} s for {what}");
        }
    }

    public bool TryUntil(Func<bool> condition, float seconds)
    {
        for (var framesLeft = seconds * Time.StepsPerSecond; !condition(); framesLeft--)
        {
            if (framesLeft <= 0)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    public SKBitmap Picture(int width = Screen.Width / 2, int height = Screen.Height / 2)
    {
        var picture = new SKBitmap(width, height);
        using var canvas = new SKCanvas(picture);
        Renderer.Draw(canvas, width, height);
        CheckErrors();
        return picture;
    }

    public void SavePicture(string path, int width = Screen.Width / 2, int height = Screen.Height / 2)
    {
        using var picture = Picture(width, height);
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose()
    {
        CleanUp();
        CheckErrors();
    }

    private void Launch(Action? arrange)
    {
        runtime = new Runtime(new RuntimeOptions
        {
            DataFolder = DataFolder,
            Calendar = Clock,
            Seed = options.Seed,
            UserCulture = new CultureInfo(PlayerOptions.Languages[options.Language]),
            ContentOverrides = options.ContentOverrides,
            OpenUrl = OpenedUrls.Add,
        });
        GameEntry.Prepare(new LaunchOptions { Scene = options.Scene, Debug = options.Debug });
        arrange?.Invoke();
        if (options.Stage is { } stage)
        {
            SceneDirector.Register(StageScene, stage);
            SceneDirector.LoadAlone(StageScene);
        }
        else
        {
            if (!options.AsksConsent)
            {
                AcceptPolicies();
            }

            GameEntry.Start();
        }

        Step();
    }

    private void Note(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            Errors.Enqueue(message);
            uncheckedErrors.Enqueue(message);
        }
        else if (level == LogLevel.Warning)
        {
            Warnings.Enqueue(message);
        }
    }

    private void CheckErrors()
    {
        while (uncheckedErrors.TryDequeue(out var error))
        {
            if (!expectedErrors.Exists(error.Contains))
            {
                uncheckedErrors.Clear();
                throw new PlayException($"The game logged an error in frame {Time.Frame}: {error}");
            }
        }
    }

    private void CleanUp()
    {
        runtime?.Dispose();
        Log.Written -= Note;
        if (Directory.Exists(DataFolder))
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }
}
