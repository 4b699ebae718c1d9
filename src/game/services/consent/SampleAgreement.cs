namespace HarrowDeck.Services.Consent;

/// <summary>Asks for the player's consent when its scene starts, and offers the policy pages and the support mail.</summary>
public sealed class SampleAgreement : Component
{
    private static UserAgreementServiceCustomManager Consent => UserAgreementServiceCustomManager.instance;

    /// <summary>Ends once the privacy policy is agreed to.</summary>
    public Task CheckUserAgreement() => ConsentCheck.RunAsync(Lifetime);

    public void ServiceUrl() => Links.Open(Consent.GetTermsOfServiceUrl());

    public void PolicyEvent() => Links.Open(Consent.GetPrivacyPolicyUrl());

    public void kHelp() => SupportMail.Open();

    public string GetInquiryBody() => SupportMail.Body();

    public string GetInquirySubject() => SupportMail.Subject();

    protected override void OnStart() => CheckUserAgreement().Forget();
}
