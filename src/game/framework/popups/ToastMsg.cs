namespace HarrowDeck.Framework.Popups;

/// <summary>The short notice that floats above every screen.</summary>
public sealed class ToastMsg : Component
{
    public required Label msgText;

    public void Message(string key) => msgText.Text = Helper.GetText(key);
}

/// <summary>Shows the global toast.</summary>
public static class ToastMessage
{
    public static void Message(string key)
    {
        // Switching it off first starts its animation anew.
        var toast = GlobalUI.instance.toastMsg;
        toast.SetActive(false);
        toast.Message(key);
        toast.SetActive(true);
    }
}
