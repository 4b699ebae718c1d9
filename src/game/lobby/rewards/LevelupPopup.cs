namespace HarrowDeck.Lobby.Rewards;

/// <summary>Announces the player's new level.</summary>
public sealed class LevelupPopup : PopupPage
{
    public required Label levelText;

    // A second grant of experience may open the popup while it is still showing the first.
    public override void OpenPopup()
    {
        base.OpenPopup();
        ShowLevel();
    }

    public override void ClickClosePopup() => GlobalUI.instance.ClosePopup(ePopupType);

    protected override void OnEnable() => ShowLevel();

    private void ShowLevel() => levelText.SetNumber(Core.DM.userData.level);
}
