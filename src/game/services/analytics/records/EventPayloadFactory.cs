/*
 * Both builders start from CreateHead, which lays down the ten common keys, and append their own
 * after them. Game events add the time, then parameters and item traces; custom events add the
 * caller's entries. The dictionary keeps insertion order and is serialized in that order, so
 * moving an Add changes the output.
 */
namespace Velmor.Analytics.EventLogging;

/// <summary>Builds the object that a sink delivers. The order of its keys is part of the protocol.</summary>
public static class EventPayloadFactory
{
    public static OrderedDictionary<string, object?> CreateGameEventPayload(
        string eventName,
        EventLogParam[] eventLogParams,
        EventLogItemTrace[] eventLogItemTraces,
        EventLogConfig config,
        EventLogUserProperty userProperty)
    {
        var payload = CreateHead(EventMsgConst.GameEvent, eventName, config, userProperty);
        payload.Add(EventKeyConst.Time, userProperty.Time);
        // An empty list leaves its key out altogether: with neither parameters nor traces, the
        // payload ends at "time" with eleven keys.
        if (eventLogParams.Length > 0)
        {
            payload.Add(EventKeyConst.Params, eventLogParams);
        }

        if (eventLogItemTraces.Length > 0)
        {
            payload.Add(EventKeyConst.Values, eventLogItemTraces);
        }

        return payload;
    }

    public static OrderedDictionary<string, object?> CreateCustomEventPayload(
        string message,
        string eventName,
        IReadOnlyDictionary<string, object> payload,
        EventLogConfig config,
        EventLogUserProperty userProperty)
    {
        var whole = CreateHead(message, eventName, config, userProperty);
        foreach (var (key, value) in payload)
        {
            // Add throws on a key that the head already holds. "time" is not among them and
            // userProperty.Time is not used here, so a custom event that needs a time must bring
            // it in its payload.
            whole.Add(key, value);
        }

        return whole;
    }

    private static OrderedDictionary<string, object?> CreateHead(
        string message, string eventName, EventLogConfig config, EventLogUserProperty userProperty) => new()
        {
            [EventKeyConst.Message] = message,
            [EventKeyConst.EventName] = eventName,
            [EventKeyConst.GameId] = config.GameId,
            [EventKeyConst.Env] = config.Env,
            [EventKeyConst.EventType] = config.SenderType,
            [EventKeyConst.LogApiVersion] = config.LogApiVersion,
            [EventKeyConst.UserId] = userProperty.UserId,
            [EventKeyConst.Country] = userProperty.Country,
            [EventKeyConst.Version] = userProperty.Version,
            [EventKeyConst.Os] = userProperty.Os,
        };
}
