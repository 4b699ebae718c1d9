using Velmor.Splash;

namespace HarrowDeck.Framework.Startup;

/// <summary>The start-up scene's script: it plays the splash, starts attribution, and then lets <see cref="Core"/> go on.</summary>
public sealed class InitScene : Component
{
    private const int TrackingPromptSeconds = 60;

    public bool isSplashEnd;

    public static InitScene instance { get; private set; } = null!;

    protected override void OnCreate()
    {
        if (!instance.IsAlive())
        {
            instance = this;
        }
    }

    protected override void OnStart() => StartInitScene().Forget();

    private static void StartAttribution()
    {
        var script = Core.instance.attributionScript;
        var devKey = script.devKey.Trim();
        NoteIfEmpty(script.appID, "AppleAppStoreId");
        NoteIfEmpty(devKey, "DevKey");

        var sdk = AttributionSdk.Current;
        sdk.IsDebug = false;
        sdk.Init(devKey, script.appID);
        sdk.WaitForTrackingPrompt(TrackingPromptSeconds);
        sdk.Start();
    }

    private static void NoteIfEmpty(string value, string name)
    {
        if (value.Length == 0)
        {
            Log.Info($"<color=cyan>[GameConfig]</color> <color=red>{name}</color> is empty\nPlease check [Harrow/GameConfig]");
        }
    }

    private async Task StartInitScene()
    {
        try
        {
            await VelmorSplash.PlayAsync(null, null, null);
            StartAttribution();
        }
        finally
        {
            // Neither of the two is worth keeping the player out of the game.
            isSplashEnd = true;
        }
    }
}
