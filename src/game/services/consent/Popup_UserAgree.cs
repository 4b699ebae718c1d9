/*
 * Connects the consent text and the button to the shared consent manager. OnStart ties link 0 to
 * the terms page, link 1 to the privacy page, and the button to OnClickConfirm. The popup hands
 * back no result: ConsentCheck polls the service and goes on once the privacy answer is yes.
 */
namespace HarrowDeck.Services.Consent;

/// <summary>The game's consent popup. It offers no refusal, and its button agrees to the privacy policy.</summary>
public sealed class Popup_UserAgree : PopupPage
{
    private const int TermsLink = 0;
    private const int PrivacyLink = 1;

    public required Label textContent;
    public required Button btnConfirm;
    public UITextLinkHelper? textLinkHelper;

    private static UserAgreementServiceCustomManager Consent => UserAgreementServiceCustomManager.instance;

    public void OnClickTermOfService() => Links.Open(Consent.GetTermsOfServiceUrl());

    public void OnClickPrivacyPolicy() => Links.Open(Consent.GetPrivacyPolicyUrl());

    public void OnClickConfirm()
    {
        Consent.Service?.SetPrivacyPolicyCollectionAgreement(true);
        GlobalUI.instance.ClosePopup(ePopupType);
    }

    protected override void OnStart()
    {
        textContent.BlocksPointer = true;
        // A helper already on the label's object is reused, so that one click is not handled by
        // two of them.
        textLinkHelper = textContent.Object.Get<UITextLinkHelper>() ?? textContent.Object.Add(new UITextLinkHelper());
        textLinkHelper.AddCallback(TermsLink, OnClickTermOfService);
        textLinkHelper.AddCallback(PrivacyLink, OnClickPrivacyPolicy);
        btnConfirm.Listeners += OnClickConfirm;
    }
}
