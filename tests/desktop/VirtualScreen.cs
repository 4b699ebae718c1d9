using System.Diagnostics;
using SkiaSharp;

namespace HarrowDeck.Tests.Windowed;

/// <summary>An X server with no monitor: its pointer can be worked and its pixels read.</summary>
internal sealed class VirtualScreen : IDisposable
{
    public const int Width = 900;
    public const int Height = 800;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("harrow-screen-");
    private readonly Process server;

    public VirtualScreen()
    {
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.FullName, "-noreset", "-nocursor"];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        Display = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(server.StandardError.ReadToEnd()));
        server.BeginErrorReadLine();
    }

    public string Display { get; }

    public static void Terminate(Process process)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]);
        kill.WaitForExit();
    }

    /// <summary>Runs xdotool and returns what it printed.</summary>
    public string Do(params object[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments.Select(argument => $"{argument}")) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Display;
        using var tool = Process.Start(start)!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>What the screen shows just now.</summary>
    public SKBitmap Capture()
    {
        // The server keeps the screen in this file as a window dump, which ends with the rows of pixels.
        var picture = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var dump = File.Open(Path.Combine(folder.FullName, "Xvfb_screen0"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        dump.Seek(-picture.ByteCount, SeekOrigin.End);
        dump.ReadExactly(picture.GetPixelSpan());
        return picture;
    }

    public void Dispose()
    {
        Terminate(server);
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
