using System.Text.Json;

namespace HarrowDeck.Framework;

/// <summary>Every outside address and key, read from "settings.json". With an empty address, nothing leaves the machine.</summary>
public sealed class Settings
{
    private const string FileName = "settings.json";

    public static Settings Current => Runtime.Shared<Cache>().Settings;

    /// <summary>24 ASCII characters. Saves written with another key cannot be read.</summary>
    public string SaveKey { get; set; } = "";

    /// <summary>16 ASCII characters.</summary>
    public string SaveIV { get; set; } = "";

    /// <summary>The time service that the calendar polls; when empty, the system's clock is used.</summary>
    public string CommonServer { get; set; } = "";

    public string AttributionDevKey { get; set; } = "";

    public string AttributionAppId { get; set; } = "";

    private sealed class Cache
    {
        public Settings Settings { get; } = JsonSerializer.Deserialize<Settings>(Packed.ReadText(FileName), JsonSerializerOptions.Web)
            ?? throw new InvalidDataException($"\"{FileName}\" holds no settings.");
    }
}
