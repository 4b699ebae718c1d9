namespace HarrowDeck.Data.Clock;

/// <summary>Answers calendar questions by the game's clock, and keeps the energy timer. Elapsed time is never negative.</summary>
public sealed class LocalDateTimeManager : ManagerBase
{
    public ETIME_TYPE eTimeType = ETIME_TYPE.UTC;

    /// <summary>The start of the current energy period.</summary>
    public DateTime checkTimer;

    /// <summary>The two ways to read a time.</summary>
    public enum ETIME_TYPE
    {
        Local,
        UTC,
    }

    /// <summary>The start of the week that a time falls in.</summary>
    public static DateTime MondayOf(DateTime t) => t.Date.AddDays(-(((int)t.DayOfWeek + 6) % 7));

    /// <summary>Holds start-up until the clock is settled, because the player data is stamped and caught up right afterwards.</summary>
    public override IEnumerator<Wait> InitManager()
    {
        yield return Wait.Until(static () => TimeManager.instance.IsSettled);
        yield return Wait.For(base.InitManager());
    }

    public override void AfterInitProcessing() => checkTimer = Core.DM.GetLastEnergyCheckTime();

    public DateTime GetDateTime() => TimeManager.instance.nowTime;

    public bool IsNextDay(DateTime t) => (GetDateTime().Date - t.Date).Days == 1;

    public bool IsAfterDay(DateTime t) => GetDateTime().Date > t.Date;

    /// <summary>Whether the clock stands in a later week than the time. Weeks begin on Monday.</summary>
    public bool IsAfterWeek(DateTime t) => MondayOf(GetDateTime()) > MondayOf(t);

    /// <summary>Whether the time falls on one of the two days around the turn of the week.</summary>
    public bool IsNewWeek(DateTime t) => t.DayOfWeek is DayOfWeek.Sunday or DayOfWeek.Monday;

    public bool IsInFuture(DateTime t) => Since(t) < TimeSpan.Zero;

    public TimeSpan GetElapsedTime(DateTime t)
    {
        var elapsed = Elapsed(t);
        Log.Info($"Get GetElapsedTime: {t} / {GetDateTime()} -> {elapsed}");
        return elapsed;
    }

    public double GetElapsedMinutes(DateTime t) => Elapsed(t).TotalMinutes;

    public void StartCheckTimer() => MoveCheckTimer(GetDateTime());

    public void AddCheckTimer(int seconds) => MoveCheckTimer(checkTimer.AddSeconds(seconds));

    public TimeSpan GetCheckTimer() => Elapsed(checkTimer);

    // In universal time, so that the change to and from summer time neither gives nor takes an hour.
    private TimeSpan Since(DateTime t) => GetDateTime().ToUniversalTime() - t.ToUniversalTime();

    private TimeSpan Elapsed(DateTime t) => IsInFuture(t) ? TimeSpan.Zero : Since(t);

    private void MoveCheckTimer(DateTime t)
    {
        checkTimer = t;
        Core.DM.SetLastEnergyCheckTime(t);
    }
}
