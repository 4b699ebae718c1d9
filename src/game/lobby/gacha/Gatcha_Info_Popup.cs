namespace HarrowDeck.Lobby.Gacha;

/// <summary>Lists the tanks of the gem box with their odds.</summary>
public sealed class Gatcha_Info_Popup : PopupPage
{
    public required GachaInfoItem[] items;
    public required int[] tankIDs;

    public override void ClickClosePopup() => GlobalUI.instance.ClosePopup(ePopupType);

    protected override void OnEnable()
    {
        for (var i = 0; i < items.Length; i++)
        {
            items[i].SetActive(i < tankIDs.Length);
            if (i < tankIDs.Length)
            {
                items[i].SetGachaItem(tankIDs[i]);
            }
        }
    }
}
