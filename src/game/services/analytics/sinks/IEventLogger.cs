/*
 * The contract of an event sink, which names itself through LoggerOption and takes two kinds of
 * event, neither of which returns a result.
 */
namespace Velmor.Analytics.EventLogging;

/// <summary>A sink: somewhere that the client delivers events to.</summary>
public interface IEventLogger
{
    LoggerOptions LoggerOption { get; }

    void SendGameEvent(
        string eventName,
        EventLogParam[] eventLogParams,
        EventLogItemTrace[] eventLogValues,
        EventLogConfig eventLogConfig,
        EventLogUserProperty userProperty);

    /// <summary>
    /// An implementation may ignore these, as GoogleCloudLoggingEventLogger does.
    /// </summary>
    void SendCustomEvent(
        string message,
        string eventName,
        IReadOnlyDictionary<string, object> payload,
        EventLogConfig eventLogConfig,
        EventLogUserProperty userProperty);
}
