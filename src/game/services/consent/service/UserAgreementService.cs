/*
 * Joins the policy content with the player's saved answers. InitializeAsync gets the content, from
 * the repository or else the packed copy, and adds an unanswered state for each policy that has
 * none. The setters go through Answer and SetUserAgreementStateList to Store, which updates the
 * copy in memory and the preferences together. A policy and its state are matched by page number,
 * which is the state's id. Without any states a setter has nothing to mark, which is why
 * initializing comes first.
 */
namespace Velmor.Policies.UserAgreement;

/// <summary>Knows the game's policies and the player's answers to them. Await <see cref="InitializeAsync"/> first.</summary>
public sealed class UserAgreementService(
    UserAgreementContentRepository contentRepository,
    UserAgreementStateRepository stateRepository,
    ILocalizationService localizationService)
{
    private readonly UserAgreementContentRepository _contentRepository = contentRepository;
    private readonly UserAgreementStateRepository _stateRepository = stateRepository;
    private readonly UserAgreementContentFallback _contentFallback = new();
    private readonly ILocalizationService _localizationService = localizationService;
    private UserAgreementContent? _userAgreementContent;
    private UserAgreementState[]? _userAgreementStateList;

    /// <summary>Raised with the new answer when any service changes the privacy consent.</summary>
    public static event Action<bool> ChangedPrivacyCollectionAgreement
    {
        add => Runtime.Shared<Listeners>().PrivacyChanged += value;
        remove => Runtime.Shared<Listeners>().PrivacyChanged -= value;
    }

    public async Task InitializeAsync() => EnsureDefaultUserAgreementStateList(await GetOrFetchLocalizedUserAgreementContentsAsync());

    public async Task<LocalizedUserAgreementContent> GetOrFetchLocalizedUserAgreementContentsAsync()
    {
        // The first content obtained is kept for the life of this service, so InitializeAsync and
        // later calls share one fetch. The packed copy is loaded only if the fetch gives null.
        var content = _userAgreementContent ??= await TryFetchAsync() ?? await _contentFallback.LoadFallbackAsync();
        return content.GetLocalizedUserAgreementContents(GetLocalizationCode(content));
    }

    /// <summary>
    /// The array returned is the one this service works on; a change made in it directly would be
    /// neither saved nor announced.
    /// </summary>
    public UserAgreementState[] GetUserAgreementStateList() => _userAgreementStateList ??= _stateRepository.Load();

    public void SetUserAgreementStateList(UserAgreementState[] states)
    {
        // Read before Store, which replaces the list that the check reads. Agreeing again when
        // already agreed saves the new time but raises no event.
        var before = IsAgreedToPrivacyCollection();
        Store(states);
        var after = IsAgreedToPrivacyCollection();
        if (before != after)
        {
            Runtime.Shared<Listeners>().PrivacyChanged?.Invoke(after);
        }
    }

    public bool IsAgreedToCompulsoryPolicies() => IsAgreedTo(static state => state.compulsory);

    public bool IsAgreedToPrivacyCollection() => IsAgreedTo(static state => state.agreementType == EUserAgreementType.PrivacyPolicy);

    public bool IsAgreedToPushNoti() => IsAgreedTo(static state => state.agreementType == EUserAgreementType.PushNotification);

    public void SetPrivacyPolicyCollectionAgreement(bool isAgreed) => Answer(EUserAgreementType.PrivacyPolicy, isAgreed);

    public void SetPushNotiAgreement(bool isAgreed) => Answer(EUserAgreementType.PushNotification, isAgreed);

    /// <summary>Deletes what is stored. This service keeps the content and the answers that it has read.</summary>
    public void ClearAll()
    {
        // These two only delete entries, so one Save at the end covers both.
        _stateRepository.Clear();
        _contentRepository.Clear();
        Prefs.Save();
    }

    private async Task<UserAgreementContent?> TryFetchAsync()
    {
        // A timeout, a refused request and an unreadable document, cached or new, all end here as
        // null, so that being offline does not stop the consent check.
        try
        {
            return _contentRepository.HasHost ? await _contentRepository.GetOrFetchUserAgreementContentAsync() : null;
        }
        catch (Exception error)
        {
            Log.Warning($"failed to fetchUserAgreementContent: try to use fallback data. exception: {error}");
            return null;
        }
    }

    private string GetLocalizationCode(UserAgreementContent content)
    {
        // The country goes first: a player in a European country gets the "eu" content whatever
        // their language.
        if (LocalizationUtils.IsEuCountry(_localizationService.GetCountryCode()))
        {
            return LocalizationCodeConst.EuropeanUnion;
        }

        var code = _localizationService.GetLocalizationCode().ToLowerInvariant();
        if (content.HasLocalizedUserAgreement(code))
        {
            return code;
        }

        Log.Warning("UserAgreementService.GetLocalizationCode: User agreement content not found for the localization code "
            + $"'{code}'. Falling back to English.");
        // With English missing too, the code is returned as it was, and the lookup that follows
        // throws an error naming it.
        return content.HasLocalizedUserAgreement(LocalizationCodeConst.English) ? LocalizationCodeConst.English : code;
    }

    private void EnsureDefaultUserAgreementStateList(LocalizedUserAgreementContent content)
    {
        var stored = _stateRepository.Load();
        // Stored answers are left alone. With pages 1 and 2 stored and pages 1, 2 and 3 in the
        // content, only 3 is added, as not agreed.
        var added = content.policies
            .Where(policy => stored.All(state => state.id != policy.page))
            .Select(static policy => new UserAgreementState(policy.page, policy.compulsory, false, default, policy.agreementType))
            .ToArray();
        if (added.Length > 0)
        {
            Store([.. stored, .. added]);
        }
    }

    private bool IsAgreedTo(Func<UserAgreementState, bool> isMeant)
    {
        // The stored entry is checked each time, so after ClearAll the answers still in memory no
        // longer count.
        var meant = _stateRepository.HasStates ? GetUserAgreementStateList().Where(isMeant) : [];
        // All is true for an empty sequence, so Any makes "no such policy" count as not agreed.
        // With two matching states, one agreed and one not, the result is false.
        return meant.Any() && meant.All(static state => state.isAgreed);
    }

    private void Answer(EUserAgreementType type, bool isAgreed)
    {
        var now = Time.Calendar.GetUtcNow();
        // Each state of this type gets the same answer and time; the others keep theirs. The
        // copies leave the old array unchanged.
        var states = GetUserAgreementStateList()
            .Select(state => state.agreementType == type ? state with { isAgreed = isAgreed, agreedAt = now } : state);
        SetUserAgreementStateList([.. states]);
    }

    private void Store(UserAgreementState[] states)
    {
        _userAgreementStateList = states;
        _stateRepository.Save(states);
    }

    /// <summary>
    /// Held apart from the service instances, so a subscriber need not know which service changes
    /// the consent.
    /// </summary>
    private sealed class Listeners
    {
        public Action<bool>? PrivacyChanged { get; set; }
    }
}
