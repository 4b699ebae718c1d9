namespace Velmor.Analytics.EventLogging;

/// <summary>One event, as it is sent or stored.</summary>
public sealed record GameEventLogData(
    string EventName,
    EventLogParam[] ParamList,
    EventLogItemTrace[] ItemTraceList,
    EventLogConfig Config,
    EventLogUserProperty UserProperty,
    LoggerOptions LoggerOptions);

/// <summary>One parameter of an event.</summary>
public readonly record struct EventLogParam(string name, object? value);

/// <summary>One change of a counted item.</summary>
public readonly record struct EventLogItemTrace(string label, int id, int type, long before, long after);
