/*
 * Drives the ad SDK for the AdManager facade and turns its answers into the shared AdCallbacks
 * events. InjectDependency builds the adapter and hands it over, Initialize attaches the handlers
 * and starts the SDK, and OnSdkStarted asks for the first full-screen ads. A load result then
 * travels through ForwardSdkEvents to AdCallbacks, whose listeners answer the waiting caller and
 * set that format's retry delay. A show locks the view until it is dismissed or fails, while a
 * ShowLog writes its events. The SDK answers in a later frame, so results arrive after the method
 * returns.
 */
using System.Runtime.CompilerServices;
using HarrowDeck.Services.Ads.Sdk;
using Velmor.Marketings.VelmorAds.Utils;
using static Velmor.Marketings.VelmorAds.AdEventLogger;

namespace Velmor.Marketings.VelmorAds.Mediation;

/// <summary>The facade's adapter for the ad SDK: it keeps each format loaded, runs the shows and logs the ad events.</summary>
public sealed class MediationAdapter : IAdMediation
{
    public const int MinReloadDelayMs = 2000;
    public const int LimitReloadDelayMs = 30000;

    private const string Tag = AdManager.LogTag;

    private readonly AdSdk sdk = AdSdk.Current;
    private readonly MediationAdapterSettings settings;
    private readonly string _bannerAdUnitId;
    private readonly string _interstitialAdUnitId;
    private readonly string _rewardVideoAdUnitId;
    private bool _isInitialized;
    private int _bannerReloadDelayMs = MinReloadDelayMs;
    private int _interstitialReloadDelayMs = MinReloadDelayMs;
    private int _rewardVideoReloadDelayMs = MinReloadDelayMs;
    /// <summary>
    /// Held so that the next show of the format can dispose it; two live logs would both write the
    /// new show's events.
    /// </summary>
    private ShowLog? interstitialLog;
    private ShowLog? rewardVideoLog;

    public MediationAdapter()
    {
        // Without settings the constructor throws, so InjectDependency does not reach
        // AdManager.Initialize. Any platform other than iOS, a desktop included, takes the Android
        // units.
        settings = MediationAdapterSettings.GetOrLoad() ?? throw new InvalidOperationException("MediationAdapterSettings is not packed.");
        (_bannerAdUnitId, _interstitialAdUnitId, _rewardVideoAdUnitId) = OperatingSystem.IsIOS()
            ? (settings.BannerAdUnitIdIOS, settings.InterstitialAdUnitIdIOS, settings.RewardVideoAdUnitIdIOS)
            : (settings.BannerAdUnitIdAndroid, settings.InterstitialAdUnitIdAndroid, settings.RewardVideoAdUnitIdAndroid);
    }

    public string MediationName => "MediationAdapter";

    public bool IsInitialized => _isInitialized;

    /// <summary>Registers the adapter with the facade. It runs once, before the first scene.</summary>
    public static void InjectDependency()
    {
        // The dispatcher can only be made on the main thread, and the SDK may call back on any.
        _ = ActionManager.Instance;
        AdManager.Initialize(new MediationAdapter());
    }

    /// <summary>
    /// Matches the two enums by name, so their numbers may differ. A number that AdPosition does
    /// not define gives BottomCenter, but a defined name that BannerPlace lacks makes Enum.Parse
    /// throw, so a new position needs the same name in both.
    /// </summary>
    public static BannerPlace ConvertToBannerPosition(AdPosition adPosition) =>
        Enum.IsDefined(adPosition) ? Enum.Parse<BannerPlace>(adPosition.ToString()) : BannerPlace.BottomCenter;

    public static Dictionary<string, object> ConvertAdInfoToExtraParams(AdInfo adInfo) => new()
    {
        ["adunit_id"] = adInfo.AdUnitId,
        ["adunit_format"] = adInfo.Format,
        ["creative_id"] = adInfo.CreativeId,
        ["publisher_revenue"] = adInfo.Revenue,
        ["network_name"] = adInfo.NetworkName,
        ["network_placement_id"] = adInfo.NetworkPlacementId,
        ["precision"] = adInfo.Precision,
    };

    public void Initialize()
    {
        if (_isInitialized)
        {
            VelmorAdDebug.Log("Already Initialized", Tag);
            return;
        }

        // Handlers are attached before Start so that the first events find them. Nothing removes
        // them, so attaching them twice would double the log lines and reloads.
        sdk.Started += OnSdkStarted;
        ForwardSdkEvents();

        AdCallbacks.Banner.OnLoadedEvent += ReloadBanner;
        AdCallbacks.Interstitial.OnLoadedEvent += ReloadInterstitial;
        AdCallbacks.RewardVideo.OnLoadedEvent += ReloadRewardVideo;

        // A show uses up its ad whether or not it could be displayed.
        AdCallbacks.Interstitial.OnDisplayedEvent += _ => ReloadInterstitial(false);
        // The false here means that the ad is spent, not that a load failed. It takes the retry
        // path, so after a good load the next one is asked for in 2000 ms.
        AdCallbacks.RewardVideo.OnDisplayedEvent += _ => ReloadRewardVideo(false);

        // Banner clicks are logged here, while ShowLog logs the full-screen ones with the
        // parameters of their show.
        sdk.Banner.Clicked += (_, _) => SendAdEventLog(EventName_Click, AdType_Banner, AdEventParams.CreateEmpty());
        LogLoads(sdk.Banner, AdType_Banner);
        LogLoads(sdk.Interstitial, AdType_Interstitial);
        LogLoads(sdk.Rewarded, AdType_RewardVideo);

        sdk.Key = settings.SdkKey;
        sdk.Start();
    }

    /// <summary>
    /// The two flags have opposite senses: a player who allows collection gets DoNotSell false in
    /// the US, but HasUserConsent true in the EU. In any other region neither flag is touched.
    /// </summary>
    public void SetUserPrivacyCollection(bool isEnableUserPrivacyCollection, string? regionCode)
    {
        if (AdUtils.IsUS(regionCode))
        {
            sdk.DoNotSell = !isEnableUserPrivacyCollection;
        }
        else if (AdUtils.IsEU(regionCode))
        {
            sdk.HasUserConsent = isEnableUserPrivacyCollection;
        }
    }

    public void LoadBanner(Action<bool>? loadCallback = null) => LoadBanner(BannerType.SmartBanner, AdPosition.BottomCenter, loadCallback);

    public void LoadBanner(BannerType bannerType, AdPosition position, Action<bool>? loadCallback = null)
    {
        // Subscribed before Create, whose load result comes in a later frame. The handler takes
        // the next banner result, whichever call asked for it, so two waiting callers are both
        // answered by the first.
        AdCallbacks.Banner.OnLoadedEvent += Once(loadCallback, handler => AdCallbacks.Banner.OnLoadedEvent -= handler);
        // Create replaces the unit's banner with a hidden one, so ShowBanner must be called again
        // after each load.
        sdk.Banner.Create(_bannerAdUnitId, ConvertToBannerPosition(position));
    }

    public void LoadBanner(BannerType bannerType, float x, float y, Action<bool>? loadCallback = null)
    {
        AdCallbacks.Banner.OnLoadedEvent += Once(loadCallback, handler => AdCallbacks.Banner.OnLoadedEvent -= handler);
        sdk.Banner.Create(_bannerAdUnitId, x, y);
    }

    public void ShowBanner() => sdk.Banner.Show(_bannerAdUnitId);

    public void HideBanner() => sdk.Banner.Hide(_bannerAdUnitId);

    public void DestroyBanner() => sdk.Banner.Destroy(_bannerAdUnitId);

    public void LoadInterstitial(Action<bool>? loadCallback = null)
    {
        AdCallbacks.Interstitial.OnLoadedEvent += Once(loadCallback, handler => AdCallbacks.Interstitial.OnLoadedEvent -= handler);
        sdk.Interstitial.Load(_interstitialAdUnitId);
    }

    public bool CanShowInterstitial() => sdk.Interstitial.IsReady(_interstitialAdUnitId);

    /// <summary>
    /// onClosed runs after the ad is dismissed or fails to display. When no ad is ready the method
    /// returns without calling it, so ask CanShowInterstitial first if something waits for it.
    /// </summary>
    public void ShowInterstitial(AdEventParams adEventParams, Action? onClosed)
    {
        if (!CanShowInterstitial())
        {
            VelmorAdDebug.LogWarning("Could not show interstitial", Tag);
            return;
        }

        AdCallbacks.OnLockView();
        AdCallbacks.Interstitial.OnDisplayedEvent += OnDisplayed;
        AdCallbacks.Interstitial.OnDismissedEvent += End;
        interstitialLog?.Dispose();
        interstitialLog = new ShowLog(sdk.Interstitial, AdType_Interstitial, adEventParams);
        sdk.Interstitial.Show(_interstitialAdUnitId);

        // A successful display keeps the view locked until the dismissal. After a failed one no
        // dismissal follows, so the show ends here.
        void OnDisplayed(bool isSuccess)
        {
            VelmorAdDebug.Log($"Is interstitial displayed : {isSuccess}", Tag);
            if (!isSuccess)
            {
                End();
            }
        }

        void End()
        {
            AdCallbacks.Interstitial.OnDisplayedEvent -= OnDisplayed;
            AdCallbacks.Interstitial.OnDismissedEvent -= End;
            AdCallbacks.OnUnlockView();
            onClosed?.Invoke();
        }
    }

    public void LoadRewardVideo(Action<bool>? loadCallback = null)
    {
        AdCallbacks.RewardVideo.OnLoadedEvent += Once(loadCallback, handler => AdCallbacks.RewardVideo.OnLoadedEvent -= handler);
        sdk.Rewarded.Load(_rewardVideoAdUnitId);
    }

    public bool CanShowRewardVideo() => sdk.Rewarded.IsReady(_rewardVideoAdUnitId);

    /// <summary>
    /// onRewarded gets true when the reward arrived before the dismissal. A video watched to its
    /// end raises the reward and then Hidden, giving true; one closed early raises Hidden alone,
    /// giving false. A failed display gives false as well. With no ad ready it is not called.
    /// </summary>
    public void ShowRewardVideo(AdEventParams adEventParams, Action<bool>? onRewarded)
    {
        if (!CanShowRewardVideo())
        {
            VelmorAdDebug.LogWarning("Could not show reward video", Tag);
            return;
        }

        AdCallbacks.OnLockView();
        var hasReceivedReward = false;
        AdCallbacks.RewardVideo.OnReceivedRewardEvent += OnReward;
        AdCallbacks.RewardVideo.OnDisplayedEvent += OnDisplayed;
        AdCallbacks.RewardVideo.OnDismissedEvent += OnDismissed;
        rewardVideoLog?.Dispose();
        rewardVideoLog = new ShowLog(sdk.Rewarded, AdType_RewardVideo, adEventParams);
        sdk.Rewarded.Show(_rewardVideoAdUnitId);

        void OnReward() => hasReceivedReward = true;

        void OnDisplayed(bool isSuccess)
        {
            if (!isSuccess)
            {
                End(false);
            }
        }

        void OnDismissed() => End(hasReceivedReward);

        void End(bool isRewarded)
        {
            AdCallbacks.RewardVideo.OnReceivedRewardEvent -= OnReward;
            AdCallbacks.RewardVideo.OnDisplayedEvent -= OnDisplayed;
            AdCallbacks.RewardVideo.OnDismissedEvent -= OnDismissed;
            AdCallbacks.OnUnlockView();
            onRewarded?.Invoke(isRewarded);
        }
    }

    private static void LogLoads(AdFormat format, string adType)
    {
        format.Loaded += (_, _) => SendAdEventLog(EventName_Load, adType, AdEventParams.CreateEmpty());
        format.LoadFailed += (_, error) =>
            SendAdEventLog(EventName_Failed, adType, AdEventParams.CreateEmptyWithExtraParams(new() { [ParameterName_ErrorCode] = error }));
    }

    /// <summary>A handler for the next load result alone. Raises queued before it left may still call it, and are ignored.</summary>
    private static Action<bool> Once(Action<bool>? loadCallback, Action<Action<bool>> unsubscribe)
    {
        var isAnswered = false;
        return Answer;

        void Answer(bool isSuccess)
        {
            if (!isAnswered)
            {
                isAnswered = true;
                // The handler leaves before the callback runs, so that a load started inside the
                // callback is not answered by this one.
                unsubscribe(Answer);
                loadCallback?.Invoke(isSuccess);
            }
        }
    }

    /// <summary>One back-off step of a format. Its line is written under the name of the format's own reload operation.</summary>
    private static void Reload(ref int delayMs, bool successLoad, Action load, [CallerMemberName] string reloader = "")
    {
        if (successLoad)
        {
            delayMs = MinReloadDelayMs;
            return;
        }

        VelmorAdDebug.Log($"ReloadDelayMs: {delayMs}", Tag, callerMember: reloader);
        ActionManager.Instance.EnqueueWithDelay(delayMs, load);
        // The load above waits with the old delay and the next failure gets twice that: 2000,
        // 4000, 8000, 16000, then 30000, since 32000 is over the limit, and 30000 from there on
        // until a load succeeds.
        delayMs = Math.Min(LimitReloadDelayMs, delayMs * 2);
    }

    /// <summary>
    /// LoadBanner has an optional parameter and so does not convert to an Action by name; the
    /// lambda fills in the default.
    /// </summary>
    private void ReloadBanner(bool successLoad) => Reload(ref _bannerReloadDelayMs, successLoad, () => LoadBanner());

    private void ReloadInterstitial(bool successLoad) => Reload(ref _interstitialReloadDelayMs, successLoad, () => LoadInterstitial());

    private void ReloadRewardVideo(bool successLoad) => Reload(ref _rewardVideoReloadDelayMs, successLoad, () => LoadRewardVideo());

    private void ForwardSdkEvents()
    {
        sdk.Banner.Clicked += (_, _) => AdCallbacks.Banner.OnClicked();
        sdk.Banner.Loaded += (_, _) => AdCallbacks.Banner.OnLoaded(true);
        sdk.Banner.LoadFailed += (_, _) => AdCallbacks.Banner.OnLoaded(false);

        sdk.Interstitial.Clicked += (_, _) => AdCallbacks.Interstitial.OnClicked();
        sdk.Interstitial.Loaded += (_, _) => AdCallbacks.Interstitial.OnLoaded(true);
        sdk.Interstitial.LoadFailed += (_, _) => AdCallbacks.Interstitial.OnLoaded(false);
        sdk.Interstitial.Displayed += (_, _) => AdCallbacks.Interstitial.OnDisplayed(true);
        sdk.Interstitial.DisplayFailed += (_, _, _) => AdCallbacks.Interstitial.OnDisplayed(false);
        sdk.Interstitial.Hidden += (_, _) => AdCallbacks.Interstitial.OnDismissed();

        sdk.Rewarded.Clicked += (_, _) => AdCallbacks.RewardVideo.OnClicked();
        sdk.Rewarded.Loaded += (_, _) => AdCallbacks.RewardVideo.OnLoaded(true);
        sdk.Rewarded.LoadFailed += (_, _) => AdCallbacks.RewardVideo.OnLoaded(false);
        sdk.Rewarded.Displayed += (_, _) => AdCallbacks.RewardVideo.OnDisplayed(true);
        sdk.Rewarded.DisplayFailed += (_, _, _) => AdCallbacks.RewardVideo.OnDisplayed(false);
        sdk.Rewarded.RewardReceived += (_, _) => AdCallbacks.RewardVideo.OnReceivedReward();
        sdk.Rewarded.Hidden += (_, _) => AdCallbacks.RewardVideo.OnDismissed();
    }

    private void OnSdkStarted()
    {
        // Set before the event, so that a listener which asks IsInitialized gets true.
        _isInitialized = true;
        AdCallbacks.OnInitialized(true);
        // An empty unit would be answered with NoAdUnit and tried again without end, every 30
        // seconds once the delay has grown.
        if (_interstitialAdUnitId.Length > 0)
        {
            LoadInterstitial();
        }

        if (_rewardVideoAdUnitId.Length > 0)
        {
            LoadRewardVideo();
        }
    }
}
