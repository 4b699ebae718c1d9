namespace HarrowDeck.Dev;

/// <summary>Prints a Markdown table a row at a time, so that a slow measure shows its progress and can be pasted into the docs.</summary>
public sealed class TextTable
{
    private readonly string[] headings;

    /// <param name="headings">Each column is as wide as its heading, so pad one whose cells are long.</param>
    public TextTable(params string[] headings)
    {
        this.headings = headings;
        Row(headings);
        Row([.. headings.Select(static heading => new string('-', heading.Length))]);
    }

    public static string Minutes(double seconds) => $"{(int)seconds / 60}:{(int)seconds % 60:D2}";

    public static string Percent(double share) => $"{Math.Round(100 * share)}%";

    public static string Tenths(double value) => value.ToString("F1", CultureInfo.InvariantCulture);

    public void Row(params object[] cells) =>
        Console.WriteLine($"| {string.Join(" | ", cells.Select((cell, column) => $"{cell}".PadRight(headings[column].Length)))} |");
}
