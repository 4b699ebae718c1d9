namespace HarrowDeck.Scenes;

/// <summary>The way into the game, for the window and the headless player alike.</summary>
public sealed class GameEntry
{
    public const string FirstScene = "Init";

    private LaunchOptions options = new();

    /// <summary>How this run was started.</summary>
    public static LaunchOptions Options => Runtime.Shared<GameEntry>().options;

    /// <summary>Makes the scenes known to a new run of the engine.</summary>
    public static void Prepare(LaunchOptions options)
    {
        Runtime.Shared<GameEntry>().options = options;
        SortingLayers.Define(Layers.BackToFront);
        SceneDirector.Register(FirstScene, () => []);
    }

    /// <summary>Loads the first scene, which opens in the next frame.</summary>
    public static void Start() => SceneDirector.LoadAlone(Options.Scene ?? FirstScene);
}
