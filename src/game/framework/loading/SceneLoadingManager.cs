/*
 * Runs both scene changes as routines. The first shows the loading scene alone, adds the target
 * scene on hold, and lets it in when it is loaded and StateManager's gauge routine has set
 * isLoadingComplete. The second adds the gate over the lobby, swaps lobby for battle behind it,
 * then opens it.
 */
namespace HarrowDeck.Framework.Loading;

/// <summary>The two kinds of scene change: behind the loading screen, and from the lobby through the gate into a battle.</summary>
public sealed class SceneLoadingManager : ManagerBase
{
    /// <summary>The gauge of the current load is full.</summary>
    public bool isLoadingComplete;

    public bool isLoadingUIReady;
    public string targetSceneName = "";
    public float currentProgress;
    public float targetProgress;
    public SceneChange? loadingOperation;

    public void SetTargetProgress(float target) => targetProgress = target;

    public IEnumerator<Wait> SceneLoadingWithAsync(string targetScene)
    {
        // Found out any later, this would leave the player on the loading screen for good.
        if (!SceneDirector.Exists(targetScene))
        {
            Log.Error($"There is no scene named \"{targetScene}\".");
            yield break;
        }

        // Cleared before the gauge starts, or a true left by the previous load would let the next
        // scene in early.
        isLoadingComplete = false;
        isLoadingUIReady = false;
        yield return SceneDirector.LoadAlone(SceneNames.Loading);
        isLoadingUIReady = true;
        yield return StartRoutine(SceneLoadingWithAdditive(targetScene));
    }

    public IEnumerator<Wait> SceneLoadingWithAdditive(string targetScene)
    {
        var load = SceneDirector.LoadAdded(targetScene);
        Core.STATE.LoadingProcessStart();
        load.IsHeld = true;
        // The slower of the two decides. From an empty gauge, LoadingProcess takes about 0.2 + 0.1
        // + 0.6 + 0.3 = 1.2 seconds, even if the scene is ready sooner.
        yield return Wait.Until(() => load.Progress >= SceneChange.ReadyProgress && isLoadingComplete);
        load.IsHeld = false;
        yield return load;
        yield return StartRoutine(SceneUnLoad(SceneNames.Loading));
    }

    public IEnumerator<Wait> SceneLoadingDirectAsync()
    {
        loadingOperation = SceneDirector.LoadAdded(SceneNames.Gate);
        // Longer than the 0.42 seconds in which the doors close, so the lobby disappears behind
        // them.
        yield return YieldCache.WaitForSecondsRealTime(0.5f);

        SceneDirector.Unload(SceneNames.Lobby);
        SceneDirector.Unload(SceneNames.DeckSelect);
        yield return SceneDirector.LoadAdded(SceneNames.Battle);
        yield return YieldCache.WaitForSecondsRealTime(1);

        Core.SOUND.PlaySound("b_ingame_gate_open", false);
        LoadingSceneManager.instance.loadingSceneAnimator.Fire(LoadingSceneManager.OpenTrigger);
        // Covers the 0.75 seconds of the opening, before the battle is told to begin and the gate
        // is unloaded.
        yield return YieldCache.WaitForSecondsRealTime(1);

        GameManager.instance.CheckFirstChoice();
        GameManager.instance.isLoadingComplete = true;
        SceneDirector.Unload(SceneNames.Gate);
    }

    public IEnumerator<Wait> SceneUnLoad(string sceneName)
    {
        yield return SceneDirector.Unload(sceneName);
        yield return Wait.Frame;
    }
}
