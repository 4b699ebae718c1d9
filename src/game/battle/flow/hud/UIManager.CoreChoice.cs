namespace HarrowDeck.Battle.Flow.Hud;

// The core choice between waves.
public sealed partial class UIManager
{
    public bool isMythChoosing;

    /// <summary>Raised with the tank's id when a tank core has been chosen.</summary>
    public static event Action<int>? OnCoreApply;

    public void InitUIManager() => isMythChoosing = false;

    public void CoreChoice() => SetWaveBtn();

    public void CoreMythChoice(int id) => OnCoreApply?.Invoke(id);
}
