namespace HarrowDeck.Engine.Storage;

/// <summary>Small values kept between runs. Changes reach the disk at the end of the frame, or with <see cref="Save"/>.</summary>
public static class Prefs
{
    private static PreferenceFile Store => Runtime.Current.Preferences;

    public static bool Has(string key) => Store.Get(key) != null;

    public static string GetString(string key, string fallback = "") => Store.Get(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(Store.Get(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void SetInt(string key, int value) => Store.Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => Store.Set(key, null);

    public static void Save() => Store.Flush();
}
