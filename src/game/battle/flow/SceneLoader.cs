namespace HarrowDeck.Battle.Flow;

/// <summary>Carries the chosen stage and deck from the lobby into the battle. The first one made outlives every scene.</summary>
public sealed class SceneLoader : Component
{
    public static SceneLoader instance = null!;

    /// <summary>Counted from 1.</summary>
    public int stageNum = 1;

    /// <summary>One tank for each deck slot, in slot order.</summary>
    public List<CommonData.SelectedTank> selectedTanks = [];

    protected override void OnCreate()
    {
        if (instance.IsAlive())
        {
            Object.Destroy();
            return;
        }

        instance = this;
        Object.KeepAcrossScenes();
    }
}
