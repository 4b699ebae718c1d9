namespace HarrowDeck.Desktop;

/// <summary>Writes the log to the data folder. A full file becomes the one older file, so the two never outgrow twice the limit.</summary>
internal sealed class LogFile : IDisposable
{
    public const string Name = "game.log";
    public const string OlderName = "game.old.log";
    public const int MostBytes = 512 * 1024;

    private readonly Lock gate = new();
    private readonly string folder;
    private StreamWriter? writer;

    public LogFile(string folder)
    {
        this.folder = folder;
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate)
        {
            Close();
        }
    }

    private void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            try
            {
                Append(string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {message}"));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A full or read-only disk must not stop the game. The next line tries again.
                Close();
            }
        }
    }

    private void Append(string line)
    {
        var path = Path.Combine(folder, Name);
        writer ??= new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0));
        writer.WriteLine(line);
        writer.Flush();
        if (writer.BaseStream.Position >= MostBytes)
        {
            Close();
            File.Move(path, Path.Combine(folder, OlderName), overwrite: true);
        }
    }

    // Every line is flushed as it is written, so closing the file alone loses nothing, and cannot fail on a full disk.
    private void Close()
    {
        writer?.BaseStream.Dispose();
        writer = null;
    }
}
