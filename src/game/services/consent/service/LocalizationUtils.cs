/*
 * Compares a country code with DeviceRegion's list regardless of case, so "DE" and "de" give the
 * same result.
 */
using HarrowDeck.Services.Connectivity;

namespace Velmor.Policies.UserAgreement;

/// <summary>Tells which countries get the European policies.</summary>
public static class LocalizationUtils
{
    public static IReadOnlyList<string> EuCountryCodes => DeviceRegion.EuropeanCodes;

    public static bool IsEuCountry(string countryCode) => EuCountryCodes.Contains(countryCode, StringComparer.OrdinalIgnoreCase);
}
