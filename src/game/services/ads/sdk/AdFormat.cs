namespace HarrowDeck.Services.Ads.Sdk;

/// <summary>What the SDK's formats have in common: loading by ad unit, and clicks.</summary>
public abstract class AdFormat(AdSdk sdk, string format)
{
    public event Action<string, AdInfo>? Loaded;

    public event Action<string, AdError>? LoadFailed;

    public event Action<string, AdInfo>? Clicked;

    protected AdSdk Sdk => sdk;

    protected HashSet<string> LoadedUnits { get; } = [];

    /// <summary>Every load is answered, also one for a unit that is loaded already or is showing.</summary>
    public void Load(string adUnitId) => sdk.Report(() =>
    {
        if (adUnitId.Length == 0)
        {
            LoadFailed?.Invoke(adUnitId, AdError.NoAdUnit);
            return;
        }

        LoadedUnits.Add(adUnitId);
        Loaded?.Invoke(adUnitId, Describe(adUnitId));
    });

    protected AdInfo Describe(string adUnitId) => new(adUnitId, format, "house", "in-game", "merge-trailer", Revenue: 0, "exact");

    protected void Report(string adUnitId, Func<Action<string, AdInfo>?> handlers) =>
        sdk.Report(() => handlers()?.Invoke(adUnitId, Describe(adUnitId)));

    protected void ReportClick(string adUnitId) => Report(adUnitId, () => Clicked);
}
