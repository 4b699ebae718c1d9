/*
 * Checks the ways in which the player is asked for consent: the game's own popup, the popup of the
 * user agreement package and the check that chooses whether to ask, and also the support mail.
 * Tests of the package put their own policies in place with WithPolicies, then call Initialize
 * before they show anything. Answers are read back through UserAgreementManager, and a restart
 * tells whether the game's own answer was kept.
 */
using System.Text.Json;
using Velmor.Policies.UserAgreement;
using Velmor.UUID;

namespace HarrowDeck.Tests.Services;

public sealed class ConsentPopupTests
{
    [Fact]
    public void TheGameAsksUntilThePlayerHasAgreed()
    {
        using var game = Player.InLobby(new PlayerOptions
        {
            AsksConsent = true,
            Arrange = () => (Settings.Current.TermsUrl, Settings.Current.PrivacyUrl) = ("https://example.com/t", "https://example.com/p"),
        });
        game.Idle(1);

        var text = game.Find("Consent_Text").Require<Label>();
        // Clicks plain text first, for which LinkAt gives -1, then link 1 and link 0. Two opened
        // addresses, privacy before terms, show that the plain text opened nothing.
        foreach (var link in (int[])[-1, 1, 0])
        {
            game.ClickAt(PointsOn(text.Object).First(point => text.LinkAt(point) == link));
        }

        Assert.Equal(["https://example.com/p", "https://example.com/t"], game.OpenedUrls);

        // Opening the links is not consent, so the question must return after a restart; once
        // agreed, it must not.
        Assert.True(AsksAfterRestart(game));
        game.Click("Consent_Agree");
        Assert.False(game.Sees("Consent_Agree"));
        Assert.False(AsksAfterRestart(game));
    }

    [Theory]
    [InlineData("0", "발생한 날짜 : 2026년")]
    [InlineData("3", "Date of occurence : 2026/MM/DD")]
    public void TheSupportMailCarriesTheFormAndThePlayerId(string language, string dateLine)
    {
        using var game = ServicePlay.Bare();
        Prefs.SetString("Language", language);
        Settings.Current.SupportEmail = "help@example.com";

        SupportMail.Open();

        var link = Assert.Single(game.OpenedUrls);
        // The body has to be percent-encoded to survive as part of a link, so the pattern admits
        // no raw spaces or line breaks. The next check decodes it and finds the id right above the
        // date line in the chosen language.
        Assert.Matches(@"^mailto:help@example\.com\?body=[\w%.-]+&subject=%5BHarrow%20Deck%20CS%5D%20-%20$", link);
        Assert.Contains($"ID : {VelmorUUID.GetUniqueId()}\n{dateLine}", Uri.UnescapeDataString(link));
    }

    [Fact]
    public void ThePackagePopupHoldsOutForCompulsoryPoliciesAndConfirmsOptionalOnes()
    {
        using var game = WithPolicies("English");
        Initialize(game);
        var showing = UserAgreementManager.ShowPopupAsync();
        // One showing at a time: a second call fails while the first goes on and can still be
        // finished below.
        Assert.Throws<InvalidOperationException>(() => game.Finish(UserAgreementManager.ShowPopupAsync()));
        game.Idle(0.5f);
        var toggles = game.All<Toggle>();

        // The compulsory policy isn't agreed to yet, so this click must not end the showing.
        game.Click("Continue");
        game.Click(toggles[1]);
        // Agreeing to the optional policy fills {0} with its text and adds the weekday, from the
        // format "ddd", and the hint on changing it again. Withdrawing shows the first part alone,
        // as "-News".
        Assert.Equal("+News\nWed\nAgain", game.TextOf("Toast"));
        game.Idle(2);
        game.Click(toggles[1]);
        game.Idle(2);
        Assert.Equal("-News", game.TextOf("Toast"));
        game.Click("Details");
        game.Idle(0.3f);
        game.Click(toggles[0]);
        // The compulsory toggle raises no toast, and ticking it doesn't close the popup until
        // Continue is clicked.
        Assert.False(game.Sees("Toast") || showing.IsCompleted);
        game.Click("Continue");

        game.Finish(showing);
        Assert.Equal([true, false], UserAgreementManager.GetUserAgreementStateList().Select(state => state.isAgreed));
        // The compulsory policy's url is a file address, and clicking Details must not hand it to
        // the system.
        Assert.Empty(game.OpenedUrls);
    }

    [Fact]
    public void ACancelledShowingStoresNothingAndAgreeingToAllStoresEverything()
    {
        using var game = WithPolicies("English");
        Initialize(game);
        // Initializing again must reuse the manager; the last assertion counts one in the scene.
        Initialize(game);
        using var cancellation = new CancellationTokenSource();
        var cancelled = UserAgreementManager.ShowPopupAsync(cancellation.Token);
        // Ticked but not confirmed, so cancelling has a choice to throw away: the curtain goes and
        // no agreement is stored.
        game.Click("CheckBox");
        cancellation.Cancel();
        Assert.ThrowsAny<OperationCanceledException>(() => game.Finish(cancelled));
        Assert.False(game.Sees("Curtain") || UserAgreementManager.IsAgreedToPrivacyCollection());

        var showing = UserAgreementManager.ShowPopupAsync();
        // Agreeing to all finishes the showing by itself, with no click on Continue.
        game.Click("AllAgree");
        game.Finish(showing);

        Assert.True(UserAgreementManager.IsAgreedToPrivacyCollection() && UserAgreementManager.IsAgreedToPushNoti());
        Assert.Single(game.All<UserAgreementManager>());
    }

    [Fact]
    public void AFontNameCannotLeaveThePackedSet()
    {
        // The name climbs out of the font folder, yet must end as a font that isn't found. The
        // failed start leaves the manager uninitialized, so asking for an answer throws as well.
        using var game = WithPolicies("../../settings");

        Assert.Throws<FileNotFoundException>(() => Initialize(game));
        Assert.Throws<InvalidOperationException>(() => UserAgreementManager.IsAgreedToPushNoti());
    }

    [Fact]
    public void TheRegistrysOwnCheckEndsWithTheAnswer()
    {
        using var game = Player.Start(new PlayerOptions { Scene = SceneNames.Sample, AsksConsent = true });
        game.UntilSceneShows();

        // The check is started without waiting, because it ends only after the click that follows.
        var check = Core.instance.CheckUserAgreement();
        game.Click("Consent_Agree");
        game.Finish(check);

        Assert.True(Core.instance.isAgree);
    }

    [Fact]
    public void UnreadablePoliciesEndTheCheckWithoutThePopup()
    {
        // An empty object has no entry for 'en', so the check logs one error and returns false
        // instead of showing a popup or throwing.
        using var game = ServicePlay.Bare(new() { ["resources/UserAgreement/userAgreementContentFallback.json"] = "{}" });
        game.ExpectError("Could not find a userAgreement with localizationCode 'en'");

        Assert.False(game.Finish(ConsentCheck.RunAsync(CancellationToken.None)));
        Assert.Single(game.Errors);
    }

    [Theory]
    [InlineData(1920, 0)]
    [InlineData(2340, 200)]
    public void ThePackageInterfaceKeepsClearOfATallScreensTop(float height, float inset)
    {
        using var game = ServicePlay.Bare();
        Initialize(game);
        var manager = UserAgreementManager.Instance;

        manager.FitScreen(new Vector2(1080, height));
        game.Step();

        var rect = manager.Object.Rect;
        // The bottom edge stays at 0 and only the top moves: not at all for a height of 1920, and
        // down by 200 for 2340.
        Assert.Equal((0, Screen.Height - inset), (manager.Object.LocalToWorld(rect.Min).Y, manager.Object.LocalToWorld(rect.Max).Y));
    }

    private static bool AsksAfterRestart(Player game)
    {
        game.Restart();
        game.UntilSceneShows();
        // Looks for the button for a second and returns false if it doesn't appear, so that its
        // absence can be asserted as well.
        return game.TryUntil(() => game.Sees("Consent_Agree"), seconds: 1);
    }

    /// <summary>
    /// Yields a grid of 49 by 9 points inside the target, leaving out its edges. The first lies at
    /// 2% of the width and 10% of the height. It is lazy, so a search with First stops at the first
    /// match.
    /// </summary>
    private static IEnumerable<Vector2> PointsOn(SceneObject target) =>
        from x in Enumerable.Range(1, 49)
        from y in Enumerable.Range(1, 9)
        select target.LocalToWorld(target.Rect.Min + (target.Rect.Size * new Vector2(x / 50f, y / 10f)));

    private static void Initialize(Player game) => game.Finish(UserAgreementManager.InitializeAsync(new PolicyServiceTests.Locale()));

    /// <summary>
    /// Packs one compulsory and one optional policy under "en", with short texts that make the
    /// toasts easy to compare. The font name is left to the caller, so that a bad one can be tried.
    /// </summary>
    private static Player WithPolicies(string fontName) => ServicePlay.Bare(new()
    {
        ["resources/UserAgreement/userAgreementContentFallback.json"] = JsonSerializer.Serialize(new
        {
            en = new
            {
                uiElements = new { agree = "+{0}", disagree = "-{0}", timeFormat = "ddd", againSetting = "Again", fontName },
                policies = new[]
                {
                    new { page = 1, text = "Privacy", compulsory = true, agreementType = 1, url = "file:///etc/passwd" },
                    new { page = 2, text = "News", compulsory = false, agreementType = 2, url = "" },
                },
            },
        }),
    });
}
