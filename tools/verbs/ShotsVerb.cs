/*
 * Walks through the tours and saves a PNG of each view whose name starts with the prefix. Run
 * picks the tours that may show such a view, and each tour calls back with the game and a name
 * whenever there is something to save.
 */
using System.CommandLine;

namespace HarrowDeck.Dev;

/// <summary>./dev shots: one picture of every screen.</summary>
public sealed class ShotsVerb : IVerb
{
    private readonly Argument<DirectoryInfo> folder = new("DIR") { Description = "Where the pictures go." };
    private readonly Option<ELANGUAGE_TYPE> language = new("--language") { Description = "The game's language." };
    private readonly Option<string> only = new("--only") { Description = "Only the pictures whose names start so.", HelpName = "PREFIX" };

    public Command Describe()
    {
        // Gives GetRequiredValue a language to return when the option is left out.
        language.DefaultValueFactory = _ => ELANGUAGE_TYPE.ENG;
        // Enum parsing would also take bare numbers, so only the names are let through.
        language.AcceptOnlyFromAmong(Enum.GetNames<ELANGUAGE_TYPE>());
        var command = new Command("shots", "Save a 540 x 960 PNG of each screen.") { folder, language, only };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetRequiredValue(language), given.GetValue(only) ?? ""));
        return command;
    }

    private static int Run(DirectoryInfo folder, ELANGUAGE_TYPE language, string prefix)
    {
        folder.Create();
        var (saved, failed) = (0, 0);
        foreach (var tour in Discover.All<Tour>().Where(tour => tour.MayShow(prefix)))
        {
            try
            {
                tour.Take(language, (game, name) =>
                {
                    // MayShow only picks the tour, which can pass other views on its way.
                    if (name.StartsWith(prefix, StringComparison.Ordinal))
                    {
                        var path = Path.Combine(folder.FullName, name + ".png");
                        game.SavePicture(path);
                        Console.WriteLine(path);
                        saved++;
                    }
                });
            }
            catch (Exception error)
            {
                Console.Error.WriteLine($"The tour \"{tour.Name}\" broke off: {error}");
                // One broken tour does not stop the next, and its earlier pictures stay, but the
                // run fails.
                failed++;
            }
        }

        if (saved + failed == 0)
        {
            Console.Error.WriteLine($"No picture's name starts with \"{prefix}\".");
        }

        return saved > 0 && failed == 0 ? 0 : 1;
    }
}
