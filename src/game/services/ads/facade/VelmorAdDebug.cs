/*
 * Builds one-line messages and sends them to the engine's log as info, warning or error. The
 * compiler fills in the caller's file and member at the call site, so a method that logs on behalf
 * of another must pass that one's name itself.
 */
using System.Runtime.CompilerServices;
using EngineLog = HarrowDeck.Engine.Basics.Log;

namespace Velmor.Marketings.VelmorAds;

/// <summary>The ads package's log lines, each marked with a tag and its writer.</summary>
public static class VelmorAdDebug
{
    public static void Log(
        string message, string tag, [CallerFilePath] string callerFilePath = "", [CallerMemberName] string callerMember = "") =>
        EngineLog.Info(Format(message, tag, callerFilePath, callerMember));

    public static void LogWarning(
        string message, string tag, [CallerFilePath] string callerFilePath = "", [CallerMemberName] string callerMember = "") =>
        EngineLog.Warning(Format(message, tag, callerFilePath, callerMember));

    public static void LogError(
        string message, string tag, [CallerFilePath] string callerFilePath = "", [CallerMemberName] string callerMember = "") =>
        EngineLog.Error(Format(message, tag, callerFilePath, callerMember));

    /// <summary>
    /// With the tag T, a call from Initialize in MediationAdapter.cs starts with "Velmor [T]
    /// MediationAdapter.Initialize::".
    /// </summary>
    private static string Format(string message, string tag, string file, string member) =>
        $"Velmor [{tag}] {Path.GetFileNameWithoutExtension(file)}.{member}:: {message}";
}
