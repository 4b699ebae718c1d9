namespace HarrowDeck.Framework.Popups;

/// <summary>The short notice that floats above every screen.</summary>
public sealed class ToastMsg : Component
{
    public required Label msgText;

    /// <summary>The text of the key, with "{0}", "{1}" and so on filled with the values.</summary>
    public void Message(string key, params string[] values) =>
        msgText.Text = values.Length == 0 ? Helper.GetText(key) : string.Format(CultureInfo.InvariantCulture, Helper.GetText(key), values);
}

/// <summary>Shows the global toast.</summary>
public static class ToastMessage
{
    public static void Message(string key, params string[] values)
    {
        // Switching it off first starts its animation anew.
        var toast = GlobalUI.instance.toastMsg;
        toast.SetActive(false);
        toast.Message(key, values);
        toast.SetActive(true);
    }
}
