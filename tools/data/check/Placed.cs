/*
 * Ties each row of master data to the place it came from, so that a broken rule can be reported
 * with its position. A caller passes its rows, with a predicate or a key function, to Findings,
 * which turns each failure into one "place: problem" line. A failed rule adds a line and throws
 * nothing, so one run can gather many problems, in the order in which the checks ran.
 */
namespace HarrowDeck.Dev.MasterData.Check;

/// <summary>A row, and where it stands: "sheets/Shop.csv:12" or "tables/ChapterInfo.json row 3".</summary>
public sealed record Placed<T>(T Row, string Place);

/// <summary>The rows of one sheet or table.</summary>
public sealed class PlacedRows<T>(string file, IEnumerable<Placed<T>> rows) : List<Placed<T>>(rows)
{
    public string File => file;

    public IEnumerable<T> Rows => this.Select(placed => placed.Row);
}

/// <summary>What the check has found wrong so far.</summary>
public sealed class Findings
{
    private readonly List<string> lines = [];

    public IReadOnlyList<string> Lines => lines;

    public void Add(string place, string problem) => lines.Add($"{place}: {problem}");

    public void Require(bool holds, string place, string rule)
    {
        if (!holds)
        {
            Add(place, rule);
        }
    }

    public void RequireOfEach<T>(IEnumerable<Placed<T>> rows, Func<T, bool> holds, string rule)
    {
        foreach (var (row, place) in rows)
        {
            Require(holds(row), place, rule);
        }
    }

    /// <summary>Names the first row that departs from the expected keys, in their order.</summary>
    public void RequireKeys<T>(PlacedRows<T> rows, Func<T, string> keyOf, IEnumerable<string> expected)
    {
        var keys = expected.ToList();
        // Counts the leading rows that agree. With a, b, c expected and the rows a, c it is 1, so
        // the row c is named and "b" must come next. With the rows a, b it is 2, no row is left to
        // point at, and the file is named instead.
        var matching = rows.Rows.Select(keyOf).Zip(keys).TakeWhile(pair => pair.First == pair.Second).Count();
        if (matching < keys.Count)
        {
            Add(matching < rows.Count ? rows[matching].Place : rows.File, $"the row \"{keys[matching]}\" must come next");
        }
        else if (matching < rows.Count)
        {
            Add(rows[matching].Place, $"the rows must end with \"{keys[^1]}\"");
        }
    }

    public void RequireUniqueKeys<T>(PlacedRows<T> rows, Func<T, string> keyOf)
    {
        // Case is ignored, so "Icon" and "icon" collide. The first row goes unreported, and each
        // later one points back to it.
        foreach (var twins in rows.GroupBy(placed => keyOf(placed.Row), StringComparer.OrdinalIgnoreCase))
        {
            foreach (var twin in twins.Skip(1))
            {
                Add(twin.Place, $"the key \"{twins.Key}\" already stands at {twins.First().Place}");
            }
        }
    }
}
