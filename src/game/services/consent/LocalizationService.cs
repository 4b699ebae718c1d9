using Velmor.Policies.UserAgreement;

namespace HarrowDeck.Services.Consent;

/// <summary>The game has its policies in Korean and, for every other language, in English.</summary>
public sealed class LocalizationService : ILocalizationService
{
    public static bool IsKorean =>
        int.TryParse(LocalData.GetData("Language"), CultureInfo.InvariantCulture, out var language) && language == (int)ELANGUAGE_TYPE.KOR;

    public string GetCountryCode() => IsKorean ? "kr" : "us";

    public string GetLocalizationCode() => IsKorean ? LocalizationCodeConst.Korean : LocalizationCodeConst.English;
}
