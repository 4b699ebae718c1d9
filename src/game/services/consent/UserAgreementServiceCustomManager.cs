namespace HarrowDeck.Services.Consent;

/// <summary>Holds the game's one consent service.</summary>
public sealed class UserAgreementServiceCustomManager : Singleton<UserAgreementServiceCustomManager>
{
    public UserAgreementServiceCustomManager? Service => this;

    public Task Create() => Task.CompletedTask;

    public bool IsAgreedToPrivacyCollection() => false;
}
