using System.Runtime.CompilerServices;

namespace HarrowDeck.Engine.Basics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The log. It keeps nothing itself: the window writes its lines to a file, and tests fail on its errors.</summary>
public static class Log
{
    /// <summary>Raised on the thread that wrote the line.</summary>
    public static event Action<LogLevel, string>? Written;

    /// <summary>Whether info lines are written. Some are written on every hit, so they are off unless asked for.</summary>
    public static bool Verbose { get; set; }

    public static void Info(string message)
    {
        if (Verbose)
        {
            Written?.Invoke(LogLevel.Info, message);
        }
    }

    public static void Info(ref InfoText message)
    {
        if (Verbose)
        {
            Info(message.Finish());
        }
    }

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Error(Exception error) => Error(error.ToString());

    /// <summary>An interpolated info line, which is not even evaluated while info lines are off.</summary>
    [InterpolatedStringHandler]
    public ref struct InfoText
    {
        private DefaultInterpolatedStringHandler text;

        public InfoText(int literalLength, int formattedCount, out bool isWanted)
        {
            isWanted = Verbose;
            text = isWanted ? new(literalLength, formattedCount, CultureInfo.InvariantCulture) : default;
        }

        public void AppendLiteral(string value) => text.AppendLiteral(value);

        public void AppendFormatted<T>(T value, string? format = null) => text.AppendFormatted(value, format);

        internal string Finish() => text.ToStringAndClear();
    }
}
