namespace HarrowDeck.Battle.Flow;

/// <summary>The state and flow of one battle.</summary>
public sealed class GameManager : Component
{
    public bool isLoadingComplete;

    public static GameManager instance { get; private set; } = null!;

    public void CheckFirstChoice() => Core.SOUND.PlaySound("b_bgm_ingame", true);

    protected override void OnCreate() => instance = this;
}
