using HarrowDeck.Services.Connectivity;

namespace Velmor.Marketings.VelmorAds;

/// <summary>Tells which privacy rules a region code falls under. Letter case counts.</summary>
public static class AdUtils
{
    public const string EU = "EU";
    public const string US = "US";

    public static IReadOnlyList<string> EU_CODES => DeviceRegion.EuropeanCodes;

    public static bool IsEU(string? regionCode) => regionCode == EU || EU_CODES.Contains(regionCode);

    public static bool IsUS(string? regionCode) => regionCode == US;
}
