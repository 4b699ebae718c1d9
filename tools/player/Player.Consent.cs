using Velmor.Policies.UserAgreement;

namespace HarrowDeck.Dev;

// The consent popup would block every first visit to the lobby, so the player has usually answered it already.
public sealed partial class Player
{
    private static void AcceptPolicies()
    {
        var states = new UserAgreementStateRepository();
        if (!states.HasStates)
        {
            var policies = UserAgreementContentFallback.Read().GetLocalizedUserAgreementContents(LocalizationCodeConst.English).policies;
            var now = Time.Calendar.GetUtcNow();
            var answers = policies.Select(policy => new UserAgreementState(policy.page, policy.compulsory, true, now, policy.agreementType));
            states.Save([.. answers]);
        }
    }
}
