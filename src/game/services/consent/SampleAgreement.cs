namespace HarrowDeck.Services.Consent;

/// <summary>Asks for the player's consent when its scene starts, and offers the policy pages and the support mail.</summary>
public sealed class SampleAgreement : Component
{
    private static readonly Wait PollDelay = Wait.Seconds(0.1f);

    private static UserAgreementServiceCustomManager Consent => UserAgreementServiceCustomManager.instance;

    /// <summary>Ends once the privacy policy is agreed to.</summary>
    public async Task CheckUserAgreement()
    {
        try
        {
            await Consent.Create();

            // A slow policy host may answer after the player has left for a battle.
            Lifetime.ThrowIfCancellationRequested();
            var service = Consent.Service!;
            if (service.IsAgreedToPrivacyCollection())
            {
                return;
            }

            Log.Info("<color=red> 유저정책 동의 팝업 만들어서 동의 할것 </color>");
            GlobalUI.instance.OpenPopup(EPOPUP_TYPE.USER_AGREE);
            do
            {
                await PollDelay.AsTask(Lifetime);
            }
            while (!service.IsAgreedToPrivacyCollection());
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Log.Error(error.Message);
            Log.Info("<color=red> 어드민 페이지에서 게임 정책설정을 해야합니다. </color>");
        }
    }

    public void ServiceUrl() => Links.Open(Consent.GetTermsOfServiceUrl());

    public void PolicyEvent() => Links.Open(Consent.GetPrivacyPolicyUrl());

    public void kHelp() => SupportMail.Open();

    public string GetInquiryBody() => SupportMail.Body();

    public string GetInquirySubject() => SupportMail.Subject();

    protected override void OnStart() => CheckUserAgreement().Forget();
}
