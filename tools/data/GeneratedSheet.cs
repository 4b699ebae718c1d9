using System.Collections;

namespace HarrowDeck.Dev.MasterData;

/// <summary>A sheet being written. Its columns read "name:type name:type"; a column without a type holds text.</summary>
public sealed class GeneratedSheet
{
    private readonly List<string> lines;

    public GeneratedSheet(string title, string sources, string columns)
    {
        Title = title;
        var header = columns.Split(' ').Select(column => column.Split(':')).ToList();
        lines =
        [
            CsvFile.Join([$"Written by ./dev data. Do not edit: change {sources} instead."]),
            CsvFile.Join(header.Select(column => column[0])),
            CsvFile.Join(header.Select(column => column.ElementAtOrDefault(1) ?? "string")),
        ];
    }

    public string Title { get; }

    public string Text => string.Join('\n', lines) + '\n';

    public void Add(params ReadOnlySpan<object> cells) => lines.Add(CsvFile.Join(cells.ToArray().Select(Format)));

    private static string Format(object cell) => cell switch
    {
        string text => text,
        bool flag => flag ? "true" : "false",
        IEnumerable items => string.Join(',', items.Cast<object>().Select(Format)),
        Enum value => value.ToString(),
        _ => Convert.ToDouble(cell, CultureInfo.InvariantCulture).ToString("0.###", CultureInfo.InvariantCulture),
    };
}
