namespace HarrowDeck.Engine;

/// <summary>What the owner of a run decides: where it keeps its files, what day it is and how the dice fall.</summary>
public sealed record RuntimeOptions
{
    public required string DataFolder { get; init; }

    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    public CultureInfo UserCulture { get; init; } = CultureInfo.CurrentUICulture;

    /// <summary>Hands an address that <see cref="UrlOpener"/> has checked to the system.</summary>
    public Action<string>? OpenUrl { get; init; }

    /// <summary>Texts that stand in for packed files, by their path in the packed set.</summary>
    public IReadOnlyDictionary<string, string>? ContentOverrides { get; init; }
}
