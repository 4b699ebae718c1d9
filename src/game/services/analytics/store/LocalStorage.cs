/*
 * Holds byte arrays as files in one folder and keeps a count of them. Saving, dequeuing and
 * clearing take the same semaphore while they touch the folder and the count. A save that lifts
 * the count above the limit then dequeues files until it fits again.
 */
namespace Velmor.Analytics.EventLogging;

/// <summary>
/// The offline store's folder: a bounded heap of small files. They are written and read on the calling thread, so a record
/// is on the disk by the time that its save returns, even in the game's last frame.
/// </summary>
public sealed class LocalStorage
{
    public const string FolderName = "velmor-event-logging-cache";

    /// <summary>
    /// Static, because all instances work on the same folder. It is not reentrant, so code that
    /// holds it must not call a method that waits for it.
    /// </summary>
    private static readonly SemaphoreSlim _semaphoreSlim = new(1, 1);

    private readonly string _persistentDataDirPath = Path.Combine(Runtime.Current.Options.DataFolder, FolderName);
    private readonly int _maxFileCount;
    private int _currentFileCount;

    public LocalStorage(int maxFileCount)
    {
        EnsureDirectory(_persistentDataDirPath);
        // Files left by earlier runs count too. From here on the number is adjusted with each
        // change instead of listing the folder again.
        _currentFileCount = Directory.EnumerateFiles(_persistentDataDirPath).Count();
        _maxFileCount = maxFileCount;
    }

    public int CurrentFileCount => _currentFileCount;

    public bool HasLoadableData => _currentFileCount > 0;

    public async Task SaveAsync(string key, byte[] data)
    {
        await _semaphoreSlim.WaitAsync();
        try
        {
            // Windows does not allow colons in file names, so a key containing 12:30:05 is stored
            // there with 12-30-05.
            var path = Path.Combine(_persistentDataDirPath, OperatingSystem.IsWindows() ? key.Replace(':', '-') : key);
            var isNew = !File.Exists(path);
            File.WriteAllBytes(path, data);
            _currentFileCount += isNew ? 1 : 0;
        }
        finally
        {
            _semaphoreSlim.Release();
        }

        // Has to come after the release, because DequeueAsync waits for the same semaphore and
        // would never get it.
        await HandleMaxFileCountOverflow();
    }

    /// <summary>Reads and deletes whichever file the system lists first.</summary>
    public async Task<byte[]> DequeueAsync()
    {
        await _semaphoreSlim.WaitAsync();
        try
        {
            if (!HasLoadableData)
            {
                throw new FileNotFoundException("Could not find any loadable files.");
            }

            var path = Directory.EnumerateFiles(_persistentDataDirPath).FirstOrDefault()
                ?? throw new FileNotFoundException("Could not find loadable file.");
            var data = File.ReadAllBytes(path);
            File.Delete(path);
            // Reached only once the delete has succeeded, so a failed read or delete leaves the
            // count unchanged.
            _currentFileCount--;
            return data;
        }
        finally
        {
            _semaphoreSlim.Release();
        }
    }

    public async Task ClearAll()
    {
        await _semaphoreSlim.WaitAsync();
        try
        {
            Directory.Delete(_persistentDataDirPath, recursive: true);
            _currentFileCount = 0;
            // Saves and reads expect the folder to exist, so it is made again before the semaphore
            // is released.
            EnsureDirectory(_persistentDataDirPath);
        }
        finally
        {
            _semaphoreSlim.Release();
        }
    }

    private static void EnsureDirectory(string path) => Directory.CreateDirectory(path);

    private async Task HandleMaxFileCountOverflow()
    {
        while (_currentFileCount > _maxFileCount)
        {
            // The returned bytes are dropped: with a limit of 8192, saving file 8193 costs one
            // file.
            await DequeueAsync();
        }
    }
}
