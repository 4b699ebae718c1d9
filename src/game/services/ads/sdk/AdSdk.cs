using HarrowDeck.Services.Ads.Video;
using HarrowDeck.Services.Connectivity;

namespace HarrowDeck.Services.Ads.Sdk;

/// <summary>
/// The ad SDK's layer. Its only ads are the game's own, so it needs no network and earns nothing. It never answers inside
/// a call: every event is raised from its own frame step.
/// </summary>
public sealed class AdSdk
{
    public const string PlatformName = "Velmor";

    // The managers need about half of this to come up, and the first ads should find the event log ready.
    private const float StartSeconds = 1;

    private readonly Queue<Action> reports = [];
    private SceneObject? driver;

    public AdSdk()
    {
        Banner = new BannerAds(this);
        Interstitial = new FullScreenAds(this, "interstitial", paysReward: false);
        Rewarded = new FullScreenAds(this, "rewarded", paysReward: true);
    }

    public event Action? Started;

    public static AdSdk Current => Runtime.Shared<AdSdk>();

    public BannerAds Banner { get; }

    public FullScreenAds Interstitial { get; }

    public FullScreenAds Rewarded { get; }

    public string Key { get; set; } = "";

    /// <summary>Null until the game passes on the player's answer.</summary>
    public bool? HasUserConsent { get; set; }

    public bool? DoNotSell { get; set; }

    /// <summary>Whether the player is where the General Data Protection Regulation applies.</summary>
    public bool IsInConsentRegion { get; internal set; } = DeviceRegion.EuropeanCodes.Contains(DeviceRegion.Code);

    /// <summary>True from the call that shows a full-screen ad until that ad is gone.</summary>
    public bool IsShowing { get; internal set; }

    internal Func<bool, AdVideo> BuildVideo { get; set; } = AdVideoLayout.Build;

    public void Start() => StartAsync().Forget();

    /// <summary>The game's own ads collect nothing, so there is nothing to ask: the flow ends in the next frame, with no error.</summary>
    public void ShowConsentFlow(Action<AdError?> completed) => Report(() => completed(null));

    internal void Report(Action report)
    {
        driver ??= new SceneObject("AdSdk", new Driver(reports)).KeepAcrossScenes();
        reports.Enqueue(report);
    }

    private async Task StartAsync()
    {
        await Wait.RealSeconds(StartSeconds);
        Report(() => Started?.Invoke());
    }

    private sealed class Driver(Queue<Action> reports) : Component
    {
        protected override void OnUpdate()
        {
            for (var left = reports.Count; left > 0; left--)
            {
                reports.Dequeue()();
            }
        }
    }
}
