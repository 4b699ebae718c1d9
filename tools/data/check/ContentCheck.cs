/*
 * Loads a content folder and runs each group of rules over it, gathering the results in one shared
 * Findings. Load works in stages: it tries each cell, converts the sheets in memory, compares the
 * generated files with what they should hold, and then builds the Content that the rules read.
 * Unreadable sheets end the run before any rule, while a file that is merely out of date adds a
 * finding and lets the run go on.
 */
using System.Text.Json;

namespace HarrowDeck.Dev.MasterData.Check;

/// <summary>Holds the content to what the game takes on trust. Every finding begins with its file and row.</summary>
public static class ContentCheck
{
    /// <summary>With a source folder, the texts, sprites and sounds that the code names are looked for too.</summary>
    public static IReadOnlyList<string> Run(string contentFolder, string? sourceFolder = null)
    {
        var findings = new Findings();
        try
        {
            // A null means that Load has already reported why, so there is nothing for the rules
            // to read.
            if (Load(contentFolder, findings) is { } content)
            {
                var references = new ReferenceRules(content, findings);
                references.Check();
                if (sourceFolder != null)
                {
                    references.CheckSource(sourceFolder);
                }

                new TankRules(content, findings).Check();
                new StageRules(content, findings).Check();
                new LobbyRules(content, findings).Check();
            }
        }
        catch (Exception error) when (error is InvalidDataException or IOException or JsonException)
        {
            // What was found before the failure is kept, and the failure's message comes last.
            return [.. findings.Lines, error.Message];
        }

        return findings.Lines;
    }

    private static Content? Load(string folder, Findings findings)
    {
        var builder = new MasterDataBuilder(folder);
        // The row-by-row pass must come first: when it fails, the full conversion is skipped and
        // does not repeat the same errors without their rows.
        if (!AreCellsReadable(builder.SheetFolder, findings)
            || builder.ConvertSheets(error => findings.Add("sheets", error)) is not { } document)
        {
            return null;
        }

        const string Stale = "out of date; run ./dev data";
        foreach (var sheet in builder.GenerateSheets())
        {
            findings.Require(MasterDataBuilder.Holds(builder.FileOf(sheet), sheet.Text), $"sheets/{sheet.Title}.csv", Stale);
        }

        findings.Require(MasterDataBuilder.Holds(builder.DocumentFile, document), GoogleSheetLoader.DocumentPath, Stale);
        // Uses the document just converted, not the one on disk, so the rules judge the current
        // sheets even when the saved file is stale.
        return new Content(folder, GameJson.Read<TankDataJson>(document));
    }

    // Each row goes through the converter alone, since the converter itself does not say which row it gave up.
    private static bool AreCellsReadable(string sheetFolder, Findings findings)
    {
        var areReadable = true;
        foreach (var title in MasterDataBuilder.Service.GetSheetTitles(sheetFolder))
        {
            var rows = CsvFile.Read(Path.Combine(sheetFolder, title + ".csv"));
            var header = rows.Take(SheetConverter.HeaderRows).Select(row => row.Cells).ToList();
            foreach (var (line, cells) in rows.Skip(SheetConverter.HeaderRows))
            {
                var place = $"sheets/{title}.csv:{line}";
                var errors = new List<string>();
                new SheetConverter(errors.Add).ConvertSheet(title, new ValueRange(title, [.. header, cells]));
                // Surplus cells are reported but leave areReadable true, so the other rules still
                // run.
                findings.Require(cells.Count <= header[1].Count, place, "more cells than columns; quote a cell that holds a comma");
                if (errors.Count > 0)
                {
                    // One error per row is enough to find it, and flattening line breaks keeps the
                    // finding on one line.
                    findings.Add(place, errors[0].ReplaceLineEndings(" "));
                    areReadable = false;
                }
            }
        }

        return areReadable;
    }
}
