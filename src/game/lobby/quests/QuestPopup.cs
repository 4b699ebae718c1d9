namespace HarrowDeck.Lobby.Quests;

/// <summary>The daily and weekly quests and the achievements.</summary>
public sealed class QuestPopup : PopupPage
{
    public void CheckClearButNotRewardedQuests() => MainPage.instance.IfAlive()?.CheckArrowReddot();

    public override void ClickClosePopup() => GlobalUI.instance.ClosePopup(ePopupType);
}
