namespace Velmor.Analytics.EventLogging;

/// <summary>What every payload says of the player, and the UTC time of the event.</summary>
public sealed record EventLogUserProperty(string UserId, string Version, string Os, string Country, string Time);

/// <summary>Makes user properties and their changed copies.</summary>
public static class EventLogUserPropertyFactory
{
    public static EventLogUserProperty Create(string version, string os, string country) => new("", version, os, country, "");

    public static EventLogUserProperty Create(EventLogUserProperty property, DateTime time) =>
        property with { Time = time.ToString("O", CultureInfo.InvariantCulture) };

    public static EventLogUserProperty Create(EventLogUserProperty property, string userId) => property with { UserId = userId };
}
