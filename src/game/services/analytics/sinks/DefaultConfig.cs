namespace Velmor.Analytics.EventLogging;

/// <summary>Where the cloud event log's function lives.</summary>
public static class DefaultConfig
{
    public const string Region = "asia-northeast3";
    public const string TriggerName = "gcf_event_log";
}
