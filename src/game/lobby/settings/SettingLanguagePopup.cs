/*
 * Stores the picked language and refreshes what is on screen. ClickKor to ClickTwi all go through
 * Choose, which saves the option before LanguageUpdate changes fonts and texts, then closes the
 * popup. The option is the enum's number, and OpenPopup uses it as an index into the ticks.
 */
namespace HarrowDeck.Lobby.Options;

/// <summary>Offers the five languages and rewrites every text in the one that is picked.</summary>
public sealed class SettingLanguagePopup : PopupPage
{
    /// <summary>A tick for each language, in the order of <see cref="ELANGUAGE_TYPE"/>.</summary>
    public required SceneObject[] currentMarks;

    public override void OpenPopup()
    {
        for (var i = 0; i < currentMarks.Length; i++)
        {
            currentMarks[i].Active = i == Core.DM.optionData.language;
        }

        UpdatePopup();
    }

    public void ClickKor() => Choose(ELANGUAGE_TYPE.KOR);

    public void ClickEng() => Choose(ELANGUAGE_TYPE.ENG);

    public void ClickJpn() => Choose(ELANGUAGE_TYPE.JPN);

    public void ClickChi() => Choose(ELANGUAGE_TYPE.CHI);

    public void ClickTwi() => Choose(ELANGUAGE_TYPE.TWI);

    public void LanguageUpdate()
    {
        GlobalUI.instance.fontChanger.UpdateFont();
        LobbyUI.instance.fontChanger.UpdateFont();
        GlobalUI.instance.UpdatePopup();
        LobbyUI.instance.UpdatePage();
    }

    public override void ClickClosePopup()
    {
        Log.Info("Close Pop up");
        GlobalUI.instance.ClosePopup(ePopupType);
    }

    private void Choose(ELANGUAGE_TYPE language)
    {
        Core.DM.optionData.language = (int)language;
        Core.DM.optionData.SaveOption();
        LanguageUpdate();
        // LanguageUpdate has only updated the pages; opening the shown one again renews what it
        // fills in OpenPage alone.
        LobbyUI.instance.pageList[LobbyUI.instance.nowPage].OpenPage();
        ClickClosePopup();
    }
}
