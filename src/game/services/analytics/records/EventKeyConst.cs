namespace Velmor.Analytics.EventLogging;

/// <summary>The keys of a payload, and of the two parameters that the client adds.</summary>
public static class EventKeyConst
{
    public const string Message = "message";
    public const string EventName = "event_name";
    public const string GameId = "game_id";
    public const string Env = "env";
    public const string EventType = "event_type";
    public const string LogApiVersion = "log_api_ver";
    public const string UserId = "user_id";
    public const string Country = "country";
    public const string Version = "version";
    public const string Os = "os";
    public const string Time = "time";
    public const string Params = "params";
    public const string Values = "values";
    public const string NetworkStatus = "network_status";
    public const string EventSequence = "event_sequence";
}

/// <summary>The "message" of a payload.</summary>
public static class EventMsgConst
{
    public const string GameEvent = "GAME_EVENT";
}

/// <summary>The events that the client names itself.</summary>
public static class EventNameConst
{
    public const string ItemTrace = "item_trace";
}
