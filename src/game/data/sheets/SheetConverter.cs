namespace HarrowDeck.Data.Sheets;

/// <summary>
/// Turns sheets into the master data document. A sheet's first row is a free note, its second the column names and its third
/// their types. A sheet or column whose name begins with "~" is left out.
/// </summary>
public sealed class SheetConverter(Action<string> reportError)
{
    public const int HeaderRows = 3;

    private static readonly OrderedDictionary<string, Func<string, object>> Readers = new()
    {
        ["string"] = cell => cell,
        ["int"] = cell => ReadInt(cell),
        ["bool"] = cell => ReadBool(cell),
        ["float"] = cell => ReadFloat(cell),
        ["string[]"] = cell => cell.Split(','),
        ["int[]"] = cell => ReadArray(cell, ReadInt),
        ["bool[]"] = cell => ReadArray(cell, ReadBool),
        ["float[]"] = cell => ReadArray(cell, ReadFloat),
        ["CommonCoreEnum"] = ReadEnum<CommonData.CommonCoreEnum>,
        ["EPLAYER_UPGRADE_TYPE"] = ReadEnum<EPLAYER_UPGRADE_TYPE>,
    };

    public static IReadOnlyList<string> AllowedDataTypes => Readers.Keys;

    public static bool IsLeftOut(string name) => name.StartsWith('~');

    /// <summary>The rows of every sheet by its title, or null when the spreadsheet has no sheets.</summary>
    public OrderedDictionary<string, List<OrderedDictionary<string, object>>>? ConvertSpreadsheet(
        SheetService service, string spreadsheetKey)
    {
        var titles = service.GetSheetTitles(spreadsheetKey);
        if (titles.Count == 0)
        {
            reportError($"The spreadsheet \"{spreadsheetKey}\" has no sheets.");
            return null;
        }

        var document = new OrderedDictionary<string, List<OrderedDictionary<string, object>>>();
        foreach (var sheet in service.BatchGet(spreadsheetKey, titles.Where(title => !IsLeftOut(title))))
        {
            var name = sheet.Range.Split('!')[0];
            document[name] = ConvertSheet(name, sheet);
        }

        return document;
    }

    /// <summary>A cell that cannot be read is left out of its row; a whole number that cannot be read costs the whole row.</summary>
    public List<OrderedDictionary<string, object>> ConvertSheet(string name, ValueRange sheet)
    {
        var rows = new List<OrderedDictionary<string, object>>();
        foreach (var cells in sheet.Values.Skip(HeaderRows))
        {
            if (ConvertRow(name, sheet.Values[1], sheet.Values[2], cells) is { } row)
            {
                rows.Add(row);
            }
        }

        return rows;
    }

    private static int ReadInt(string cell) => cell.Length == 0 ? 0 : int.Parse(cell, CultureInfo.InvariantCulture);

    private static bool ReadBool(string cell) => cell.Length > 0 && bool.Parse(cell);

    private static float ReadFloat(string cell)
    {
        var value = cell.Length == 0 ? 0 : float.Parse(cell, NumberStyles.Float, CultureInfo.InvariantCulture);
        return float.IsFinite(value) ? value : throw new FormatException($"'{cell}' is not a finite number.");
    }

    private static T[] ReadArray<T>(string cell, Converter<string, T> read) =>
        string.IsNullOrWhiteSpace(cell) ? [] : Array.ConvertAll(cell.Split(','), read);

    // One value's exact name, or a number, which keeps its digits when it names no value. Lists of names are not values.
    private static string ReadEnum<T>(string cell)
        where T : struct, Enum =>
        Enum.GetNames<T>().Contains(cell, StringComparer.Ordinal) ? cell
        : int.TryParse(cell, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) ? Enum.ToObject(typeof(T), number).ToString()!
        : "";

    private OrderedDictionary<string, object>? ConvertRow(
        string sheet, IReadOnlyList<string> names, IReadOnlyList<string> types, IReadOnlyList<string> cells)
    {
        var row = new OrderedDictionary<string, object>();
        foreach (var (column, (name, type)) in names.Zip(types).Index())
        {
            if (IsLeftOut(name) || !Readers.TryGetValue(type, out var read))
            {
                continue;
            }

            try
            {
                row[name] = read(column < cells.Count ? cells[column] : "");
            }
            catch (Exception error) when (error is FormatException or OverflowException)
            {
                reportError($"There is exception when parse value of property {name} of {sheet} class.\nDetail: {error.Message}");
                if (type == "int")
                {
                    reportError("There's error!");
                    return null;
                }
            }
        }

        return row;
    }
}
