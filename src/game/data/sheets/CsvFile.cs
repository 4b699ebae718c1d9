using System.Text;

namespace HarrowDeck.Data.Sheets;

/// <summary>One row of a sheet, with its line number in the file.</summary>
public sealed record CsvRow(int Line, List<string> Cells);

/// <summary>One row a line, quotes around a cell with a comma, "" for a quote and \n for a line break.</summary>
public static class CsvFile
{
    /// <summary>Blank lines below the three header lines are left out. A header line keeps its place even when it is blank.</summary>
    public static List<CsvRow> Read(string path) =>
    [
        .. File.ReadLines(path).Index()
            .Where(line => line.Index < SheetConverter.HeaderRows || line.Item.Length > 0)
            .Select(line => new CsvRow(line.Index + 1, Split(line.Item))),
    ];

    public static List<string> Split(string line)
    {
        var cells = new List<string>();
        var cell = new StringBuilder();
        var isQuoted = false;
        for (var i = 0; i < line.Length; i++)
        {
            if (line[i] == ',' && !isQuoted)
            {
                cells.Add(cell.ToString());
                cell.Clear();
            }
            else if (line[i] != '"' || (!isQuoted && cell.Length > 0))
            {
                cell.Append(line[i]);
            }
            else if (isQuoted && i + 1 < line.Length && line[i + 1] == '"')
            {
                cell.Append(line[++i]);
            }
            else
            {
                isQuoted = !isQuoted;
            }
        }

        cells.Add(cell.ToString());
        return cells.ConvertAll(text => text.Replace("\\n", "\n"));
    }

    public static string Join(IEnumerable<string> cells) => string.Join(',', cells.Select(Escape));

    private static string Escape(string cell)
    {
        cell = cell.Replace("\n", "\\n");
        return cell.Contains(',') || cell.Contains('"') ? $"\"{cell.Replace("\"", "\"\"")}\"" : cell;
    }
}
