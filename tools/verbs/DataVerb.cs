/*
 * Rebuilds the master data under content and turns the outcome into an exit code. Describe
 * supplies a command whose action calls Run, which always refreshes first and then runs the
 * content check if it was asked for or if the refresh found faults.
 */
using System.CommandLine;
using HarrowDeck.Dev.MasterData;
using HarrowDeck.Dev.MasterData.Check;

namespace HarrowDeck.Dev;

/// <summary>./dev data: rebuilds the master data from the sheets.</summary>
public sealed class DataVerb : IVerb
{
    private readonly Option<bool> check = new("--check") { Description = "Then list every fault in the content, by file and row." };

    public Command Describe()
    {
        var command = new Command("data", "Write the formulaic sheets and the master data document from content/sheets.") { check };
        command.SetAction(given => Run(given.GetValue(check)));
        return command;
    }

    private static int Run(bool check)
    {
        var content = Path.Combine(Repository.Root, "content");
        var faults = new MasterDataBuilder(content).Refresh();
        Console.WriteLine($"content/{GoogleSheetLoader.DocumentPath}");

        // The check reports an unreadable cell too, and knows its line.
        if (check || faults.Count > 0)
        {
            // The check's list replaces the builder's instead of joining it, so nothing both have
            // found is printed twice.
            faults = [.. ContentCheck.Run(content, Path.Combine(Repository.Root, "src"))];
        }

        faults.ForEach(Console.Error.WriteLine);
        return faults.Count == 0 ? 0 : 1;
    }
}
