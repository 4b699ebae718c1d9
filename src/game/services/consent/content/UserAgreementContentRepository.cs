/*
 * Gets the content document over HTTP and keeps the last good copy in the preferences. A request
 * carries the stored validators, so the host can answer 304 and the stored copy is parsed instead
 * of a new body. Any other success is parsed, stored with its validators and returned; a failure
 * throws, and UserAgreementService then turns to the packed document. The factory ties the client
 * to the host of the settings.
 */
using System.Net;
using System.Net.Http.Headers;
using HarrowDeck.Services.Connectivity;

namespace Velmor.Policies.UserAgreement;

/// <summary>The validators of the cached content.</summary>
public readonly record struct WebCacheMetaData(DateTimeOffset lastModified, string eTag);

/// <summary>Fetches the content document from the policy host, keeps the last copy and revalidates it.</summary>
public sealed class UserAgreementContentRepository(HttpClient httpClient, GameConfig gameConfig)
{
    public const string UserAgreementContentStorageKey = "VELMOR_USER_AGREEMENT:CONTENT";
    public const string WebCacheMetaDataStorageKey = "VELMOR_USER_AGREEMENT:WEB_CACHE_METADATA";

    private readonly HttpClient _httpClient = httpClient;
    private readonly GameConfig _gameConfig = gameConfig;

    public bool HasHost => _httpClient.BaseAddress != null;

    public async Task<UserAgreementContent> GetOrFetchUserAgreementContentAsync()
    {
        // Game 7 in qa asks for /7/qa/userAgreementConfig.json. The leading slash makes the path
        // start at the host's root, whatever path the base address has.
        using var request = new HttpRequestMessage(HttpMethod.Get, $"/{_gameConfig.GameId}/{_gameConfig.Env}/userAgreementConfig.json");
        AddValidators(request.Headers);
        using var response = await Task.Run(() => _httpClient.SendAsync(request));
        if (response.StatusCode == HttpStatusCode.NotModified)
        {
            return UserAgreementContentParser.Parse(Prefs.GetString(UserAgreementContentStorageKey), isFromCache: true);
        }

        if (!response.IsSuccessStatusCode)
        {
            throw new HttpRequestException("Could not fetch userAgreementContent");
        }

        // Parsing comes before storing, so a document that cannot be read does not replace the
        // last good copy.
        var content = UserAgreementContentParser.Parse(await response.Content.ReadAsStringAsync(), isFromCache: false);
        // A missing Last-Modified is stored as the year 1, and a missing ETag as empty text, which
        // AddValidators later fails to parse and so leaves out.
        var validators = new WebCacheMetaData(response.Content.Headers.LastModified ?? default, response.Headers.ETag?.ToString() ?? "");
        Prefs.SetString(WebCacheMetaDataStorageKey, UserAgreementJson.Write(validators));
        Prefs.SetString(UserAgreementContentStorageKey, content.ToJsonString());
        Prefs.Save();
        return content;
    }

    public void Clear()
    {
        // Saving is left to the caller, which also clears the answers.
        Prefs.Delete(UserAgreementContentStorageKey);
        Prefs.Delete(WebCacheMetaDataStorageKey);
    }

    private static void AddValidators(HttpRequestHeaders headers)
    {
        // Both entries are needed: a 304 without stored content would leave nothing to parse.
        if (!Prefs.Has(UserAgreementContentStorageKey) || !Prefs.Has(WebCacheMetaDataStorageKey))
        {
            return;
        }

        var validators = UserAgreementJson.Read<WebCacheMetaData>(Prefs.GetString(WebCacheMetaDataStorageKey));
        headers.IfModifiedSince = validators.lastModified;
        if (EntityTagHeaderValue.TryParse(validators.eTag, out var tag))
        {
            headers.IfNoneMatch.Add(tag);
        }
    }
}

/// <summary>Makes the repository for the policy host of the settings.</summary>
public static class UserAgreementContentRepositoryFactory
{
    public static UserAgreementContentRepository Create(int gameId)
    {
        var client = WebClients.Current.Create();
        // A host that is no absolute address leaves the base null; HasHost is then false and the
        // service skips the fetch.
        client.BaseAddress = Uri.TryCreate(Settings.Current.PolicyHost, UriKind.Absolute, out var host) ? host : null;
        return new UserAgreementContentRepository(client, new GameConfig(gameId));
    }
}
