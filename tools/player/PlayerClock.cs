namespace HarrowDeck.Dev;

/// <summary>The calendar of a headless game, in UTC. It moves with the frames, and can be set to any date, an earlier one too.</summary>
public sealed class PlayerClock(DateTimeOffset start) : TimeProvider
{
    public DateTimeOffset Now { get; set; } = start;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();

    public void Advance(TimeSpan span) => Now += span;
}
