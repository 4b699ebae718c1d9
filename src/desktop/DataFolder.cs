/*
 * Creates the data folder, checks that it can be written, and keeps a second game out of it. Claim
 * opens the lock file with no sharing, and the returned object keeps that stream open until
 * Dispose. The open handle is the lock, not the file's presence, so a lock file left on the disk
 * blocks nobody.
 */
namespace HarrowDeck.Desktop;

/// <summary>The folder of saves, preferences and logs, held by one running game at a time.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string LockName = "running.lock";

    private readonly FileStream hold;

    private DataFolder(string path, FileStream hold)
    {
        FullPath = path;
        this.hold = hold;
    }

    public static string DefaultPath =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "HarrowDeck");

    public string FullPath { get; }

    public static DataFolder Claim(string path)
    {
        try
        {
            path = Directory.CreateDirectory(path).FullName;
            // The process id in the name keeps two games that start together from tripping over
            // one probe file.
            File.WriteAllText(Path.Combine(path, $"probe-{Environment.ProcessId}"), "writable");
            File.Delete(Path.Combine(path, $"probe-{Environment.ProcessId}"));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"The data folder \"{path}\" cannot be written: {error.Message}");
        }

        try
        {
            // The system lets go of the file when the process dies, so a crash leaves no stale lock.
            return new DataFolder(path, File.Open(Path.Combine(path, LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (UnauthorizedAccessException error)
        {
            throw new LaunchException($"The data folder \"{path}\" cannot be written: {error.Message}");
        }
        catch (IOException)
        {
            // The probe has just shown that the folder can be written, so an IOException here is
            // read as another process holding the lock.
            throw new LaunchException($"Harrow Deck is already running with the data folder \"{path}\".");
        }
    }

    public void Dispose() => hold.Dispose();
}
