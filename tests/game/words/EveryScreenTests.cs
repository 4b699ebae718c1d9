/*
 * Runs each tour in a given language and has a Proofreader read the screens. A subclass only
 * supplies the language; the test and its list of tours are inherited.
 */
namespace HarrowDeck.Tests.Words;

/// <summary>Takes every tour in one language. Each language is a class of its own, so that they can run side by side.</summary>
public abstract class EveryScreenTests(ELANGUAGE_TYPE language)
{
    /// <summary>
    /// The three catalogue tours are added by hand after the discovered ones. Names must be unique,
    /// since Single looks a tour up by name.
    /// </summary>
    private static readonly List<Tour> Tours =
        [.. Discover.All<Tour>(), new EveryHeroTour(), new EveryLobbyRowTour(), new EveryBattleRowTour()];

    public static TheoryData<string> TourNames => [.. Tours.Select(static tour => tour.Name)];

    [Theory]
    [MemberData(nameof(TourNames))]
    public void EveryTextIsWholeAndFits(string tour)
    {
        var reader = new Proofreader();

        // Read is called for the named stops and Glance is passed along for what appears between
        // them. Faults are gathered first, so one run reports them all.
        Tours.Single(found => found.Name == tour).Take(language, (game, screen) => reader.Read(game, screen), reader.Glance);

        Assert.True(!reader.Faults.Any(), string.Join('\n', reader.Faults));
    }
}

public sealed class EnglishScreenTests() : EveryScreenTests(ELANGUAGE_TYPE.ENG);

public sealed class KoreanScreenTests() : EveryScreenTests(ELANGUAGE_TYPE.KOR);

public sealed class JapaneseScreenTests() : EveryScreenTests(ELANGUAGE_TYPE.JPN);

public sealed class SimplifiedChineseScreenTests() : EveryScreenTests(ELANGUAGE_TYPE.CHI);

public sealed class TraditionalChineseScreenTests() : EveryScreenTests(ELANGUAGE_TYPE.TWI);
