/*
 * Names the policy types and turns a document's spelling of them into the enum.
 */
namespace Velmor.Policies.UserAgreement;

/// <summary>What a policy is about.</summary>
public enum EUserAgreementType
{
    /// <summary>
    /// Saved content and answers hold these as the numbers 0 to 2, so reordering them would change
    /// what saved data means.
    /// </summary>
    TermsOfService,
    PrivacyPolicy,
    PushNotification,
}

/// <summary>The policy types as a content document spells them.</summary>
public static class UserAgreementTypeConst
{
    public const string TermsOfService = "terms-of-service";
    public const string PrivacyPolicy = "privacy-policy";
    public const string PushNotification = "push-notification";

    /// <summary>
    /// The match is case-sensitive, and one unknown type makes the whole document fail to parse.
    /// </summary>
    public static EUserAgreementType ToEnum(string text) => text switch
    {
        TermsOfService => EUserAgreementType.TermsOfService,
        PrivacyPolicy => EUserAgreementType.PrivacyPolicy,
        PushNotification => EUserAgreementType.PushNotification,
        _ => throw new ArgumentException($"Invalid userAgreementType : {text}"),
    };
}
