namespace HarrowDeck.Dev;

/// <summary>How the headless player starts the game.</summary>
public sealed record PlayerOptions
{
    /// <summary>The game's languages, with a culture that asks for each.</summary>
    public static IReadOnlyDictionary<ELANGUAGE_TYPE, string> Languages { get; } = new Dictionary<ELANGUAGE_TYPE, string>
    {
        [ELANGUAGE_TYPE.KOR] = "ko-KR",
        [ELANGUAGE_TYPE.ENG] = "en-US",
        [ELANGUAGE_TYPE.JPN] = "ja-JP",
        [ELANGUAGE_TYPE.CHI] = "zh-CN",
        [ELANGUAGE_TYPE.TWI] = "zh-TW",
    };

    public int Seed { get; init; }

    /// <summary>The system's language. A new game adopts it.</summary>
    public ELANGUAGE_TYPE Language { get; init; } = ELANGUAGE_TYPE.ENG;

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
