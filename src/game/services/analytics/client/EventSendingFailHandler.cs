namespace Velmor.Analytics.EventLogging;

/// <summary>Where a sink hands back a record that it could not deliver. With no handler the record is dropped.</summary>
public sealed class EventSendingFailHandler
{
    private Action<GameEventLogData>? _onEventSendingFail;

    public static void SetOnEventSendingFail(Action<GameEventLogData>? handler) =>
        Runtime.Shared<EventSendingFailHandler>()._onEventSendingFail = handler;

    public static void HandleSendFailure(GameEventLogData data) =>
        Runtime.Shared<EventSendingFailHandler>()._onEventSendingFail?.Invoke(data);
}
