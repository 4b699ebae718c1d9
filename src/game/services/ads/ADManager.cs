using System.Collections.Concurrent;
using HarrowDeck.Services.Ads.Sdk;
using HarrowDeck.Services.Analytics.Sdk;
using Velmor.Marketings.VelmorAds;

namespace HarrowDeck.Services.Ads;

/// <summary>The game's manager of rewarded videos: it shows them, hands over the reward and reports their revenue.</summary>
public sealed class ADManager : ManagerBase
{
    private const string Tier = "0";

    private ConcurrentQueue<Action?>? _queueAction;

    public override IEnumerator<Wait> InitManager()
    {
        yield return Wait.For(base.InitManager());
        _queueAction = [];
        LoadFBLog();
        LoadRewardVideo();
    }

    /// <summary>The action runs after the video has closed, and only if it was watched. With no video ready nothing happens.</summary>
    public void ShowRewardVideo(string placement, Action? OnRewardAction)
    {
        if (!AdManager.Instance.CanShowRewardVideo())
        {
            return;
        }

        AdManager.Instance.ShowRewardVideo(new AdEventParams(placement, Tier), rewarded =>
        {
            VelmorAdDebug.Log($"received rewarded: {rewarded}", AdManager.LogTag);
            if (rewarded)
            {
                OnRewardAction?.Invoke();
            }
        });
    }

    public void LoadAd()
    {
        LoadFBLog();
        LoadRewardVideo();
    }

    public void LoadRewardVideo() => AdManager.Instance.LoadRewardVideo();

    public void LoadFBLog() => AdSdk.Current.Rewarded.RevenuePaid += OnAdRevenuePaidEvent;

    protected override void OnUpdate() => RunQueueAction();

    private void OnAdRevenuePaidEvent(string adUnitId, AdInfo impressionData) => _queueAction?.Enqueue(() => AnalyticsSdk.Current.LogEvent(
        "ad_impression",
        new("ad_platform", AdSdk.PlatformName),
        new("ad_source", impressionData.NetworkName),
        new("ad_unit_name", impressionData.AdUnitId),
        new("ad_format", impressionData.Format),
        new("value", impressionData.Revenue),
        new("currency", "USD")));

    private void RunQueueAction()
    {
        while (_queueAction != null && _queueAction.TryDequeue(out var action))
        {
            action?.Invoke();
        }
    }
}
