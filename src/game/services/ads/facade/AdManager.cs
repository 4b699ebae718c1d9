namespace Velmor.Marketings.VelmorAds;

/// <summary>The one neutral front between the game and whichever network serves its ads.</summary>
public sealed class AdManager
{
    public const string LogTag = "AdManager";

    private readonly IAdMediation adMediation;

    private AdManager(IAdMediation adMediation) => this.adMediation = adMediation;

    public static AdManager Instance =>
        _instance ?? throw new InvalidOperationException("Can not access Instance before initialized, Call AdManager.Initialize!");

    public static bool IsInitialized => _instance is { adMediation.IsInitialized: true };

    public string MediationName => adMediation.MediationName;

    private static AdManager? _instance
    {
        get => Runtime.Shared<Holder>().Facade;
        set => Runtime.Shared<Holder>().Facade = value;
    }

    public static void Initialize(IAdMediation adMediation)
    {
        if (_instance != null)
        {
            VelmorAdDebug.LogWarning("Already Initialized", LogTag);
            return;
        }

        _instance = new AdManager(adMediation);
        adMediation.Initialize();
    }

    public void SetUserPrivacyCollection(bool isEnableUserPrivacyCollection, string? regionCode) =>
        adMediation.SetUserPrivacyCollection(isEnableUserPrivacyCollection, regionCode);

    public void LoadBanner(Action<bool>? loadCallback = null) => adMediation.LoadBanner(loadCallback);

    public void LoadBanner(BannerType bannerType, AdPosition position, Action<bool>? loadCallback = null) =>
        adMediation.LoadBanner(bannerType, position, loadCallback);

    public void LoadBanner(BannerType bannerType, float x, float y, Action<bool>? loadCallback = null) =>
        adMediation.LoadBanner(bannerType, x, y, loadCallback);

    public void ShowBanner() => adMediation.ShowBanner();

    public void HideBanner() => adMediation.HideBanner();

    public void DestroyBanner() => adMediation.DestroyBanner();

    public void LoadInterstitial(Action<bool>? loadCallback = null) => adMediation.LoadInterstitial(loadCallback);

    public bool CanShowInterstitial() => adMediation.CanShowInterstitial();

    public void ShowInterstitial(AdEventParams adEventParams, Action? onClosed) => adMediation.ShowInterstitial(adEventParams, onClosed);

    public void LoadRewardVideo(Action<bool>? loadCallback = null) => adMediation.LoadRewardVideo(loadCallback);

    public bool CanShowRewardVideo() => adMediation.CanShowRewardVideo();

    public void ShowRewardVideo(AdEventParams adEventParams, Action<bool>? onRewarded) =>
        adMediation.ShowRewardVideo(adEventParams, onRewarded);

    /// <summary>The hooks run when a show starts and ends, so that a host can block its own input meanwhile.</summary>
    public void SetViewLockEvents(Action? lockEvent, Action? unlockEvent) => AdCallbacks.SetViewLockEvents(lockEvent, unlockEvent);

    private sealed class Holder
    {
        public AdManager? Facade { get; set; }
    }
}
