namespace HarrowDeck.Lobby.Quests;

/// <summary>Builds the quest popup.</summary>
public static class QuestLayout
{
    public static SceneObject Build()
    {
        var popup = new QuestPopup { ePopupType = EPOPUP_TYPE.QUEST };
        return Kit.Dialog("Lobby_Quests", popup.ClickClosePopup).Carrying(popup);
    }
}
