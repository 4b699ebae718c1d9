/*
 * Lists the keys under which UserAgreementService looks up a language's content. They are in lower
 * case because the service lowers a code before its exact lookup.
 */
namespace Velmor.Policies.UserAgreement;

/// <summary>The codes that a content document has as its keys.</summary>
public static class LocalizationCodeConst
{
    public const string English = "en";
    public const string Korean = "ko";
    public const string Japanese = "ja";
    public const string ChineseSimplified = "zh";
    /// <summary>
    /// A regional code does not fall back to its plain language: if "zh-cn" is missing, English is
    /// tried, not "zh".
    /// </summary>
    public const string ChineseSimplifiedPeoplesRepublicOfChina = "zh-cn";
    public const string ChineseTraditionalTaiwan = "zh-tw";
    public const string French = "fr";
    public const string German = "de";
    public const string Indonesian = "id";
    public const string Italian = "it";
    public const string Polish = "pl";
    public const string Portuguese = "pt";
    public const string Russian = "ru";
    public const string Spanish = "es";
    public const string Turkish = "tr";
    public const string Vietnamese = "vi";
    public const string Thai = "th";
    /// <summary>
    /// Chosen by country, before the language is looked at.
    /// </summary>
    public const string EuropeanUnion = "eu";
}
