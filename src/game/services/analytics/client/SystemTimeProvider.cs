namespace Velmor.Analytics.EventLogging;

/// <summary>The clock that stamps events and names stored files.</summary>
public interface ITimeProvider
{
    DateTime UtcNow { get; }

    long UnixMilliseconds { get; }
}

/// <summary>The device's own calendar clock.</summary>
public sealed class SystemTimeProvider : ITimeProvider
{
    public DateTime UtcNow => Time.Calendar.GetUtcNow().UtcDateTime;

    public long UnixMilliseconds => Time.Calendar.GetUtcNow().ToUnixTimeMilliseconds();
}
