namespace Velmor.Marketings.VelmorAds;

/// <summary>What an ad event says about its show. Copies share one dictionary.</summary>
public readonly struct AdEventParams(string? placement, string? tier, Dictionary<string, object>? extraParams = null)
{
    public readonly string? placement = placement;
    public readonly string? tier = tier;
    public readonly Dictionary<string, object> extraParams = extraParams ?? [];

    public static AdEventParams CreateEmpty() => new("", "");

    public static AdEventParams CreateEmptyWithExtraParams(Dictionary<string, object>? extraParams) => new("", "", extraParams);

    public void InsertAdditionalParams(Dictionary<string, object>? additionalParams)
    {
        foreach (var (key, value) in additionalParams ?? [])
        {
            extraParams.Add(key, value);
        }
    }
}
