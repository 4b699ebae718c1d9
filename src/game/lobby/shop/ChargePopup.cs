namespace HarrowDeck.Lobby.Shop;

/// <summary>The popup around the energy panel.</summary>
public sealed class ChargePopup : PopupPage
{
    public override void OpenPopup() => UpdatePopup();

    public override void ClickClosePopup() => GlobalUI.instance.ClosePopup(EPOPUP_TYPE.CHARGE);
}
