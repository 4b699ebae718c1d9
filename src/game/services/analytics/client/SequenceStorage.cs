namespace Velmor.Analytics.EventLogging;

/// <summary>Numbers each user's events from 0 within every UTC hour, across restarts.</summary>
public sealed class SequenceStorage(ITimeProvider timeProvider)
{
    public const int InitialSequence = 0;

    private readonly ITimeProvider _timeProvider = timeProvider;
    private string _memoKeyPostfix = "";

    private string SequenceKey => "EventLogging.Storage.SequenceStorage.Sequence." + _memoKeyPostfix;

    private string LastResetTimeKey => "EventLogging.Storage.SequenceStorage.LastResetTime." + _memoKeyPostfix;

    // A missing time reads as the earliest one, so the first use resets and thereby stores one.
    private DateTime LastResetTime =>
        DateTime.TryParse(Prefs.GetString(LastResetTimeKey), CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var time)
            ? time
            : DateTime.MinValue;

    public void SetKeyPostfix(string postfix) => _memoKeyPostfix = postfix;

    public int Next()
    {
        var now = _timeProvider.UtcNow;
        var lastReset = LastResetTime;
        if (now.Date != lastReset.Date || now.Hour != lastReset.Hour)
        {
            Reset();
        }

        var sequence = Prefs.GetInt(SequenceKey, InitialSequence);
        Prefs.SetInt(SequenceKey, sequence + 1);
        return sequence;
    }

    public void Reset()
    {
        Prefs.SetString(LastResetTimeKey, _timeProvider.UtcNow.ToString("O", CultureInfo.InvariantCulture));
        Prefs.SetInt(SequenceKey, InitialSequence);
    }
}
