namespace HarrowDeck.Framework;

/// <summary>The engine object: it outlives every scene, sets the frame rate and starts <see cref="Core"/>.</summary>
public sealed class GameEngine : Component
{
    public const string ObjectTag = "GameEngine";

    /// <summary>An engine object with this tag waits for no splash and loads no first scene.</summary>
    public const string DevObjectTag = "GameEngineDev";

    public Core? gameCore;
    public int targetFrameRate = 60;
    public string errMsg = "";
    public bool showFPS;
    public bool showLog;
    public bool isDev;
    public string clientVersion = "";

    /// <summary>The player has not finished the tutorial battle.</summary>
    public bool isTutorial;

    public bool usingLog;
    public bool enbleMultiTouch;

    public static GameEngine instance { get; private set; } = null!;

    /// <summary>The smoothed frame time behind <see cref="fps"/>.</summary>
    public static float deltaTime { get; private set; }

    public static float fps { get; set; }

    public void SetLog(string log, bool clear) => errMsg = $"{(clear ? "" : errMsg)}{log}.";

    protected override void OnCreate()
    {
        if (!instance.IsAlive())
        {
            instance = this;
            deltaTime = Time.StepSeconds;
            fps = 0;
        }

        StartRoutine(StartUp());
    }

    protected override void OnUpdate()
    {
        if (showFPS)
        {
            deltaTime += (Time.ShownFrameSeconds - deltaTime) * 0.1f;
            fps = 1 / deltaTime;
        }
    }

    private IEnumerator<Wait> StartUp()
    {
        if (SceneObject.FindTagged(ObjectTag) is { } first && first != Object)
        {
            Object.Destroy();
            yield break;
        }

        isDev = Object.Tag == DevObjectTag;
        yield return Wait.Frame;

        Object.KeepAcrossScenes();
        Runtime.Current.TargetFrameRate = targetFrameRate;
        gameCore = Object.Require<Core>();
        gameCore.Init();
    }
}
