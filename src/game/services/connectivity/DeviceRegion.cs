namespace HarrowDeck.Services.Connectivity;

/// <summary>The two-letter code of the region that the player's system is set to.</summary>
public static class DeviceRegion
{
    /// <summary>The code that stands for an unknown region.</summary>
    public const string Unknown = "ZZ";

    /// <summary>The member states of the European Union, and Great Britain.</summary>
    public static IReadOnlyList<string> EuropeanCodes { get; } =
    [
        "AT", "BE", "BG", "HR", "CY", "CZ", "DK", "EE", "FI", "FR", "DE", "GR", "HU", "IE",
        "IT", "LV", "LT", "LU", "MT", "NL", "PL", "PT", "RO", "SK", "SI", "ES", "SE", "GB",
    ];

    public static string Code => Of(Runtime.UserCulture);

    public static string Of(CultureInfo culture)
    {
        try
        {
            var code = culture.IsNeutralCulture ? "" : new RegionInfo(culture.Name).TwoLetterISORegionName;
            return code.Length == 2 ? code : Unknown;
        }
        catch (ArgumentException)
        {
            return Unknown;
        }
    }
}
