using System.Buffers.Binary;
using System.Diagnostics;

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
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.FullName, "-noreset", "-nocursor"];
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

    /// <summary>The colour at a pixel, counted from the top left.</summary>
    public Color ColorAt(Vector2 pixel)
    {
        // The server keeps the screen in this file as a window dump: a header, a colour table, then the rows.
        const int HeaderSize = 0, BytesPerRow = 48, ColorCount = 76, BytesPerColor = 12;
        using var dump = File.OpenHandle(Path.Combine(folder.FullName, "Xvfb_screen0"), share: FileShare.ReadWrite);
        var place = Field(HeaderSize) + (Field(ColorCount) * BytesPerColor) + ((int)pixel.Y * Field(BytesPerRow)) + ((int)pixel.X * 4);
        return Color.Hex(BinaryPrimitives.ReadUInt32LittleEndian(Word(place)));

        int Field(int offset) => BinaryPrimitives.ReadInt32BigEndian(Word(offset));

        byte[] Word(int offset)
        {
            var bytes = new byte[4];
            RandomAccess.Read(dump, bytes, offset);
            return bytes;
        }
    }

    public void Dispose()
    {
        Terminate(server);
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
