/*
 * Supplies the content when the policy host gives none. LoadFallbackAsync waits a frame and then
 * calls Read, which parses the packed JSON and fills in missing addresses. A missing or unreadable
 * document throws, and UserAgreementService passes that on to its caller.
 */
namespace Velmor.Policies.UserAgreement;

/// <summary>The content document packed with the game. The addresses of its policy pages come from the settings.</summary>
public sealed class UserAgreementContentFallback
{
    public const string FallbackResourcesDirPath = "UserAgreement";
    public const string FallbackFileNameWithoutExt = "userAgreementContentFallback";
    public const string FallbackFileExt = ".json";
    public const string FallbackFileName = FallbackFileNameWithoutExt + FallbackFileExt;
    public const string FallbackResourcesFilePath = FallbackResourcesDirPath + "/" + FallbackFileNameWithoutExt;

    public async Task<UserAgreementContent> LoadFallbackAsync()
    {
        await Wait.Frame;
        return Read();
    }

    internal static UserAgreementContent Read()
    {
        var text = Packed.TryReadText($"resources/{FallbackResourcesFilePath}{FallbackFileExt}")
            ?? throw new FileNotFoundException("Fallback data not found.");
        var content = UserAgreementContentParser.Parse(text, isFromCache: false);
        // An address written in the document wins; only empty ones are filled. Policies are
        // objects shared with the content, so setting the url here changes what is returned.
        foreach (var policy in content.AllPolicies.Where(static policy => policy.url.Length == 0))
        {
            // A push notification policy keeps an empty address, for which PolicyItem hides its
            // detail button.
            policy.url = policy.agreementType switch
            {
                EUserAgreementType.TermsOfService => Settings.Current.TermsUrl,
                EUserAgreementType.PrivacyPolicy => Settings.Current.PrivacyUrl,
                _ => "",
            };
        }

        return content;
    }
}
