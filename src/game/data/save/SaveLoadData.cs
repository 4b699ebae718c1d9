using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace HarrowDeck.Data.Save;

/// <summary>The save file and its last good copy. Neither is ever changed in place: a new file is written and swapped in.</summary>
public static class SaveLoadData
{
    public const string dataFile = "/volley.dat";

    public static string SavePath => Runtime.Current.Options.DataFolder + dataFile;

    public static string GoodCopyPath => SavePath + ".good";

    /// <summary>24 characters: the cipher runs with a 192-bit key.</summary>
    private static string cryptoKey => Settings.Current.SaveKey;

    private static string cryptoIV => Settings.Current.SaveIV;

    public static bool isFirstRun() => !File.Exists(SavePath);

    /// <summary>Does not wait for the disk, because one click can save twenty times. The good copy covers a power cut.</summary>
    public static void SaveUserData(UserData data) => Write(SavePath, data, waitForDisk: false);

    public static void SaveGoodCopy(UserData data) => Write(GoodCopyPath, data, waitForDisk: true);

    public static UserData LoadUserData()
    {
        if (!isFirstRun())
        {
            return Read(SavePath);
        }

        var data = new UserData();
        SaveUserData(data);
        return data;
    }

    public static UserData LoadGoodCopy() => Read(GoodCopyPath);

    /// <summary>Renames a file that cannot be read to the first free name of the form "volley.dat.bad1".</summary>
    public static void SetAside(string path)
    {
        if (!File.Exists(path))
        {
            return;
        }

        var number = 1;
        while (Path.Exists($"{path}.bad{number}"))
        {
            number++;
        }

        File.Move(path, $"{path}.bad{number}");
    }

    /// <summary>Whether an error comes from the disk or from what the file holds, rather than from a fault in the game.</summary>
    public static bool IsFileError(Exception error) =>
        error is IOException or UnauthorizedAccessException or InvalidDataException or CryptographicException or JsonException;

    private static UserData Read(string path)
    {
        var cipherText = SaveFraming.Unwrap(File.ReadAllBytes(path));
        return GameJson.Read<UserData>(DataRapping.DecryptStringFromBytes(cipherText, Bytes(cryptoKey), Bytes(cryptoIV)));
    }

    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    private static void Write(string path, UserData data, bool waitForDisk)
    {
        var bytes = SaveFraming.Wrap(DataRapping.EncryptStringToBytes(GameJson.Write(data), Bytes(cryptoKey), Bytes(cryptoIV)));
        var newPath = path + ".new";
        Directory.CreateDirectory(Runtime.Current.Options.DataFolder);
        using (var file = File.Create(newPath))
        {
            file.Write(bytes);
            file.Flush(waitForDisk);
        }

        File.Move(newPath, path, overwrite: true);
    }
}
