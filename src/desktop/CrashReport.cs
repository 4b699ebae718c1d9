/*
 * Turns a fatal error into a report file in the given folder and a message for the player. Tell
 * calls Write first, because the wording depends on whether the file could be written. It then
 * sends that message to the error stream and to a message box.
 */
using System.Runtime.InteropServices;
using HarrowDeck.Desktop.Window;
using SDL;
using static SDL.SDL3;

namespace HarrowDeck.Desktop;

/// <summary>What is left of a fatal error: a report beside the log, and a message box that says where it is.</summary>
internal static class CrashReport
{
    public const string Name = "crash.txt";

    public static unsafe void Tell(string folder, object error)
    {
        var message = Write(folder, error);
        Console.Error.WriteLine(message);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, message, null);
    }

    /// <summary>Returns what to tell the player.</summary>
    public static string Write(string folder, object error)
    {
        var path = Path.Combine(folder, Name);
        try
        {
            // An earlier report is replaced, so the file holds the latest crash alone.
            File.WriteAllLines(path,
            [
                $"{GameWindow.Title} {typeof(CrashReport).Assembly.GetName().Version?.ToString(3)}",
                $"{RuntimeInformation.OSDescription}, {RuntimeInformation.FrameworkDescription}",
                DateTimeOffset.Now.ToString("O", CultureInfo.InvariantCulture),
                $"{error}",
            ]);
            return $"{GameWindow.Title} has stopped because of an error. A report is in {path}";
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // With no file to point to, the message carries the whole error text itself.
            return $"{GameWindow.Title} has stopped because of an error, and no report could be written: {error}";
        }
    }
}
