namespace HarrowDeck.Battle.Flow.Enemies;

/// <summary>
/// Which numbers of a crowd give way: each to any number before it that shows, lies less than its room apart across and
/// overlaps it up and down. Numbers are sorted into cells at least as wide as the farthest that two can reach, so each is held
/// only against those in its own cell and the eight around it, and the look grows with the crowd, not with its square.
/// </summary>
internal sealed class NumberSpacing
{
    // A crowd spread far with small numbers would need many cells; larger cells give the same answer with more comparisons.
    private const int MostCells = 4096;

    // Cells a hair wider than the reach, so that rounding in finding a cell cannot part two numbers that meet.
    private const float CellSlack = 1.001f;

    private Box[] boxes = [];
    private bool[] covered = [];
    private int[] nextInCell = [];
    private int[] firstInCell = [];

    /// <summary>Where a number stands, half its size, and how much road it wants between itself and another.</summary>
    internal readonly record struct Box(Vector2 Place, Vector2 HalfSize, float Room);

    /// <summary>The boxes to fill, one for each number, in the order that the numbers give way in.</summary>
    public Span<Box> Start(int count)
    {
        if (boxes.Length < count)
        {
            var room = Math.Max(count, boxes.Length * 2);
            (boxes, covered, nextInCell) = (new Box[room], new bool[room], new int[room]);
        }

        return boxes.AsSpan(0, count);
    }

    /// <summary>For each box given to <see cref="Start"/>, whether it gives way.</summary>
    public ReadOnlySpan<bool> FindCovered(int count)
    {
        var grid = Grid.Around(boxes.AsSpan(0, count));
        if (firstInCell.Length < grid.Cells)
        {
            firstInCell = new int[Math.Max(grid.Cells, firstInCell.Length * 2)];
        }

        firstInCell.AsSpan(0, grid.Cells).Fill(-1);
        for (var i = 0; i < count; i++)
        {
            var (column, row) = grid.CellOf(boxes[i].Place);
            covered[i] = IsCovered(i, grid, column, row);
            if (!covered[i])
            {
                var cell = (row * grid.Columns) + column;
                (nextInCell[i], firstInCell[cell]) = (firstInCell[cell], i);
            }
        }

        return covered.AsSpan(0, count);
    }

    private bool IsCovered(int index, Grid grid, int column, int row)
    {
        var (place, halfSize, room) = boxes[index];
        for (var y = Math.Max(0, row - 1); y <= Math.Min(grid.Rows - 1, row + 1); y++)
        {
            for (var x = Math.Max(0, column - 1); x <= Math.Min(grid.Columns - 1, column + 1); x++)
            {
                for (var other = firstInCell[(y * grid.Columns) + x]; other >= 0; other = nextInCell[other])
                {
                    var gap = Vector2.Abs(boxes[other].Place - place) - boxes[other].HalfSize - halfSize;
                    if (gap.X < room && gap.Y < 0)
                    {
                        return true;
                    }
                }
            }
        }

        return false;
    }

    private readonly record struct Grid(Vector2 Corner, Vector2 CellSize, int Columns, int Rows)
    {
        public int Cells => Columns * Rows;

        /// <summary>
        /// Cells over all the boxes. Two boxes meet only less than the widest room and two of the widest half-sizes apart, so
        /// cells that size hold every meeting within neighbours. Where a figure is not finite, one cell holds all.
        /// </summary>
        public static Grid Around(ReadOnlySpan<Box> boxes)
        {
            var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            var (widest, widestRoom) = (Vector2.Zero, 0f);
            foreach (var (place, halfSize, room) in boxes)
            {
                if (!float.IsFinite(place.X + place.Y + halfSize.X + halfSize.Y + room))
                {
                    return new Grid(Vector2.Zero, Vector2.One, 1, 1);
                }

                (low, high) = (Vector2.Min(low, place), Vector2.Max(high, place));
                (widest, widestRoom) = (Vector2.Max(widest, halfSize), Math.Max(widestRoom, room));
            }

            if (boxes.IsEmpty)
            {
                return new Grid(Vector2.Zero, Vector2.One, 1, 1);
            }

            var reach = new Vector2((2 * widest.X) + widestRoom, 2 * widest.Y);
            var size = Vector2.Max(reach * CellSlack, new Vector2(float.Epsilon));
            var span = high - low;
            while ((Math.Floor(span.X / size.X) + 1) * (Math.Floor(span.Y / size.Y) + 1) > MostCells)
            {
                size *= 2;
            }

            return new Grid(low, size, (int)(span.X / size.X) + 1, (int)(span.Y / size.Y) + 1);
        }

        public (int Column, int Row) CellOf(Vector2 place)
        {
            if (Cells == 1)
            {
                return (0, 0);
            }

            var cell = (place - Corner) / CellSize;
            return (Math.Min((int)cell.X, Columns - 1), Math.Min((int)cell.Y, Rows - 1));
        }
    }
}
