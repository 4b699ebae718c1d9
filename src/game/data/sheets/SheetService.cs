namespace HarrowDeck.Data.Sheets;

/// <summary>Who is reading the sheets. A folder on the developer's own disk asks for no more than that.</summary>
public sealed record SheetCredential(string User, IReadOnlyList<string> Scopes);

/// <summary>The cells of one sheet, and the range they came from, such as "Stage!1:24".</summary>
public sealed record ValueRange(string Range, IReadOnlyList<IReadOnlyList<string>> Values);

/// <summary>The spreadsheet service. A spreadsheet's key is the path of a folder, and its sheets are the CSV files there.</summary>
public sealed class SheetService(SheetCredential credential, string applicationName)
{
    public const string ReadOnlyScope = "sheets.readonly";

    public List<string> GetSheetTitles(string spreadsheetKey)
    {
        RequireScope();
        var files = Directory.Exists(spreadsheetKey) ? Directory.GetFiles(spreadsheetKey, "*.csv") : [];
        return [.. files.Select(file => Path.GetFileNameWithoutExtension(file)).Order(StringComparer.Ordinal)];
    }

    public List<ValueRange> BatchGet(string spreadsheetKey, IEnumerable<string> titles)
    {
        RequireScope();
        return [.. titles.Select(title => ReadSheet(spreadsheetKey, title))];
    }

    private static ValueRange ReadSheet(string folder, string title)
    {
        var rows = CsvFile.Read(Path.Combine(folder, title + ".csv"));
        return new ValueRange($"{title}!1:{rows.Count}", rows.ConvertAll(row => row.Cells));
    }

    private void RequireScope()
    {
        if (!credential.Scopes.Contains(ReadOnlyScope))
        {
            throw new UnauthorizedAccessException($"{applicationName} may not read the sheets as {credential.User}.");
        }
    }
}
