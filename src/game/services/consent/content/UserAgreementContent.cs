/*
 * Wraps the parsed content document for lookup by localization code. The parser reads the JSON,
 * refuses empty entries and notes whether the text came from the cache; ToJsonString turns the
 * same dictionary back into text for the repository to store. Keys are matched exactly, so callers
 * pass lower-case codes.
 */
namespace Velmor.Policies.UserAgreement;

/// <summary>A whole content document: the consent texts and policies by localization code.</summary>
public sealed class UserAgreementContent(Dictionary<string, LocalizedUserAgreementContent> contents, bool isFromCache)
{
    public bool IsFromCache => isFromCache;

    internal IEnumerable<Policy> AllPolicies => contents.Values.SelectMany(static content => content.policies);

    public bool HasLocalizedUserAgreement(string code) => contents.ContainsKey(code);

    public LocalizedUserAgreementContent GetLocalizedUserAgreementContents(string code) =>
        contents.GetValueOrDefault(code)
        ?? throw new KeyNotFoundException($"Could not find a userAgreement with localizationCode '{code}'");

    public string ToJsonString() => UserAgreementJson.Write(contents);
}

/// <summary>Reads a content document.</summary>
public static class UserAgreementContentParser
{
    public static UserAgreementContent Parse(string jsonStr, bool isFromCache)
    {
        var contents = UserAgreementJson.Read<Dictionary<string, LocalizedUserAgreementContent>>(jsonStr);
        // The serializer's null checks do not reach dictionary values or list elements, so these
        // are checked here. The null test comes first because the second test reads the entry's
        // policies.
        return contents.Values.Any(static content => content == null || content.policies.Contains(null!))
            ? throw new InvalidDataException("The content document has an empty entry.")
            : new UserAgreementContent(contents, isFromCache);
    }
}
