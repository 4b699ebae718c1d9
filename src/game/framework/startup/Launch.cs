namespace HarrowDeck.Framework.Startup;

/// <summary>How this run was started.</summary>
public sealed class Launch
{
    private LaunchOptions options = new();

    public static LaunchOptions Options
    {
        get => Runtime.Shared<Launch>().options;
        set => Runtime.Shared<Launch>().options = value;
    }

    /// <summary>Whether the cheat and test controls are shown.</summary>
    public static bool IsDebug => Options.Debug;
}
