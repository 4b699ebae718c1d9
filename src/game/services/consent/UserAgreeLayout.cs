namespace HarrowDeck.Services.Consent;

/// <summary>The look of the game's consent popup: both policies in short, the line that links to them, and one button.</summary>
public static class UserAgreeLayout
{
    public static SceneObject Build()
    {
        var text = Kit.Body("Consent_Text");
        var confirm = Kit.Button(Theme.Confirm, "Consent_Agree").Wide(560);
        return Kit.Dialog(
            "Consent_Title",
            close: null,
            Summary("icon_terms", "Consent_Terms", "Consent_Terms_Desc"),
            Summary("icon_privacy", "Consent_Privacy", "Consent_Privacy_Desc"),
            text,
            confirm).Carrying(new Popup_UserAgree { ePopupType = EPOPUP_TYPE.USER_AGREE, textContent = text, btnConfirm = confirm });
    }

    private static SceneObject Summary(string icon, Caption heading, Caption words) => Kit.Well(Kit.Row(
        Theme.Gap,
        Kit.Icon(icon, 112),
        Kit.Column(
            Theme.Tight / 2,
            Kit.Label(heading, color: Theme.Main).Aligned(Align.Left),
            Kit.Body(words).Aligned(Align.Left)).Grow()));
}
