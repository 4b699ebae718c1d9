namespace HarrowDeck.Dev;

/// <summary>How the headless player starts the game.</summary>
public sealed record PlayerOptions
{
    /// <summary>The game's languages, by the names that the text sheet gives them, with a culture that asks for each.</summary>
    public static IReadOnlyDictionary<string, string> Languages { get; } = new Dictionary<string, string>
    {
        ["ko"] = "ko-KR",
        ["en"] = "en-US",
        ["jp"] = "ja-JP",
        ["ch"] = "zh-CN",
        ["tw"] = "zh-TW",
    };

    public int Seed { get; init; }

    /// <summary>The system's language, one of <see cref="Languages"/>. A new game adopts it.</summary>
    public string Language { get; init; } = "en";

    public string? Scene { get; init; }

    public bool Debug { get; init; }

    /// <summary>Leaves the policies unanswered, so that the lobby opens the consent popup.</summary>
    public bool AsksConsent { get; init; }

    /// <summary>By default noon on a Wednesday, far from the daily and the weekly reset.</summary>
    public DateTimeOffset Date { get; init; } = new(2026, 3, 11, 12, 0, 0, TimeSpan.Zero);

    public IReadOnlyDictionary<string, string>? ContentOverrides { get; init; }

    /// <summary>
    /// Runs at the first start, once the engine is up and before any scene loads: the place to write a save or preferences.
    /// </summary>
    public Action? Arrange { get; init; }

    /// <summary>Builds the roots of a scene to show in place of the game, which then does not start.</summary>
    public Func<IReadOnlyList<SceneObject>>? Stage { get; init; }
}
