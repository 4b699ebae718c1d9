namespace HarrowDeck.Engine.Ui;

/// <summary>Puts children into equal cells, row by row.</summary>
public sealed class GridLayout : Layout
{
    public required int Columns { get; set; }

    /// <summary>A side of 0 is that of the largest child. Children with no width of their own share the grid's.</summary>
    public Vector2 CellSize { get; set; }

    /// <summary>Whether a last row that is not full follows the alignment, instead of starting in the first column.</summary>
    public bool AlignsLastRow { get; set; }

    private protected override Vector2 MeasureChildren(float width) => Span(Cell(width, out var count), count);

    private protected override void PlaceChildren(Vector2 room)
    {
        var cell = Cell(room.X, out var count);
        var top = (room.Y - Span(cell, count).Y) * Lead.Y;
        for (int i = 0, placed = 0; i < Object.Children.Count; i++)
        {
            if (SlotAt(i) is { } slot)
            {
                var (row, column) = Math.DivRem(placed++, Columns);
                var left = (room.X - Span(cell, AlignsLastRow ? count - row * Columns : Columns).X) * Lead.X;
                var size = new Vector2(slot.Given.X > 0 ? slot.Given.X : cell.X, slot.Given.Y > 0 ? slot.Given.Y : cell.Y);
                Place(slot, new Vector2(left, top) + new Vector2(column, row) * (cell + new Vector2(Gap)) + (cell - size) / 2, size);
            }
        }
    }

    private Vector2 Span(Vector2 cell, int count)
    {
        var cells = new Vector2(AlignsLastRow ? Math.Min(count, Columns) : Columns, (count + Columns - 1) / Columns);
        return Vector2.Max(Vector2.Zero, cells * (cell + new Vector2(Gap)) - new Vector2(Gap));
    }

    private Vector2 Cell(float width, out int count)
    {
        var share = CellSize.X > 0 ? CellSize.X : (width + Gap) / Columns - Gap;
        var largest = Vector2.Zero;
        count = 0;
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (SlotAt(i) is { } slot)
            {
                count++;
                var wanted = slot.Given.X > 0 || !float.IsFinite(share) ? slot.WantedWidth(share) : share;
                largest = Vector2.Max(largest, new Vector2(wanted, slot.WantedHeight(wanted)));
            }
        }

        return new Vector2(CellSize.X > 0 ? CellSize.X : largest.X, CellSize.Y > 0 ? CellSize.Y : largest.Y);
    }
}
