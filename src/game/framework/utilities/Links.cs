namespace HarrowDeck.Framework.Utilities;

/// <summary>Opens what a link or mail button leads to.</summary>
public static class Links
{
    /// <summary>The addresses are empty as shipped, and a button that did nothing at all would look broken.</summary>
    public static bool CheckIsSet(string address)
    {
        if (address.Length == 0)
        {
            ToastMessage.Message("Link_NotSet");
        }

        return address.Length > 0;
    }

    public static void Open(string url)
    {
        if (CheckIsSet(url))
        {
            UrlOpener.Open(url);
        }
    }
}
