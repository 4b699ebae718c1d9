namespace HarrowDeck.Data.Sheets;

/// <summary>Reads comma-separated text into one table. Quotes protect the commas between them and are themselves dropped.</summary>
public static class CSVLoader
{
    public static List<List<string>> tableList => Runtime.Shared<Table>();

    /// <summary>A missing file leaves the table empty.</summary>
    public static void ReadCSVFile(string filename, string filePath)
    {
        tableList.ForEach(row => row.Clear());
        tableList.Clear();
        if (!File.Exists(filePath + filename))
        {
            return;
        }

        foreach (var line in File.ReadLines(filePath + filename))
        {
            tableList.Add(Split(line));
        }
    }

    private static List<string> Split(string line)
    {
        List<string> cells = [""];
        foreach (var (index, piece) in line.Split('"').Index())
        {
            var isQuoted = index % 2 == 1;
            var parts = isQuoted ? [piece] : piece.Split(',');
            cells[^1] += parts[0];
            cells.AddRange(parts[1..]);
        }

        return cells;
    }

    private sealed class Table : List<List<string>>;
}
