namespace HarrowDeck.Framework.Startup;

/// <summary>What the command line asked of this start.</summary>
public sealed record LaunchOptions
{
    /// <summary>The scene to start in, or null for the game's normal start.</summary>
    public string? Scene { get; init; }

    /// <summary>Whether the cheat and test controls are shown.</summary>
    public bool Debug { get; init; }
}
