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

    /// <summary>Events are posted to this, then "/region/function". When empty, they go to a file in the data folder.</summary>
    public string CloudFunctionUrl { get; set; } = "";

    /// <summary>A time service whose answers are only logged; when empty, it is not polled.</summary>
    public string AnalyticsTimeUrl { get; set; } = "";

    /// <summary>The host whose echo proves a connection; when empty, having a network is enough.</summary>
    public string PingAddress { get; set; } = "";

    /// <summary>32 ASCII characters. Unsent events stored with another key cannot be read.</summary>
    public string EventStoreKey { get; set; } = "";

    /// <summary>16 ASCII characters.</summary>
    public string EventStoreIV { get; set; } = "";

    /// <summary>The host of the policy content; when empty, the packed copy is used.</summary>
    public string PolicyHost { get; set; } = "";

    /// <summary>The page that the packed terms of service link to.</summary>
    public string TermsUrl { get; set; } = "";

    /// <summary>The page that the packed privacy policy links to.</summary>
    public string PrivacyUrl { get; set; } = "";

    /// <summary>The recipient of the support mail.</summary>
    public string SupportEmail { get; set; } = "";

    private sealed class Cache
    {
        public Settings Settings { get; } = JsonSerializer.Deserialize<Settings>(Packed.ReadText(FileName), JsonSerializerOptions.Web)
            ?? throw new InvalidDataException($"\"{FileName}\" holds no settings.");
    }
}
