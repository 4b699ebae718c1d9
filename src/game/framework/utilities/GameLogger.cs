namespace HarrowDeck.Framework.Utilities;

/// <summary>The muted log: whatever is written here is dropped.</summary>
public static class GameLogger
{
    public static void Log<T>(T message) { }

    public static void LogWarning<T>(T message) { }

    public static void LogError<T>(T message) { }
}
