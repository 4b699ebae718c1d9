/*
 * Stores the answers as one JSON array under a single key, so Save replaces the whole set. Clear
 * leaves saving the preferences to its caller.
 */
namespace Velmor.Policies.UserAgreement;

/// <summary>Keeps the player's answers in the preferences.</summary>
public sealed class UserAgreementStateRepository
{
    public const string UserAgreementStateStorageKey = "VELMOR_USER_AGREEMENT:STATE";

    public bool HasStates => Prefs.Has(UserAgreementStateStorageKey);

    /// <summary>
    /// An absent or empty entry gives an empty array; text that is not valid JSON throws.
    /// </summary>
    public UserAgreementState[] Load() =>
        Prefs.GetString(UserAgreementStateStorageKey) is { Length: > 0 } text ? UserAgreementJson.Read<UserAgreementState[]>(text) : [];

    public void Save(UserAgreementState[] states)
    {
        Prefs.SetString(UserAgreementStateStorageKey, UserAgreementJson.Write(states));
        Prefs.Save();
    }

    public void Clear() => Prefs.Delete(UserAgreementStateStorageKey);
}
