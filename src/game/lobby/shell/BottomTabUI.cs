namespace HarrowDeck.Lobby.Shell;

/// <summary>The tab bar at the foot of the lobby. Its lists run in the order of the pages.</summary>
public sealed class BottomTabUI : Component
{
    public const string SelectedTrigger = "Selected";
    public const string DisabledTrigger = "Disabled";

    public required List<Animator> animBottomTabs;
    public required List<SceneObject> objBottomReddots;

    public void SetActiveTabs(int index)
    {
        for (var i = 0; i < animBottomTabs.Count; i++)
        {
            animBottomTabs[i].Fire(i == index ? SelectedTrigger : DisabledTrigger);
        }
    }

    public void SetBottomReddot(int index, bool set)
    {
        if (LobbyUI.instance.IsAlive())
        {
            objBottomReddots[index].Active = set;
        }
    }
}
