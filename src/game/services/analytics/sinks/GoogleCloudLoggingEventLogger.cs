/*
 * Delivers game events to a cloud function and passes what fails to EventSendingFailHandler. The
 * constructor starts connecting in the background, and until that has set _callableRef, events go
 * straight to the failure handler. Afterwards each event joins a queue that one flush loop
 * empties, awaiting a call before it starts the next. The loop and the quitting handler share
 * _sending, and whichever swaps it to null first takes charge of the record in flight.
 */
using System.Collections.Concurrent;
using HarrowDeck.Services.Analytics.Sdk;

namespace Velmor.Analytics.EventLogging;

/// <summary>The sink that calls the cloud function, one record at a time. What it cannot deliver goes to the offline store.</summary>
public sealed class GoogleCloudLoggingEventLogger : IEventLogger
{
    private readonly string _region;
    private readonly string _triggerName;
    private readonly ConcurrentQueue<GameEventLogData> _gameEventQueue = [];
    /// <summary>
    /// Stays null until ConnectAsync finds the SDK available, and for good if it does not, since
    /// nothing here tries to connect again.
    /// </summary>
    private ICloudFunction? _callableRef;
    /// <summary>
    /// The record whose call is under way, already out of the queue. Both takers swap it with null
    /// atomically, so only one of them receives it.
    /// </summary>
    private GameEventLogData? _sending;
    private bool _isFlushing;

    public GoogleCloudLoggingEventLogger(string region, string triggerName)
    {
        _region = region;
        _triggerName = triggerName;
        Runtime.Current.Quitting += HandBackUnsent;
        ConnectAsync().Forget();
    }

    public bool IsInitialized => _callableRef != null;

    public LoggerOptions LoggerOption => LoggerOptions.GoogleCloudLogging;

    public void SendGameEvent(
        string eventName,
        EventLogParam[] eventLogParams,
        EventLogItemTrace[] eventLogValues,
        EventLogConfig eventLogConfig,
        EventLogUserProperty userProperty)
    {
        EventLoggingDebugger.LogDebug($"eventName: {eventName}, IsInitialized: {IsInitialized}");
        var data = ToGameEventLogData(eventName, eventLogParams, eventLogValues, eventLogConfig, userProperty);
        if (IsInitialized)
        {
            ScheduleEventSending(data);
        }
        else
        {
            Log.Warning("GoogleCloudLoggingEventLogger::Not Initialized, could not send event");
            EventSendingFailHandler.HandleSendFailure(data);
        }
    }

    public void SendCustomEvent(
        string message,
        string eventName,
        IReadOnlyDictionary<string, object> payload,
        EventLogConfig eventLogConfig,
        EventLogUserProperty userProperty)
    {
        // The cloud log takes game events only.
    }

    private static GameEventLogData ToGameEventLogData(
        string eventName,
        EventLogParam[] eventLogParams,
        EventLogItemTrace[] eventLogValues,
        EventLogConfig eventLogConfig,
        EventLogUserProperty userProperty) =>
        new(eventName, eventLogParams, eventLogValues, eventLogConfig, userProperty, LoggerOptions.GoogleCloudLogging);

    private async Task ConnectAsync()
    {
        var sdk = AnalyticsSdk.Current;
        var status = await sdk.CheckDependenciesAsync();
        EventLoggingDebugger.LogDebug($"Is the analytics SDK ready: {status == SdkStatus.Available}");
        if (status == SdkStatus.Available)
        {
            _callableRef = sdk.DefaultApp.GetFunction(_region, _triggerName);
        }
        else
        {
            Log.Warning($"GoogleCloudLoggingEventLogger::The analytics SDK failed to initialize: {status}");
        }
    }

    private void ScheduleEventSending(GameEventLogData gameEventLogData)
    {
        // The record is queued before the flush is asked for: a running loop finds it at its next
        // TryDequeue, and an idle one starts with it.
        _gameEventQueue.Enqueue(gameEventLogData);
        FlushEventPayloadQueue().Forget();
    }

    private async Task FlushEventPayloadQueue()
    {
        if (_isFlushing)
        {
            EventLoggingDebugger.LogDebug("Already flushing...");
            return;
        }

        _isFlushing = true;
        EventLoggingDebugger.LogDebug("Start flushing...");

        // The record on its way is kept apart until its call has ended, so that quitting in between does not lose it. It leaves the
        // queue at once: a queue that has been peeked at keeps every record that it ever held.
        while (_gameEventQueue.TryDequeue(out var data))
        {
            _sending = data;
            var isSent = false;
            try
            {
                // The field cannot be null here, because SendGameEvent queues a record only once
                // IsInitialized is true and nothing sets the field back.
                var answer = await _callableRef!.CallAsync(EventPayloadFactory.CreateGameEventPayload(
                    data.EventName, data.ParamList, data.ItemTraceList, data.Config, data.UserProperty));
                // Only the text "ok" in any letter case counts as delivered, so "OK" passes and
                // any other answer makes the record a failure, just as an exception does.
                isSent = answer.Equals("ok", StringComparison.OrdinalIgnoreCase);
            }
            catch (Exception error)
            {
                EventLoggingDebugger.LogError($"Failed to send event, error: {error.Message}");
            }

            // Quitting may have stored it already.
            var isHandedBack = Interlocked.Exchange(ref _sending, null) == null;
            // A failed record is handed on only if the swap still found it. If HandBackUnsent took
            // it during the call, passing it on again would give the handler the same record
            // twice.
            if (!isSent && !isHandedBack)
            {
                EventSendingFailHandler.HandleSendFailure(data);
            }

            EventLoggingDebugger.LogDebug($"Send event success: {isSent}, eventName: {data.EventName}");
        }

        _isFlushing = false;
        EventLoggingDebugger.LogDebug("Finish flushing...");
    }

    private void HandBackUnsent()
    {
        // The record in flight goes first and the queued ones follow, which keeps the order they
        // were sent in. Emptying the queue also leaves the flush loop nothing old to send when its
        // pending call ends.
        if (Interlocked.Exchange(ref _sending, null) is { } sending)
        {
            EventSendingFailHandler.HandleSendFailure(sending);
        }

        while (_gameEventQueue.TryDequeue(out var data))
        {
            EventSendingFailHandler.HandleSendFailure(data);
        }
    }
}
