/*
 * Each method marks a message with its level and passes it to Log. The caller's member name and
 * file path are filled in at compile time, so callers give only the message; passing the optional
 * arguments by hand would name the wrong writer. Critical lines also go to Log.Error and differ
 * from errors only in their mark.
 */
using System.Runtime.CompilerServices;
using Velmor.Configuration;

namespace Velmor.Analytics.EventLogging;

/// <summary>The client's log lines, each marked with its level and its writer.</summary>
public static class EventLoggingDebugger
{
    public static void LogDebug(
        string message, [CallerMemberName] string member = "", [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        // Needs verbose logging and a non-production environment together.
        if (Log.Verbose && !VelmorConfig.Env.IsProduction)
        {
            Log.Info(Format("DEBUG", file, $"{member}, line {line}", message));
        }
    }

    public static void LogInfo(string message, [CallerMemberName] string member = "", [CallerFilePath] string file = "") =>
        Log.Info(Format("INFO", file, member, message));

    public static void LogWarning(string message, [CallerMemberName] string member = "", [CallerFilePath] string file = "") =>
        Log.Warning(Format("WARNING", file, member, message));

    public static void LogError(string message, [CallerMemberName] string member = "", [CallerFilePath] string file = "") =>
        Log.Error(Format("ERROR", file, member, message));

    public static void LogCritical(string message, [CallerMemberName] string member = "", [CallerFilePath] string file = "") =>
        Log.Error(Format("CRITICAL", file, member, message));

    /// <summary>
    /// A line from the console sink starts with
    /// "[EventLogging]::INFO::ConsoleEventLogger.SendGameEvent::"; the folder and extension are cut
    /// off.
    /// </summary>
    private static string Format(string level, string file, string member, string message) =>
        $"[EventLogging]::{level}::{Path.GetFileNameWithoutExtension(file)}.{member}::{message}";
}
