namespace Velmor.UUID;

/// <summary>The source of the device id. It is random, made once and stored, so it tells nothing about the machine.</summary>
public static class VelmorUUIDAndroid
{
    private const string StorageKey = "VELMOR_UUID";

    public static string GetUUIDForAndroid()
    {
        if (Prefs.GetString(StorageKey).Length == 0)
        {
            Prefs.SetString(StorageKey, Guid.NewGuid().ToString());
            Prefs.Save();
        }

        return Prefs.GetString(StorageKey);
    }
}
