/*
 * Turns undelivered records into files and back, by way of a serializer and LocalStorage.
 * ScheduleEventLogSave queues a record and starts the save loop, which writes queued records one
 * after another and raises SavedEventLogEvent after each. LoadEventLogAsync goes the other way and
 * removes the file that it reads.
 */
using System.Collections.Concurrent;

namespace Velmor.Analytics.EventLogging;

/// <summary>Keeps undelivered records, one encrypted file each, and gives them back one at a time.</summary>
public sealed class EventLogStorage(ITimeProvider timeProvider, IGameEventDataSerializable eventDataSerializer)
{
    private const int MaxFileCount = 8192;

    private readonly ITimeProvider _timeProvider = timeProvider;
    private readonly IGameEventDataSerializable _eventDataSerializer = eventDataSerializer;
    private readonly ConcurrentQueue<GameEventLogData> _gameEventsQueue = [];
    private readonly LocalStorage _localStorage = new(MaxFileCount);
    private readonly Rng _random = new(Guid.NewGuid().GetHashCode());
    private bool _isRunningSaveLoop;
    private Action<GameEventLogData>? _onSavedEventLog;

    public event Action<GameEventLogData> SavedEventLogEvent
    {
        add => _onSavedEventLog += value;
        remove => _onSavedEventLog -= value;
    }

    public int LogFileCount => _localStorage.CurrentFileCount;

    /// <summary>
    /// Worth asking before LoadEventLogAsync, which throws FileNotFoundException when the store is
    /// empty.
    /// </summary>
    public bool HasReadableLogFile => _localStorage.HasLoadableData;

    public void ScheduleEventLogSave(GameEventLogData data)
    {
        _gameEventsQueue.Enqueue(data);
        RunSaveLoopAsync().Forget();
    }

    /// <summary>Takes one record out of the store. It costs a frame, so a long backlog never stalls the game.</summary>
    public async Task<GameEventLogData> LoadEventLogAsync()
    {
        EventLoggingDebugger.LogDebug("");
        await Wait.Frame;
        // The file is already deleted when deserializing begins, so an unreadable one throws once
        // and does not block those behind it.
        return _eventDataSerializer.Deserialize(await _localStorage.DequeueAsync());
    }

    public Task ClearAllAsync() => _localStorage.ClearAll();

    private async Task RunSaveLoopAsync()
    {
        if (_isRunningSaveLoop)
        {
            EventLoggingDebugger.LogDebug("Already running");
            return;
        }

        _isRunningSaveLoop = true;
        EventLoggingDebugger.LogInfo("Start loop");
        try
        {
            // An exception from a save or from a subscriber leaves this loop, and records still
            // queued wait until the next ScheduleEventLogSave starts it again.
            while (_gameEventsQueue.TryDequeue(out var data))
            {
                await SaveEventLogAsync(data);
            }
        }
        catch (Exception error)
        {
            EventLoggingDebugger.LogWarning(error.ToString());
        }

        _isRunningSaveLoop = false;
        EventLoggingDebugger.LogInfo("Finish loop");
    }

    private async Task SaveEventLogAsync(GameEventLogData data)
    {
        EventLoggingDebugger.LogDebug("");
        await _localStorage.SaveAsync(GenerateEventLogSaveKey(), _eventDataSerializer.Serialize(data));
        _onSavedEventLog?.Invoke(data);
    }

    /// <summary>
    /// The six digits keep records saved at the same instant apart, as LocalStorage overwrites a
    /// file whose key it meets again. A draw of 42 ends the key in 000042.
    /// </summary>
    private string GenerateEventLogSaveKey() =>
        string.Format(CultureInfo.InvariantCulture, "{0:O}{1:D6}", _timeProvider.UtcNow, _random.Range(0, 999999));
}
