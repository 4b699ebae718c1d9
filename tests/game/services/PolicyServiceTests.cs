/*
 * Tests the user agreement service against a LocalServer: fetching, caching, fallback, choice of
 * entry and storing of answers. Fetch points the settings at the server, builds a new service and
 * runs frames until its content arrives. Restart stands between two runs of the game, so what the
 * second run knows must come from Prefs.
 */
using Velmor.Policies.UserAgreement;
using static HarrowDeck.Tests.Services.LocalServer;

namespace HarrowDeck.Tests.Services;

public sealed class PolicyServiceTests
{
    private const string Modified = "Tue, 01 Jan 2030 00:00:00 GMT";
    /// <summary>
    /// The first policy names its type as text and the second as a number, and one field is
    /// unknown, so a single fetch covers both spellings and the skipping of extras.
    /// </summary>
    private const string Document = """
        { "en": { "uiElements": { "title": "Fetched" }, "unknown": 1, "policies": [
            { "page": 7, "compulsory": true, "userAgreementType": "privacy-policy" }, { "page": 8, "agreementType": 2 } ] },
          "ko": { "uiElements": { "title": "Korean" } }, "eu": { "uiElements": { "title": "European" } } }
        """;

    [Theory]
    [InlineData("\"v1\"")]
    [InlineData(null)]
    public void ASecondRunRevalidatesTheStoredCopy(string? tag)
    {
        using var game = ServicePlay.Bare();
        var headers = $"Last-Modified: {Modified}\r\n" + (tag == null ? "" : $"ETag: {tag}\r\n");
        using var server = new LocalServer(new Reply(Document, 200, headers));
        Fetch(game, server);
        Assert.Equal("GET /12/prod/userAgreementConfig.json", server.Requests[0].Line);
        Assert.DoesNotContain(server.Requests[0].Headers.Keys, name => name.StartsWith("If-", StringComparison.Ordinal));
        // The stored copy is not the raw answer: the text spelling of the type is gone from it.
        Assert.DoesNotContain("userAgreementType", Prefs.GetString("VELMOR_USER_AGREEMENT:CONTENT"));

        game.Restart();
        // The 304 has no body, so the policies checked below can only come from the stored copy.
        server.Answer = _ => new Reply("", 304);
        var content = Fetch(game, server);

        // With no tag in the first answer both sides are null: If-None-Match must be left out,
        // while the date is still sent.
        Assert.Equal(tag, server.Requests[1].Headers.GetValueOrDefault("If-None-Match"));
        Assert.Equal(Modified, server.Requests[1].Headers["If-Modified-Since"]);
        Assert.Equal(
            [EUserAgreementType.PrivacyPolicy, EUserAgreementType.PushNotification],
            content.policies.Select(policy => policy.agreementType));
        Assert.Empty(game.Warnings);
    }

    /// <summary>
    /// The first row equals Reply.HangUp by value, so the server closes without answering. The 404
    /// carries a valid document to show that the status alone is enough to refuse it. The last
    /// three answer 200 with a body that is not JSON, a null entry and an unknown policy type.
    /// </summary>
    [Theory]
    [InlineData("hang up", 0)]
    [InlineData(Document, 404)]
    [InlineData("<html>", 200)]
    [InlineData("""{ "en": null }""", 200)]
    [InlineData("""{ "en": { "policies": [{ "userAgreementType": "cookies" }] } }""", 200)]
    public void AFailedFetchFallsBackToThePackedCopy(string body, int status)
    {
        using var game = ServicePlay.Bare();
        using var server = new LocalServer(new Reply(body, status));
        Settings.Current.TermsUrl = "https://example.com/terms";

        var content = Fetch(game, server);

        Assert.Equal(["https://example.com/terms", ""], content.policies.Select(policy => policy.url));
        Assert.StartsWith("failed to fetchUserAgreementContent", Assert.Single(game.Warnings));
        // A refused answer must not be stored, or the next run would start from it.
        Assert.False(Prefs.Has("VELMOR_USER_AGREEMENT:CONTENT"));
    }

    /// <summary>
    /// Country wins over language: "fr" with "en" gives the "eu" entry although "en" exists. "kr"
    /// leads to "ko", and "jp" with "ja", which has no entry, ends at "en".
    /// </summary>
    [Theory]
    [InlineData("kr", "KO", "Korean")]
    [InlineData("fr", "en", "European")]
    [InlineData("jp", "ja", "Fetched")]
    public void TheEntryFollowsCountryThenLanguage(string country, string language, string title)
    {
        using var game = ServicePlay.Bare();
        using var server = new LocalServer(new Reply(Document));

        Assert.Equal(title, Fetch(game, server, new Locale(country, language)).uiElements.title);
    }

    [Fact]
    public void AnswersAreStoredAndOnlyAChangeOfPrivacyIsAnnounced()
    {
        using var game = ServicePlay.Bare();
        var service = UserAgreementServiceFactory.Create(12, new Locale());
        game.Finish(service.InitializeAsync());
        var announced = new List<bool>();
        UserAgreementService.ChangedPrivacyCollectionAgreement += announced.Add;
        game.Clock.Now = new DateTimeOffset(2031, 1, 2, 3, 4, 5, 600, TimeSpan.Zero);

        // The second true repeats the first and is not announced, so four answers give three
        // announcements: true, false, true.
        foreach (var answer in (bool[])[true, true, false, true])
        {
            service.SetPrivacyPolicyCollectionAgreement(answer);
            service.SetPushNotiAgreement(answer);
        }

        game.Restart();
        var later = UserAgreementServiceFactory.Create(12, new Locale());
        game.Finish(later.InitializeAsync());
        Assert.Equal([true, false, true], announced);
        Assert.True(later.IsAgreedToPrivacyCollection());
        // Policy 1 is compulsory and was never answered, so the compulsory check fails. The stored
        // state has no entry for push notifications, so that answer reads as false.
        Assert.False(later.IsAgreedToCompulsoryPolicies() || later.IsAgreedToPushNoti());
        Assert.Equal(
            """[{"id":1,"compulsory":true,"isAgreed":false,"agreedAt":"0001-01-01T00:00:00+00:00","agreementType":0},"""
            + """{"id":2,"compulsory":true,"isAgreed":true,"agreedAt":"2031-01-02T03:04:05.6+00:00","agreementType":1}]""",
            Prefs.GetString("VELMOR_USER_AGREEMENT:STATE"));
        Assert.Empty(game.Warnings);
    }

    private static LocalizedUserAgreementContent Fetch(Player game, LocalServer server, Locale? locale = null)
    {
        // Set before the service is built, and again on each call, so it also holds after a
        // Restart.
        Settings.Current.PolicyHost = server.Address;
        return game.Finish(UserAgreementServiceFactory.Create(12, locale ?? new Locale()).GetOrFetchLocalizedUserAgreementContentsAsync());
    }

    internal sealed record Locale(string Country = "us", string Language = "en") : ILocalizationService
    {
        public string GetCountryCode() => Country;

        public string GetLocalizationCode() => Language;
    }
}
