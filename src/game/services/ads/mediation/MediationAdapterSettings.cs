/*
 * Holds the ad configuration that MediationAdapter reads in its constructor, where it picks the
 * units of the running platform. Each value starts as an empty string, so code can test its length
 * without a null check.
 */
using System.Text.Json.Serialization;

namespace Velmor.Marketings.VelmorAds.Mediation;

/// <summary>The ad SDK's key and ad units. A format whose unit is empty is not loaded.</summary>
public sealed class MediationAdapterSettings : MediationSettings<MediationAdapterSettings>
{
    /// <summary>
    /// The JSON names tie these properties to the stored settings: a renamed property still loads,
    /// but a changed JSON name loses its stored value.
    /// </summary>
    [JsonPropertyName("sdkKey")]
    public string SdkKey { get; init; } = "";

    [JsonPropertyName("networkAppIdAndroid")]
    public string NetworkAppIdAndroid { get; init; } = "";

    [JsonPropertyName("networkAppIdIOS")]
    public string NetworkAppIdIOS { get; init; } = "";

    [JsonPropertyName("bannerAdUnitIdAndroid")]
    public string BannerAdUnitIdAndroid { get; init; } = "";

    [JsonPropertyName("interstitialAdUnitIdAndroid")]
    public string InterstitialAdUnitIdAndroid { get; init; } = "";

    [JsonPropertyName("rewardVideoAdUnitIdAndroid")]
    public string RewardVideoAdUnitIdAndroid { get; init; } = "";

    [JsonPropertyName("bannerAdUnitIdIOS")]
    public string BannerAdUnitIdIOS { get; init; } = "";

    [JsonPropertyName("interstitialAdUnitIdIOS")]
    public string InterstitialAdUnitIdIOS { get; init; } = "";

    [JsonPropertyName("rewardVideoAdUnitIdIOS")]
    public string RewardVideoAdUnitIdIOS { get; init; } = "";
}
