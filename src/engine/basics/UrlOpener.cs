namespace HarrowDeck.Engine.Basics;

/// <summary>Opens web pages and mail forms. Addresses can come from a server, so nothing else is let through to the system.</summary>
public static class UrlOpener
{
    /// <summary>Returns whether the address was passed on. An empty one is a setting that is not filled in, and opens nothing.</summary>
    public static bool Open(string? url)
    {
        if (string.IsNullOrEmpty(url))
        {
            return false;
        }

        if (!IsSafe(url))
        {
            Log.Warning("An address was not opened: only http, https and mailto are allowed.");
            return false;
        }

        Runtime.Current.Options.OpenUrl?.Invoke(url.Replace(" ", "%20").Replace("\"", "%22"));
        return true;
    }

    // A mail form may name no recipient, which is not a well-formed Uri.
    private static bool IsSafe(string url) =>
        !url.Any(char.IsControl) && (StartsWith(url, "mailto:") || IsWebAddress(url));

    private static bool IsWebAddress(string url) =>
        (StartsWith(url, "http://") || StartsWith(url, "https://")) && Uri.TryCreate(url, UriKind.Absolute, out _);

    private static bool StartsWith(string url, string scheme) => url.StartsWith(scheme, StringComparison.OrdinalIgnoreCase);
}
