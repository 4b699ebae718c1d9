namespace HarrowDeck.Data.Save;

/// <summary>Loads and writes the save so that no trouble with a file stops the game or costs a file that might still be rescued.</summary>
internal sealed class SaveKeeper
{
    private readonly List<string> unreadableFiles = [];
    private bool isGoodCopyDue;

    /// <summary>Whether <see cref="Load"/> found the save file unreadable.</summary>
    public bool WasDamaged { get; private set; }

    /// <summary>The saved record, else its last good copy, else null.</summary>
    public UserData? Load()
    {
        var data = TryRead(SaveLoadData.SavePath, SaveLoadData.LoadUserData);
        WasDamaged = data == null;
        isGoodCopyDue = !WasDamaged;
        if (WasDamaged && File.Exists(SaveLoadData.GoodCopyPath))
        {
            data = TryRead(SaveLoadData.GoodCopyPath, SaveLoadData.LoadGoodCopy);
        }

        return data;
    }

    /// <summary>Every save writes the whole record, so the next one makes up for one that failed.</summary>
    public void Save(UserData data) => isGoodCopyDue |= TryWrite(SaveLoadData.SaveUserData, data);

    /// <summary>Brings the good copy up to date when the save has changed. It waits for the disk: once a frame at most.</summary>
    public void KeepGoodCopy(UserData data)
    {
        if (isGoodCopyDue)
        {
            isGoodCopyDue = false;
            TryWrite(SaveLoadData.SaveGoodCopy, data);
        }
    }

    private UserData? TryRead(string path, Func<UserData> read)
    {
        try
        {
            return read();
        }
        catch (Exception error) when (SaveLoadData.IsFileError(error))
        {
            Log.Warning($"{Path.GetFileName(path)} cannot be read and is set aside: {error.Message}");
            unreadableFiles.Add(path);
            return null;
        }
    }

    private bool TryWrite(Action<UserData> write, UserData data)
    {
        try
        {
            // Nothing is written until every unreadable file is out of the way.
            while (unreadableFiles.Count > 0)
            {
                SaveLoadData.SetAside(unreadableFiles[0]);
                unreadableFiles.RemoveAt(0);
            }

            write(data);
            return true;
        }
        catch (Exception error) when (SaveLoadData.IsFileError(error))
        {
            Log.Error($"The save could not be written: {error.Message}");
            return false;
        }
    }
}
