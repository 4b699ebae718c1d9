namespace HarrowDeck.Framework.Utilities;

/// <summary>Texts in the preferences, written to disk at once.</summary>
public static class LocalData
{
    public static string GetData(string key) => Prefs.GetString(key);

    public static void SetData(string key, string value)
    {
        Prefs.SetString(key, value);
        Prefs.Save();
    }
}
