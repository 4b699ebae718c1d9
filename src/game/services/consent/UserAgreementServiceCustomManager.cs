using Harrow.Common;
using Velmor.Configuration;
using Velmor.Policies.UserAgreement;

namespace HarrowDeck.Services.Consent;

/// <summary>Holds the game's one consent service, and its content in the player's language.</summary>
public sealed class UserAgreementServiceCustomManager : Singleton<UserAgreementServiceCustomManager>
{
    private UserAgreementService? _service;
    private LocalizedUserAgreementContent? _content;

    /// <summary>Null until <see cref="Create"/> has been called.</summary>
    public UserAgreementService? Service => _service;

    /// <summary>Only the first call of a run does anything.</summary>
    public async Task Create()
    {
        if (_service == null)
        {
            _service = UserAgreementServiceFactory.Create(VelmorConfig.Game.Id, new LocalizationService());
            await _service.InitializeAsync();
            _content = await _service.GetOrFetchLocalizedUserAgreementContentsAsync();
        }
    }

    public string GetTermsOfServiceUrl() => UrlOf(EUserAgreementType.TermsOfService);

    public string GetPrivacyPolicyUrl() => UrlOf(EUserAgreementType.PrivacyPolicy);

    private string UrlOf(EUserAgreementType type) => _content?.policies.Find(policy => policy.agreementType == type)?.url ?? "";
}
