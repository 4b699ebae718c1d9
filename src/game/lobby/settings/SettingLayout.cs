/*
 * Wires the settings popup and the language list to the components that run them. Each popup is
 * created first, because its methods become the buttons' handlers. A switch row works both ways: a
 * tap calls the popup's method, and the popup's SwitchShown event sets the toggle to the option's
 * state. BuildLanguages fills the ticks that SettingLanguagePopup shows by index.
 */
namespace HarrowDeck.Lobby.Options;

/// <summary>Builds the settings popup and the list of languages.</summary>
public static class SettingLayout
{
    private const float RowHeight = 116;

    public static SceneObject Build()
    {
        // Kept in a variable because the popup needs both this label, to write the id, and the
        // whole row around it, to hide.
        var pid = Kit.Note(size: Theme.SmallText, color: Theme.Cream);
        var popup = new SettingPopup
        {
            ePopupType = EPOPUP_TYPE.SETTING,
            versionText = Kit.Note(size: Theme.SmallText, color: Theme.Cream),
            pidText = pid,
            objPid = Fact("Setting_PlayerId", pid),
            languageText = Kit.Label(),
            BGMText = Kit.Note(),
            SFXText = Kit.Note(),
        };

        return Kit.Dialog(
            "Setting_Title",
            popup.ClickClosePopup,
            Kit.Well(
                SwitchRow(popup, SettingPopup.MusicSwitch, "icon_music", "Setting_Music", popup.ClickMusicRow, popup.BGMText),
                SwitchRow(popup, SettingPopup.EffectsSwitch, "icon_sound", "Setting_Effects", popup.ClickEffectsRow, popup.SFXText),
                SwitchRow(popup, SettingPopup.NoticeSwitch, "icon_notice", "Setting_Notices", popup.ClickNotice, Kit.Note()),
                SwitchRow(popup, SettingPopup.VibrateSwitch, "icon_vibrate", "Setting_Vibration", popup.ClickVibrate, Kit.Note())),
            Kit.Grid(
                2,
                Theme.Gap,
                Link(Theme.Neutral, "icon_language", popup.languageText, popup.ClickSelectLanguage).Named("Language"),
                Link(Theme.Confirm, "icon_mail", Kit.Label("Setting_Support"), popup.OnClickHelp),
                Link(Theme.Raised, "icon_terms", Kit.Label("Setting_Terms"), popup.OnClickServiceUrl),
                Link(Theme.Raised, "icon_privacy", Kit.Label("Setting_Privacy"), popup.OnClickPolicyEvent)),
            Kit.Column(4, popup.objPid, Fact("Setting_Version", popup.versionText))).Carrying(popup);
    }

    public static SceneObject BuildLanguages()
    {
        // The ticks start as five empty places that the loop below fills, so the array must be as
        // long as the list of languages.
        var popup = new SettingLanguagePopup { ePopupType = EPOPUP_TYPE.SETTIMG_LANGUAGE, currentMarks = new SceneObject[5] };
        (string Name, Action Choose)[] languages =
        [
            ("한국어", popup.ClickKor),
            ("English", popup.ClickEng),
            ("日本語", popup.ClickJpn),
            ("简体中文", popup.ClickChi),
            ("繁體中文", popup.ClickTwi),
        ];

        var dialog = Kit.Dialog("Setting_LanguageTitle", popup.ClickClosePopup);
        dialog.Window.Wide(760);
        foreach (var (index, (name, choose)) in languages.Index())
        {
            // The index must equal the language's ELANGUAGE_TYPE number, as OpenPopup lights the
            // tick whose index matches the saved option.
            popup.currentMarks[index] = Kit.Layer("Current", Kit.Frame(), Kit.Icon("icon_check", 76).Pin(Align.Right, Theme.Margin, 4));
            dialog.Body.With(Kit.Button(Theme.Raised, Kit.Plain(name), choose).Sized(660, 124).With(popup.currentMarks[index]));
        }

        return dialog.Carrying(popup);
    }

    private static RowLayout SwitchRow(SettingPopup popup, string key, string icon, string name, Action flip, Label state)
    {
        var toggle = Kit.Switch().Named($"{name}_Switch");
        // The toggle's new position is ignored, because flip reverses the stored state itself.
        toggle.Changed += _ => flip();
        popup.SwitchShown += (shownKey, on) =>
        {
            // The event reaches all four rows, so each picks out its own key; "2" moves only the
            // effects toggle.
            if (shownKey == key)
            {
                // Were Changed raised here, flip would run and reverse the option that is only
                // being shown.
                toggle.SetSilently(on);
            }
        };

        state.Carrying(new LocalizationText
        {
            eAddonType = LocalizationText.EADDON_TYPE.SWITCH,
            switchKey = key,
            onKey = "Setting_On",
            offKey = "Setting_Off",
        });
        return Kit.Row(18, Kit.Icon(icon, 76), Kit.Label(name), Kit.Spacer(), state, toggle).InWell(Theme.Raised).Tall(RowHeight);
    }

    /// <summary>
    /// The button takes its label's object name, so Build renames the language link, whose label is
    /// made without words.
    /// </summary>
    private static KitButton Link(Color color, string icon, Label name, Action open) =>
        Kit.ButtonWith(color, Kit.Icon(icon, 64), name.Wrapped().Sized(280, 96)).Sized(422, 128).Named(name.Object.Name).OnClick(open);

    private static RowLayout Fact(string name, Label value) => Kit.Row(Theme.Tight, Kit.Note(name, Theme.SmallText), value);
}
