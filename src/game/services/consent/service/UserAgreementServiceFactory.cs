namespace Velmor.Policies.UserAgreement;

/// <summary>Puts a consent service together for a game.</summary>
public static class UserAgreementServiceFactory
{
    public static UserAgreementService Create(int gameId, ILocalizationService localizationService) =>
        new(UserAgreementContentRepositoryFactory.Create(gameId), new UserAgreementStateRepository(), localizationService);
}
