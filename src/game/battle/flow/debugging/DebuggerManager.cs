namespace HarrowDeck.Battle.Flow.Debugging;

/// <summary>The choices of the debug tools, and the way back to an ordinary battle.</summary>
public sealed class DebuggerManager : Component
{
    public SceneObject? bossDropdown;
    public SceneObject? skillDropdown;
    public Template[] bosses = [];
    public Sprite[] skillIcons = [];
    public int[] bossIndexs = [];

    public static DebuggerManager instance { get; private set; } = null!;

    public void SetBData()
    {
        WaveManager.instance.nowStage = SceneLoader.instance.stageNum;
        GameManager.instance.Debug_InfiniteLife = false;
        GameManager.instance.isDebug = false;
    }

    protected override void OnCreate() => instance = this;
}
