using Velmor.Analytics.EventLogging;

namespace Velmor.Marketings.VelmorAds;

/// <summary>Sends the ad events to the event log.</summary>
public static class AdEventLogger
{
    public const string AdType_RewardVideo = "RewardVideo";
    public const string AdType_Interstitial = "Interstitial";
    public const string AdType_Banner = "Banner";
    public const string EventName_Load = "ad_load";
    public const string EventName_Click = "ad_click";
    public const string EventName_Show = "ad_show";
    public const string EventName_Completed = "ad_completed";
    public const string EventName_Failed = "ad_failed";
    public const string ParameterName_Tier = "tier";
    public const string ParameterName_Placement = "placement";
    public const string ParameterName_AdType = "ad_type";
    public const string ParameterName_ErrorCode = "error_code";

    public static void SendAdEventLog(string eventName, string? adType, AdEventParams adEventParams)
    {
        if (string.IsNullOrEmpty(adType))
        {
            throw new ArgumentException("ad_type is required!");
        }

        var parameters = new Dictionary<string, object> { [ParameterName_AdType] = adType };
        if (!string.IsNullOrEmpty(adEventParams.placement))
        {
            parameters.Add(ParameterName_Placement, adEventParams.placement);
        }

        if (!string.IsNullOrEmpty(adEventParams.tier))
        {
            parameters.Add(ParameterName_Tier, adEventParams.tier);
        }

        foreach (var (key, value) in adEventParams.extraParams)
        {
            parameters.Add(key, value);
        }

        // The ad SDK starts before the first scene, so its first load can be ahead of the event log.
        if (EventLoggerManager.IsInitialized)
        {
            EventLoggerManager.SendGameEvent(eventName, parameters, LoggerOptions.Default);
        }
        else
        {
            VelmorAdDebug.LogWarning($"The event log is not ready, so \"{eventName}\" is not logged.", AdManager.LogTag);
        }
    }
}
