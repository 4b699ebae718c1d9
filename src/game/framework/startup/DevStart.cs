namespace HarrowDeck.Framework.Startup;

/// <summary>Takes a developer straight to a scene, with no splash and no loading screen, as soon as the managers are up.</summary>
public sealed class DevStart(string sceneName) : Component
{
    protected override void OnStart() => StartRoutine(Enter());

    private IEnumerator<Wait> Enter()
    {
        yield return Wait.Until(static () => Core.instance.AreTablesReady);
        if (sceneName == SceneNames.Battle && !GameEngine.instance.isTutorial)
        {
            // Past the tutorial, it is the gate that starts a battle's first choice.
            SceneDirector.Unload(SceneNames.StartUp);
            Core.instance.GameStart();
        }
        else
        {
            SceneDirector.LoadAlone(sceneName);
        }
    }
}
