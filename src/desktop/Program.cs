/*
 * Declares the command-line options, parses the arguments and passes their values to
 * DesktopGame.Run, whose result becomes the exit code.
 */
using System.CommandLine;
using HarrowDeck.Framework.Startup;

namespace HarrowDeck.Desktop;

/// <summary>The command line.</summary>
internal static class Program
{
    /// <summary>
    /// Differs from the 1 that DesktopGame returns for a failed run, so a script can tell them
    /// apart.
    /// </summary>
    private const int BadUsage = 2;

    [STAThread]
    private static int Main(string[] args)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where saves, preferences and the log are kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.DefaultPath,
        };
        var scene = new Option<string>("--scene") { Description = "Start in this scene.", HelpName = "NAME" };
        var debug = new Option<bool>("--debug") { Description = "Show the cheat and test controls, and log more." };
        var command = new RootCommand("Harrow Deck: build tanks, merge them and hold the road.") { dataFolder, scene, debug };
        // Runs only on Invoke below. Without --scene the value is null, and Play skips its check
        // of the name.
        command.SetAction(given => DesktopGame.Run(
            given.GetRequiredValue(dataFolder), new LaunchOptions { Scene = given.GetValue(scene), Debug = given.GetValue(debug) }));

        var parsed = command.Parse(args);
        // A wrong argument ends here, before the data folder is touched, and only the first error
        // is told.
        if (parsed.Errors is [var first, ..])
        {
            Console.Error.WriteLine($"{first.Message} Try --help.");
            return BadUsage;
        }

        return parsed.Invoke();
    }
}
