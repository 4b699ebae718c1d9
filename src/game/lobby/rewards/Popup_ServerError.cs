namespace HarrowDeck.Lobby.Rewards;

/// <summary>The notice that greets a player who comes back after a long time in the background.</summary>
public sealed class Popup_ServerError : PopupPage
{
    public override void OpenPopup() { }

    public override void ClickClosePopup() => GlobalUI.instance.ClosePopup(ePopupType);
}
