namespace HarrowDeck.Lobby.Shell;

/// <summary>The lobby's root.</summary>
public sealed class LobbyUI : Component
{
    public required FontChanger fontChanger;

    public static LobbyUI instance { get; private set; } = null!;

    public void PageReddotCheck() { }

    public void UpdatePage() => PageReddotCheck();

    public void SycnTopUI() { }

    protected override void OnCreate() => instance = instance.IfAlive() ?? this;
}
