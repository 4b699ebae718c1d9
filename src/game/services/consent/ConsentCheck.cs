namespace HarrowDeck.Services.Consent;

/// <summary>Opens the consent popup unless the privacy policy is agreed to, and waits for the answer.</summary>
public static class ConsentCheck
{
    private static readonly Wait PollDelay = Wait.Seconds(0.1f);

    /// <summary>True once the player has agreed; false when the policies cannot be had.</summary>
    public static async Task<bool> RunAsync(CancellationToken lifetime)
    {
        try
        {
            var consent = UserAgreementServiceCustomManager.instance;
            await consent.Create();

            // A slow policy host may answer after the player has left for a battle.
            lifetime.ThrowIfCancellationRequested();
            var service = consent.Service!;
            if (!service.IsAgreedToPrivacyCollection())
            {
                Log.Info("<color=red> 유저정책 동의 팝업 만들어서 동의 할것 </color>");
                GlobalUI.instance.OpenPopup(EPOPUP_TYPE.USER_AGREE);
            }

            while (!service.IsAgreedToPrivacyCollection())
            {
                await PollDelay.AsTask(lifetime);
            }

            return true;
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Log.Error(error.Message);
            Log.Info("<color=red> 어드민 페이지에서 게임 정책설정을 해야합니다. </color>");
            return false;
        }
    }
}
