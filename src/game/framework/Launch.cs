namespace HarrowDeck.Framework;

/// <summary>What the command line asked of this run.</summary>
public static class Launch
{
    /// <summary>Whether the cheat and test controls are shown.</summary>
    public static bool IsDebug
    {
        get => Runtime.Shared<Flags>().IsDebug;
        set => Runtime.Shared<Flags>().IsDebug = value;
    }

    private sealed class Flags
    {
        public bool IsDebug { get; set; }
    }
}
