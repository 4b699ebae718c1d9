namespace HarrowDeck.Dev.MasterData;

/// <summary>Writes the formulaic sheets from their sources, and the master data document from all the sheets.</summary>
public sealed class MasterDataBuilder(string contentFolder)
{
    public static SheetService Service { get; } = new(GoogleSheetLoader.GetCredential(), GoogleSheetLoader.appName);

    public string SheetFolder => Path.Combine(contentFolder, "sheets");

    public string DocumentFile => Path.Combine(contentFolder, GoogleSheetLoader.DocumentPath);

    public string FileOf(GeneratedSheet sheet) => Path.Combine(SheetFolder, sheet.Title + ".csv");

    public List<GeneratedSheet> GenerateSheets()
    {
        var source = new SourceSheets(SheetFolder);
        return
        [
            StageSheets.Stages(source),
            StageSheets.WaveGroups(source),
            ProgressSheets.PlayerLevels(source),
            ProgressSheets.HeroLevels(source),
            .. ProgressSheets.UpgradeTree(source),
        ];
    }

    /// <summary>The document with one row a line, led by its comma: adding a row touches no other line, so it merges cleanly.</summary>
    public string? ConvertSheets(Action<string> reportError)
    {
        var lists = new SheetConverter(reportError).ConvertSpreadsheet(Service, SheetFolder)?
            .Select(static list => $"{GameJson.Write(list.Key)}:[\n{string.Join("\n,", list.Value.Select(GameJson.Write))}\n]");
        return lists == null ? null : "{" + string.Join(",\n", lists) + "}\n";
    }

    /// <summary>Brings everything up to date, and answers with what could not be read.</summary>
    public List<string> Refresh()
    {
        var errors = new List<string>();
        try
        {
            GenerateSheets().ForEach(sheet => WriteWhenChanged(FileOf(sheet), sheet.Text));
        }
        catch (InvalidDataException error)
        {
            errors.Add(error.Message);
        }

        if (ConvertSheets(errors.Add) is { } document)
        {
            WriteWhenChanged(DocumentFile, document);
        }

        return errors;
    }

    public static bool Holds(string path, string text) => File.Exists(path) && File.ReadAllText(path) == text;

    private static void WriteWhenChanged(string path, string text)
    {
        if (!Holds(path, text))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text);
        }
    }
}
