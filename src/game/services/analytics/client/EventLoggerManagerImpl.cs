/*
 * SendGameEvent numbers and stamps an event, then gives it to the matching sinks or, while
 * offline, to the store. Online events and reconnections also start the resend loop, which passes
 * stored records to the sinks again. A record that a sink hands to EventSendingFailHandler comes
 * back into the same store. The user property and the loop's flag are plain fields without a lock,
 * so they rely on calls coming from one thread.
 */
namespace Velmor.Analytics.EventLogging;

/// <summary>Turns events into records for the sinks, stores them while offline, and sends the stored ones again.</summary>
public sealed class EventLoggerManagerImpl
{
    // A record that fails again returns to the store, so a run needs an end of its own.
    private const int MostResentInOneRun = 1024;

    private readonly List<IEventLogger> _eventLoggers;
    private readonly LoggerOptions _defaultLoggerOptions;
    private readonly EventLogConfig _eventLogConfig;
    private readonly IInternetConnectivity _internetConnectivity;
    private readonly EventLogStorage _eventLogStorage;
    private readonly ITimeProvider _timeProvider;
    private readonly SequenceStorage _sequenceStorage;
    private EventLogUserProperty _eventLogUserProperty;
    private bool _isRunningLoadAndSendLoop;

    public EventLoggerManagerImpl(
        IEnumerable<IEventLogger> eventLoggers,
        EventLogClientConfig clientConfig,
        IInternetConnectivity internetConnectivity,
        EventLogStorage eventLogStorage,
        ITimeProvider timeProvider,
        SequenceStorage sequenceStorage)
    {
        _eventLoggers = [.. eventLoggers];
        _eventLogConfig = clientConfig.EventLogConfig;
        _eventLogUserProperty = clientConfig.EventLogUserProperty;
        _defaultLoggerOptions = clientConfig.DefaultLoggerOptions;
        _internetConnectivity = internetConnectivity;
        _eventLogStorage = eventLogStorage;
        _timeProvider = timeProvider;
        _sequenceStorage = sequenceStorage;
        // InternetConnectivity starts its checking loop in its own constructor, so the handler is
        // attached only once the fields it uses are set.
        _internetConnectivity.ConnectedEvent += HandleInternetConnected;
        // The handler slot holds one delegate, so a newer core takes over the failed records of an
        // older one.
        EventSendingFailHandler.SetOnEventSendingFail(OnEventSendingFail);
    }

    public void SetUserId(string userId)
    {
        EventLoggingDebugger.LogDebug($"userId: {userId}");
        _eventLogUserProperty = EventLogUserPropertyFactory.Create(_eventLogUserProperty, userId);
        // Selects the user's own counter; events sent before this call count under the empty
        // postfix.
        _sequenceStorage.SetKeyPostfix(userId);
    }

    public void SendGameEvent(
        string eventName, IReadOnlyDictionary<string, object> parameters, EventLogItemTrace[] itemTraceList, LoggerOptions loggerOptions)
    {
        // Default is 0 and would match no sink in the bit test below, so it has to be replaced
        // here.
        var options = loggerOptions == LoggerOptions.Default ? _defaultLoggerOptions : loggerOptions;
        // Read once, so that the recorded network status (0 online, 1 offline) agrees with the
        // route chosen below.
        var isConnected = _internetConnectivity.IsConnected;
        EventLogParam[] paramList =
        [
            .. parameters.Select(static pair => new EventLogParam(pair.Key, pair.Value)),
            new(EventKeyConst.NetworkStatus, isConnected ? 0 : 1),
            new(EventKeyConst.EventSequence, _sequenceStorage.Next()),
        ];
        // Must precede the record's creation: the record keeps this property object, so an event
        // stored offline is resent with its first time and sequence number.
        UpdateUserPropertyTime();
        var data = new GameEventLogData(eventName, paramList, itemTraceList, _eventLogConfig, _eventLogUserProperty, options);
        EventLoggingDebugger.LogInfo($"InternetConnectivity.IsConnected: {_internetConnectivity.IsConnected}");
        if (isConnected)
        {
            SendGameEventWithEventLoggers(data);
            // Comes after the new event's own send, so that event does not wait behind the stored
            // ones.
            RunLoadAndSendLoopAsync().Forget();
        }
        else
        {
            OnEventSendingFail(data);
        }
    }

    private void SendGameEventWithEventLoggers(GameEventLogData data)
    {
        // One shared bit is enough: options 5 (Console and GoogleCloudLogging) reach sinks with
        // bit 1 or 4, while 1024 & 5 is 0 and skips a Kafka sink.
        foreach (var logger in _eventLoggers.Where(logger => (logger.LoggerOption & data.LoggerOptions) != 0))
        {
            try
            {
                logger.SendGameEvent(data.EventName, data.ParamList, data.ItemTraceList, data.Config, data.UserProperty);
            }
            catch (Exception error)
            {
                // An exception is only logged, so the remaining sinks still get the record.
                // Nothing is stored here; a sink that wants a retry has to call HandleSendFailure.
                EventLoggingDebugger.LogCritical(error.ToString());
            }
        }
    }

    private async Task RunLoadAndSendLoopAsync()
    {
        // No await lies between this test and setting the flag, so on one thread two runs cannot
        // both pass.
        if (_isRunningLoadAndSendLoop)
        {
            EventLoggingDebugger.LogDebug("Already running");
            return;
        }

        _isRunningLoadAndSendLoop = true;
        EventLoggingDebugger.LogInfo("Start loop");
        try
        {
            for (var sent = 0; sent < MostResentInOneRun && _eventLogStorage.HasReadableLogFile; sent++)
            {
                SendGameEventWithEventLoggers(await _eventLogStorage.LoadEventLogAsync());
                // Tested after the send, because a loaded record must still reach the sinks; the
                // rest stay stored for a later run.
                if (!_internetConnectivity.IsConnected)
                {
                    break;
                }
            }
        }
        catch (Exception error)
        {
            // Swallowing the error lets the flag be cleared below, so a later event or
            // reconnection can start a new run.
            EventLoggingDebugger.LogWarning(error.ToString());
        }

        _isRunningLoadAndSendLoop = false;
        EventLoggingDebugger.LogInfo("Finish loop");
    }

    private void UpdateUserPropertyTime() =>
        _eventLogUserProperty = EventLogUserPropertyFactory.Create(_eventLogUserProperty, _timeProvider.UtcNow);

    private void OnEventSendingFail(GameEventLogData data) => _eventLogStorage.ScheduleEventLogSave(data);

    private void HandleInternetConnected() => RunLoadAndSendLoopAsync().Forget();
}
