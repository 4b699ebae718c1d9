/*
 * Answers the first consent popup over the lobby, opens the policy list, agrees to all of it, and
 * then pictures a rewarded video at three moments.
 */
using Velmor.Policies.UserAgreement;

namespace HarrowDeck.Dev;

/// <summary>Both consent popups, over the lobby, and three moments of the video.</summary>
public sealed class ServicesTour : Tour
{
    public override string Name => "services";

    protected override Player Begin(PlayerOptions options) => Player.InLobby(options with { AsksConsent = true });

    protected override IEnumerable<string> Walk(Player game)
    {
        game.Idle(1);
        yield return "consent";

        game.Click("Consent_Agree");
        var setUp = UserAgreementManager.InitializeAsync(new LocalizationService());
        // Walk is an iterator and cannot await, so it steps the game until the task is done.
        game.Until(() => setUp.IsCompleted);
        UserAgreementManager.ShowPopupAsync().Forget();
        game.Click("Policy/CheckBox");
        game.Idle(1);
        yield return "policy-list";

        game.Click("AllAgree");
        game.Idle(3);
        Core.AD.ShowRewardVideo("Shop", null);
        // The waits add up: the pictures fall 0.3, 1.7 and 2.2 seconds after the video starts.
        foreach (var (screen, seconds) in new[] { ("video-start", 0.3f), ("video-merge", 1.4f), ("video-end", 0.5f) })
        {
            game.Idle(seconds);
            yield return screen;
        }
    }
}
