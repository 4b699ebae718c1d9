namespace Velmor.Marketings.VelmorAds;

/// <summary>
/// An ad network's adapter. Its callbacks run on the main thread. A show when no ad is ready does nothing and calls nothing back.
/// </summary>
public interface IAdMediation
{
    string MediationName { get; }

    bool IsInitialized { get; }

    void Initialize();

    void SetUserPrivacyCollection(bool isEnableUserPrivacyCollection, string? regionCode);

    void LoadBanner(Action<bool>? loadCallback = null);

    void LoadBanner(BannerType bannerType, AdPosition position, Action<bool>? loadCallback = null);

    void LoadBanner(BannerType bannerType, float x, float y, Action<bool>? loadCallback = null);

    void ShowBanner();

    void HideBanner();

    void DestroyBanner();

    void LoadInterstitial(Action<bool>? loadCallback = null);

    bool CanShowInterstitial();

    void ShowInterstitial(AdEventParams adEventParams, Action? onClosed);

    void LoadRewardVideo(Action<bool>? loadCallback = null);

    bool CanShowRewardVideo();

    void ShowRewardVideo(AdEventParams adEventParams, Action<bool>? onRewarded);
}
