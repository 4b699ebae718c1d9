/*
 * Both send methods let EventPayloadFactory build the payload and write it at once as indented
 * JSON through LogInfo, with nothing queued and no failure handed back for a resend.
 */
using System.Text.Json;

namespace Velmor.Analytics.EventLogging;

/// <summary>The sink that writes payloads to the log.</summary>
public sealed class ConsoleEventLogger : IEventLogger
{
    /// <summary>
    /// Shared by all calls because JsonSerializerOptions caches what it learns of the types; a new
    /// instance for each event would repeat that work.
    /// </summary>
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    /// <summary>
    /// The core tests this bit: options 1 or All reach this sink, 4 alone does not.
    /// </summary>
    public LoggerOptions LoggerOption => LoggerOptions.Console;

    public void SendGameEvent(
        string eventName,
        EventLogParam[] eventLogParams,
        EventLogItemTrace[] eventLogValues,
        EventLogConfig eventLogConfig,
        EventLogUserProperty userProperty)
    {
        var payload = EventPayloadFactory.CreateGameEventPayload(eventName, eventLogParams, eventLogValues, eventLogConfig, userProperty);
        EventLoggingDebugger.LogInfo(JsonSerializer.Serialize(payload, Indented));
    }

    public void SendCustomEvent(
        string message,
        string eventName,
        IReadOnlyDictionary<string, object> payload,
        EventLogConfig eventLogConfig,
        EventLogUserProperty userProperty)
    {
        var whole = EventPayloadFactory.CreateCustomEventPayload(message, eventName, payload, eventLogConfig, userProperty);
        EventLoggingDebugger.LogInfo(JsonSerializer.Serialize(whole, Indented));
    }
}
