/*
 * Keeps nowTime and the two countdowns to midnight and Monday. Each update copies the system clock
 * until a time service has given a readable answer; from then on only replies move the time. With
 * a service address, OnStart starts Poll, which asks again one second after each request ends, and
 * UpdateNowTime sends an extra request. LocalDateTimeManager holds start-up until IsSettled is
 * true.
 */
using System.Text.Json;

namespace HarrowDeck.Data.Clock;

/// <summary>The game's clock, in local time. It follows the system's until a time service is set and has answered.</summary>
public sealed class TimeManager : Component
{
    private const string PollFormat = "yyyy-MM-dd-HH-mm-ss";
    private const string RequestFormat = "yyyy/MM/dd/HH/mm/ss";

    private static readonly Wait PollInterval = Wait.Seconds(1);
    /// <summary>
    /// The timeout also bounds how long a silent service can hold up start-up.
    /// </summary>
    private static readonly HttpClient Http = new() { Timeout = TimeSpan.FromSeconds(5) };

    public static TimeManager instance = null!;

    public string commonServer = Settings.Current.CommonServer;
    public DateTime nowTime;
    public TimeSpan timeUntilMidnight;
    public TimeSpan timeUntilNextMonday;

    private string timeFormat = PollFormat;
    /// <summary>
    /// Once true it stays true, so later failures leave nowTime at the last answer.
    /// </summary>
    private bool hasServiceTime;
    private bool hasAsked;

    public string nowTimeString => nowTime.ToString(timeFormat, CultureInfo.InvariantCulture);

    /// <summary>False while the first request to the time service is still under way.</summary>
    public bool IsSettled => !HasService || hasAsked;

    private bool HasService => commonServer.Length > 0;

    /// <summary>Asks for the time once more, without waiting for the answer.</summary>
    public void UpdateNowTime()
    {
        if (HasService)
        {
            StartRoutine(Request(commonServer, RequestFormat));
        }
    }

    /// <summary>
    /// At 22:30 this is an hour and a half; at midnight exactly it is a full day, not zero.
    /// </summary>
    public TimeSpan GetTimeUntilMidnight() => nowTime.Date.AddDays(1) - nowTime;

    /// <summary>
    /// Noon on a Wednesday gives four and a half days, and the first moment of a Monday gives
    /// seven.
    /// </summary>
    public TimeSpan GetTimeUntilNextMonday() => LocalDateTimeManager.MondayOf(nowTime).AddDays(7) - nowTime;

    /// <summary>Works out the two countdowns again.</summary>
    public void PrintTimeInfo()
    {
        timeUntilMidnight = GetTimeUntilMidnight();
        timeUntilNextMonday = GetTimeUntilNextMonday();
    }

    protected override void OnCreate()
    {
        instance = this;
        // Gives nowTime a value before the first update.
        FollowSystemClock();
    }

    protected override void OnStart()
    {
        if (HasService)
        {
            StartRoutine(Poll(commonServer));
        }
    }

    protected override void OnUpdate() => FollowSystemClock();

    private static DateTime? ReadTime(string reply)
    {
        try
        {
            using var json = JsonDocument.Parse(reply);
            // TryGetProperty throws on anything but an object, and not with a JsonException, so
            // the kind is tested first. A missing or unreadable time gives null.
            return json.RootElement.ValueKind == JsonValueKind.Object
                && json.RootElement.TryGetProperty("datetime", out var text)
                && DateTime.TryParse(text.ToString(), CultureInfo.InvariantCulture, out var time) ? time : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void FollowSystemClock()
    {
        if (!hasServiceTime)
        {
            SetTime(TimeZoneInfo.ConvertTimeFromUtc(Time.Calendar.GetUtcNow().UtcDateTime, Time.Calendar.LocalTimeZone), PollFormat);
        }
    }

    private void SetTime(DateTime time, string format)
    {
        nowTime = time;
        timeFormat = format;
        PrintTimeInfo();
    }

    private IEnumerator<Wait> Poll(string address)
    {
        while (true)
        {
            yield return Wait.For(Request(address, PollFormat));
            yield return PollInterval;
        }
    }

    private IEnumerator<Wait> Request(string address, string format)
    {
        var lifetime = Lifetime;
        var reply = Task.Run(() => Http.GetStringAsync(address, lifetime));
        yield return Wait.For(reply);
        // Set before the outcome is looked at, so a failed request settles the clock too and
        // start-up goes on by the system's time.
        hasAsked = true;
        if (!reply.IsCompletedSuccessfully)
        {
            // A request that timed out or was cancelled carries no Exception, hence the fixed
            // text.
            Log.Error("Error: " + (reply.Exception?.InnerException?.Message ?? "The request timed out."));
        }
        else if (ReadTime(reply.Result) is { } time)
        {
            hasServiceTime = true;
            SetTime(time, format);
            if (format == RequestFormat)
            {
                Log.Info(nowTimeString);
            }
        }
        else
        {
            Log.Error("Failed to parse server DateTime.");
        }
    }
}
