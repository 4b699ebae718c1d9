/*
 * Drives the ad code through a simulated ad SDK, from the background queue and the raised
 * callbacks up to whole videos in a running game. Tests of complete flows begin with StartGame,
 * which opens the lobby with the services online, and judge the result by callbacks, by the screen
 * and by LoggedEvents. Tests of loading, raising and privacy take a ServicePlay.Bare game instead,
 * and those that load call MediationAdapter.InjectDependency first. Ads and callbacks progress as
 * game time passes, so the Idle and Step lengths belong to what is asserted.
 */
using System.Text.Json.Nodes;
using HarrowDeck.Services.Ads.Sdk;
using HarrowDeck.Services.Analytics.Sdk;
using Velmor.Marketings.VelmorAds;
using Velmor.Marketings.VelmorAds.Mediation;
using Velmor.Marketings.VelmorAds.Utils;

namespace HarrowDeck.Tests.Services;

public sealed class AdTests
{
    [Fact]
    public void ABackgroundActionWaitsWhileTheGateIsClosed()
    {
        var queue = new ActionQueue();
        using var done = new ManualResetEventSlim();
        queue.PauseBackgroundAction();

        // The lambda is static and gets the event as an argument, so it captures nothing. Waiting
        // 50 ms without a signal shows the action being held; after the gate opens the generous 20
        // seconds only matter on failure.
        queue.Enqueue(static (ManualResetEventSlim signal) => signal.Set(), done, isForegroundAction: false);
        Assert.False(done.Wait(50));

        queue.ResumeBackgroundAction();
        Assert.True(done.Wait(20_000));
    }

    /// <summary>
    /// Overriding this resource decides which ad formats have units. With "{}" there are none, so
    /// the loads in the back-off tests fail.
    /// </summary>
    private const string SettingsPath = "resources/VelmorAds/MediationAdapterSettings.json";

    /// <summary>
    /// The rewards 1, 1000, 10 and 100 differ in size so that the sum tells which callbacks ran:
    /// 101 means the first and the last.
    /// </summary>
    [Fact]
    public void AFinishedVideoPaysOnceAnAbandonedOneNothingAndTheNextStillPlays()
    {
        using var game = StartGame();
        var paid = 0;
        var toSdk = new List<string>();
        AnalyticsSdk.Current.EventLogged += (name, _) => toSdk.Add(name);

        Core.AD.ShowRewardVideo("Shop", () => paid += 1);
        // Asked for while the first video is showing, this one is dropped and its callback is not
        // kept for later; otherwise the sum would hold 1000.
        Core.AD.ShowRewardVideo("Shop", () => paid += 1000);
        // With game time frozen the countdown must still run. After 2.5 seconds it reads 1 and
        // nothing is paid; after 3.2 the video has gone and paid once.
        Time.Scale = 0;
        game.Idle(2.5f);
        Assert.Equal(("1", 0, false), (game.TextOf("Countdown"), paid, AdManager.Instance.CanShowRewardVideo()));
        // A point in the corner and one in the centre both hit the video, so touches don't reach
        // the lobby below it.
        Assert.All([Vector2.One, Screen.Size / 2], point => Assert.True(Canvas.HitTest(point)!.IsWithin(game.Find("AdVideo"))));
        game.Idle(0.7f);
        Assert.Equal((1, false), (paid, game.Sees("AdVideo")));

        Core.AD.ShowRewardVideo("Shop", () => paid += 10);
        game.Click("AdVideo/Close");
        game.Until(AdManager.Instance.CanShowRewardVideo, seconds: 3);

        Core.AD.ShowRewardVideo("Shop", () => paid += 100);
        // Two clicks on the picture still log one ad_click, and the clicked video pays when it
        // finishes.
        game.Click("AdVideo/Picture", times: 2);
        game.Idle(4);
        Assert.Equal(101, paid);
        // Three videos were shown, but the analytics SDK hears of two impressions, as many as were
        // completed. The local log has three ad_show entries; its ad_load lines are filtered out
        // below.
        Assert.Equal(["ad_impression", "ad_impression"], toSdk);
        Assert.Equal(
            ["ad_show", "ad_completed", "ad_show", "ad_show", "ad_click", "ad_completed"],
            LoggedEvents(game).Where(name => name != "ad_load"));
    }

    [Fact]
    public void AVideoThatCannotBeDisplayedEndsUnrewardedAndIsLoadedAgain()
    {
        using var game = StartGame();
        game.ExpectError("No picture");
        // Throwing while the picture is built makes the display fail after the ad was loaded,
        // which is a different path from a failed load.
        AdSdk.Current.BuildVideo = _ => throw new InvalidOperationException("No picture");
        var happened = new List<string>();
        AdManager.Instance.SetViewLockEvents(() => happened.Add("lock"), () => happened.Add("unlock"));

        AdManager.Instance.ShowRewardVideo(AdEventParams.CreateEmpty(), rewarded => happened.Add($"{rewarded}"));
        game.Until(AdManager.Instance.CanShowRewardVideo, seconds: 3);

        // The view lock is released before the caller hears False, so a caller may open its own
        // view from the callback.
        Assert.Equal(["lock", "unlock", "False"], happened);
        Assert.Contains("ad_failed", LoggedEvents(game));
    }

    [Fact]
    public void InterstitialsAndBannersWorkOnceTheyHaveUnits()
    {
        // Unit ids for the three formats are supplied here, because interstitials and banners need
        // them to load.
        using var game = StartGame(new()
        {
            [SettingsPath] = """{ "interstitialAdUnitIdAndroid": "i", "bannerAdUnitIdAndroid": "b", "rewardVideoAdUnitIdAndroid": "r" }""",
        });
        var happened = new List<string>();

        AdManager.Instance.ShowInterstitial(AdEventParams.CreateEmpty(), () => happened.Add("closed"));
        game.Idle(3.5f);
        AdManager.Instance.LoadBanner(BannerType.SmartBanner, AdPosition.CenterLeft, loaded => happened.Add($"{loaded}"));
        AdManager.Instance.ShowBanner();
        game.Click("AdBanner/Strip");
        // Gives the click two frames to pass through the callbacks and reach the event log before
        // it is read.
        game.Step(2);

        Assert.Equal(["closed", "True"], happened);
        Assert.Equal(new Vector2(360, 960), Player.ScreenPoint(game.Find("AdBanner/Strip")));
        Assert.Equal("ad_click", LoggedEvents(game).Last());
    }

    [Fact]
    public void FailingLoadsBackOffEvenBeforeTheEventLogExists()
    {
        using var game = ServicePlay.Bare(new() { [SettingsPath] = "{}" });
        MediationAdapter.InjectDependency();
        var failedAt = new List<double>();
        // The handler ignores the result it is given and notes the moment; with no units
        // configured, each load here ends in failure.
        AdCallbacks.RewardVideo.OnLoadedEvent += _ => failedAt.Add(Time.RealNow);

        AdManager.Instance.LoadRewardVideo();
        game.Idle(100);

        // The wait doubles from 2 seconds and is capped at 30 instead of reaching 32. Failures
        // fall near 0, 2, 6, 14, 30, 60 and 90 seconds, so 100 seconds give seven moments and six
        // gaps; rounding absorbs the frame time.
        Assert.Equal([2, 4, 8, 16, 30, 30], failedAt.Zip(failedAt.Skip(1), (before, after) => Math.Round(after - before)));
    }

    [Theory]
    [InlineData("Banner")]
    [InlineData("Interstitial")]
    [InlineData("RewardVideo")]
    public void EachFormatLogsItsBackOffUnderItsOwnReload(string format)
    {
        using var game = ServicePlay.Bare(new() { [SettingsPath] = "{}" });
        MediationAdapter.InjectDependency();
        var lines = new List<string>();
        void Note(LogLevel level, string line) => lines.Add(line);
        Action load = format switch
        {
            "Banner" => () => AdManager.Instance.LoadBanner(),
            "Interstitial" => () => AdManager.Instance.LoadInterstitial(),
            _ => () => AdManager.Instance.LoadRewardVideo(),
        };

        Log.Written += Note;
        Log.Verbose = true;
        try
        {
            load();
            // Failures near 0, 2 and 6 seconds announce delays of 2000, 4000 and 8000 ms. The next
            // would come near 14, outside these ten seconds.
            game.Idle(10);
        }
        finally
        {
            // Both the flag and the event are static, so they are restored even if the load
            // throws, or later tests would inherit them.
            Log.Verbose = false;
            Log.Written -= Note;
        }

        Assert.Equal(
            new[] { 2000, 4000, 8000 }.Select(delay => $"Velmor [AdManager] MediationAdapter.Reload{format}:: ReloadDelayMs: {delay}"),
            lines.Where(line => line.Contains("ReloadDelayMs")));
    }

    [Fact]
    public void RaisesRunOneAFrameWithTheHandlersOfTheirMoment()
    {
        using var game = ServicePlay.Bare();
        var heard = new List<bool>();
        AdCallbacks.Banner.OnClickedEvent += () => throw new InvalidOperationException("A careless handler");
        AdCallbacks.Banner.OnLoadedEvent += heard.Add;
        // Adding an equal handler again has no effect: a raise adds one entry to the list, and the
        // single removal below takes the handler off completely.
        AdCallbacks.Banner.OnLoadedEvent += heard.Add;

        AdCallbacks.Banner.OnLoaded(true);
        AdCallbacks.Banner.OnClicked();
        AdCallbacks.Banner.OnLoaded(false);
        // The false raised just before still arrives, since a raise keeps the handlers it had when
        // it was made. The true raised after this finds none, which is why the list ends as true,
        // false.
        AdCallbacks.Banner.OnLoadedEvent -= heard.Add;
        AdCallbacks.Banner.OnLoaded(true);

        // Two frames cover the first raise and the click whose handler throws. The false comes in
        // a later frame, which also shows that the exception doesn't stop the queue.
        game.Step(2);
        Assert.Equal([true], heard);
        game.Step(5);
        Assert.Equal([true, false], heard);
    }

    /// <summary>
    /// US stores the opposite of the answer in DoNotSell, so false becomes true, while DE stores
    /// the answer itself in HasUserConsent. The match is case-sensitive: "us" leaves both flags
    /// null.
    /// </summary>
    [Theory]
    [InlineData("US", false, null, true)]
    [InlineData("DE", true, true, null)]
    [InlineData("us", false, null, null)]
    public void ThePrivacyAnswerGoesToTheFlagOfItsRegion(string region, bool answer, bool? hasConsent, bool? doNotSell)
    {
        using var game = ServicePlay.Bare();

        new MediationAdapter().SetUserPrivacyCollection(answer, region);

        Assert.Equal((hasConsent, doNotSell), (AdSdk.Current.HasUserConsent, AdSdk.Current.DoNotSell));
    }

    private static Player StartGame(Dictionary<string, string>? content = null) =>
        Player.InLobby(new PlayerOptions { ContentOverrides = content, Arrange = ServicePlay.GoOnline });

    /// <summary>
    /// Reads the local event file, one JSON object a line, and yields the names in the order
    /// written. It is lazy, so the file is read when the result is enumerated and must exist by
    /// then.
    /// </summary>
    private static IEnumerable<string> LoggedEvents(Player game) =>
        File.ReadLines(Path.Combine(game.DataFolder, LocalFunction.FileName)).Select(line => (string)JsonNode.Parse(line)!["event_name"]!);
}
