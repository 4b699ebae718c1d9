namespace HarrowDeck.Lobby.Heroes.Info;

/// <summary>A few words over the object that was clicked, until the next press.</summary>
public sealed class ToolTipPopup : PopupPage
{
    public required SceneObject objToolTip;
    public required Label msgText;

    public override void OpenPopup(SceneObject obj)
    {
        objToolTip.Position = obj.Rect.ScreenCentre;
        objToolTip.Active = true;
        msgText.Text = Helper.GetText(obj.Require<ToolTipText>().textkey);
    }

    protected override void OnLateUpdate()
    {
        if (Core.INPUT.InputData.isPressSignal)
        {
            GlobalUI.instance.ClosePopup(ePopupType);
        }
    }
}
