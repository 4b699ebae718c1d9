namespace Velmor.Policies.UserAgreement;

/// <summary>Tells the consent service where the player is and what language they read.</summary>
public interface ILocalizationService
{
    string GetCountryCode();

    string GetLocalizationCode();
}
