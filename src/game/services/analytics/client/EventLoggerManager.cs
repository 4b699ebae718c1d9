/*
 * Static calls are forwarded to one shared core, which Initialize builds together with its
 * storage, clock, sequence and connectivity checker. Initialize also keeps the synchronization
 * context that it ran on, and later calls from elsewhere are posted there. It has to run first:
 * SetUserId and the send methods throw until a core exists.
 */
namespace Velmor.Analytics.EventLogging;

/// <summary>The game's way into the event-logging client. Events may be sent from any thread.</summary>
public sealed class EventLoggerManager
{
    private SynchronizationContext? mainLoop;
    private EventLoggerManagerImpl? _instance;

    public static bool IsInitialized => Runtime.Shared<EventLoggerManager>()._instance != null;

    public static void Initialize(IEnumerable<IEventLogger> eventLoggers, EventLogClientConfig clientConfig)
    {
        var connectivity = new InternetConnectivity();
        var timeProvider = new SystemTimeProvider();
        var storage = new EventLogStorage(timeProvider, new GameEventDataSerializer());
        var sequence = new SequenceStorage(timeProvider);
        var facade = Runtime.Shared<EventLoggerManager>();
        // Call Initialize from the main loop, because its context is the one kept. If there is
        // none, later calls run directly on their caller's thread.
        facade.mainLoop = SynchronizationContext.Current;
        facade._instance = new EventLoggerManagerImpl(eventLoggers, clientConfig, connectivity, storage, timeProvider, sequence);
    }

    public static void SetUserId(string userId) => OnMainLoop(core => core.SetUserId(userId));

    public static void SendGameEvent(
        string eventName, IReadOnlyDictionary<string, object> parameters, LoggerOptions loggerOptions = LoggerOptions.Default) =>
        OnMainLoop(core => core.SendGameEvent(eventName, parameters, [], loggerOptions));

    /// <summary>
    /// A null trace list becomes an empty array, which leaves "values" out of the payload.
    /// </summary>
    public static void SendItemTraceEvent(
        IReadOnlyDictionary<string, object> parameters,
        IEnumerable<EventLogItemTrace>? itemTraceList,
        LoggerOptions loggerOptions = LoggerOptions.Default) =>
        OnMainLoop(core => core.SendGameEvent(EventNameConst.ItemTrace, parameters, [.. itemTraceList ?? []], loggerOptions));

    // The core writes preferences and keeps plain flags, so a call from another thread waits for the next frame.
    private static void OnMainLoop(Action<EventLoggerManagerImpl> call)
    {
        var facade = Runtime.Shared<EventLoggerManager>();
        // Checked before any posting, so a missing Initialize shows up at the caller.
        var core = facade._instance ?? throw new InvalidOperationException(
            "EventLoggerManager is not initialized. Please call EventLoggerManager.Initialize at first.");
        if (facade.mainLoop is { } mainLoop && mainLoop != SynchronizationContext.Current)
        {
            // Post does not wait. The core reads the caller's dictionary only when the posted call
            // runs, so it must not be changed after sending.
            mainLoop.Post(_ => call(core), null);
        }
        else
        {
            call(core);
        }
    }
}
