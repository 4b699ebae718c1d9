using Velmor.Marketings.VelmorAds.Mediation;
using Velmor.Splash;

namespace HarrowDeck.Scenes;

/// <summary>The way into the game, for the window and the headless player alike.</summary>
public static class GameEntry
{
    /// <summary>How this run was started.</summary>
    public static LaunchOptions Options => Launch.Options;

    /// <summary>Makes the scenes known to a new run of the engine.</summary>
    public static void Prepare(LaunchOptions options)
    {
        Launch.Options = options;
        SortingLayers.Define(Layers.BackToFront);
        SplashLayout.Build().Register(SplashResourceScriptableObject.DefaultPath);
        SceneDirector.Register(SceneNames.StartUp, StartUpScene.Build);
        SceneDirector.Register(SceneNames.Loading, () => [LoadingLayout.Build()], isCurtain: true);
        SceneDirector.Register(SceneNames.Gate, () => [GateLayout.Build()], isCurtain: true);
        SceneDirector.Register(SceneNames.Lobby, LobbyScene.Build);
        SceneDirector.Register(SceneNames.Battle, BattleScene.Build);
        SceneDirector.Register(SceneNames.DeckSelect, () => [DeckScreenLayout.Build()]);
        SceneDirector.Register(SceneNames.Sample, SampleScene.Build);
    }

    /// <summary>Loads the start-up scene, which opens in the next frame. Every other scene needs the managers that it brings.</summary>
    public static void Start()
    {
        MediationAdapter.InjectDependency();
        SceneDirector.LoadAlone(SceneNames.StartUp);
    }
}
