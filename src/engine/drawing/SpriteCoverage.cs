using SkiaSharp;

namespace HarrowDeck.Engine.Drawing;

/// <summary>
/// Where a picture shows, on a grid of cells: the opacity of each cell that is seen (<see cref="Pointer.SeenAlpha"/>), and for each
/// other cell its distance to the nearest one that is. It is made as the interface draws the picture, for the size it is shown at,
/// so that the pointer never has to look at a picture's pixels.
/// </summary>
public sealed class SpriteCoverage
{
    // A cell is about this many logical pixels wide as the picture is shown, and never finer than the picture's own pixels: a
    // small icon shown smaller keeps few cells, a boss shown twice its size many. A backdrop, whose edges are the screen's, keeps
    // coarse cells, and no other picture more than MostCells.
    private const float ShownCell = 1.5f;
    private const int MostCells = 1 << 18;
    private const int MostBackdropCells = 1 << 13;
    private const float BackdropArea = 1 << 20;
    private static readonly byte Seen = (byte)MathF.Ceiling(Pointer.SeenAlpha * byte.MaxValue);

    // A byte a cell: from Shown up, a cell that is seen, with half its opacity above that; below it, one that is not, with its
    // distance in thirds of a cell, as far as Far.
    private const byte Shown = 128;
    private const byte Far = Shown - 1;

    private readonly byte[] cells;
    private readonly int columns;
    private readonly int rows;

    private SpriteCoverage(Vector2 size, float cell, int columns, int rows, byte[] cells, (Vector2, Vector2) bounds, float shown)
    {
        (Size, CellSize, this.columns, this.rows, this.cells, Bounds, MadeFor) = (size, cell, columns, rows, cells, bounds, shown);
        ShowsAnything = bounds.Item2.X > bounds.Item1.X;
    }

    /// <summary>Logical pixels on the screen to one at the natural size, as shown when the cells were made; infinity if any will do.</summary>
    public float MadeFor { get; }

    /// <summary>The picture's natural size in logical pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>The side of a cell, in logical pixels at the natural size.</summary>
    public float CellSize { get; }

    /// <summary>Whether any of it is seen.</summary>
    public bool ShowsAnything { get; }

    /// <summary>
    /// The corners of the smallest rectangle around what is seen, from the middle with y up, in logical pixels at the
    /// natural size; empty for a picture that shows nothing.
    /// </summary>
    public (Vector2 Min, Vector2 Max) Bounds { get; }

    /// <summary>The whole of a rectangle of that size, for a plain square that shows all over.</summary>
    public static SpriteCoverage Solid(Vector2 size) =>
        new(size, Math.Max(size.X, size.Y), 1, 1, [byte.MaxValue], (-size / 2, size / 2), float.PositiveInfinity);

    /// <summary>Nothing at all, for a picture that cannot be read.</summary>
    public static SpriteCoverage Empty(Vector2 size) =>
        new(size, Math.Max(1, Math.Max(size.X, size.Y)), 1, 1, [Far], default, float.PositiveInfinity);

    /// <param name="picture">What is drawn.</param>
    /// <param name="size">Its natural size.</param>
    /// <param name="shown">Logical pixels on the screen to one at the natural size, where it is drawn.</param>
    public static SpriteCoverage Of(SKPicture? picture, Vector2 size, float shown = 1)
    {
        if (picture == null || size.X <= 0 || size.Y <= 0)
        {
            return Empty(size);
        }

        var area = size.X * size.Y;
        var cell = area > BackdropArea ? MathF.Sqrt(area / MostBackdropCells)
            : Math.Max(ShownCell / Math.Max(shown, 1e-3f), MathF.Sqrt(area / MostCells));
        cell = Math.Max(1, cell);
        var (columns, rows) = (Math.Max(1, (int)MathF.Ceiling(size.X / cell)), Math.Max(1, (int)MathF.Ceiling(size.Y / cell)));
        var cells = new byte[columns * rows];
        using (var pixels = new SKBitmap(new SKImageInfo(columns, rows, SKColorType.Alpha8)))
        {
            using (var canvas = new SKCanvas(pixels))
            {
                canvas.Clear(SKColors.Transparent);
                canvas.Scale(1 / cell);
                canvas.DrawPicture(picture);
            }

            var span = pixels.GetPixelSpan();
            for (var y = 0; y < rows; y++)
            {
                span.Slice(y * pixels.RowBytes, columns).CopyTo(cells.AsSpan(y * columns, columns));
            }
        }

        var bounds = FindBounds(cells, columns, rows, cell, size);
        Encode(cells, columns, rows);
        return new SpriteCoverage(size, cell, columns, rows, cells, bounds, shown);
    }

    /// <summary>
    /// How far a point lies from what shows of the picture once it is faded so, in logical pixels at the natural size: 0 where it
    /// shows at least <paramref name="seen"/> opaque, and infinity when nothing of it shows.
    /// </summary>
    /// <param name="point">From the picture's top left corner, with y down, in logical pixels at the natural size.</param>
    /// <param name="fade">What its colour and the groups above it multiply its opacity by.</param>
    /// <param name="seen">The least opacity that counts as seen.</param>
    public float DistanceAt(Vector2 point, float fade, float seen)
    {
        if (!ShowsAnything || fade < seen)
        {
            return float.PositiveInfinity;
        }

        var inside = Vector2.Clamp(point, Vector2.Zero, Size);
        var (column, row) = (Math.Min(columns - 1, (int)(inside.X / CellSize)), Math.Min(rows - 1, (int)(inside.Y / CellSize)));
        var code = cells[(row * columns) + column];
        var outside = Vector2.Distance(point, inside);
        if (outside == 0 && code >= Shown && ((code - Shown) * 2 + 1) * fade >= seen * byte.MaxValue)
        {
            return 0;
        }

        // A cell that is seen at full strength but not once faded lies at the rim of what shows: half a cell away.
        return outside + (code >= Shown ? CellSize / 2 : code * CellSize / Chamfer.Straight);
    }

    // Turns opacities into cells in place: two passes of a 3-4 chamfer give each cell that is not seen its distance to the nearest
    // that is, in thirds of a cell.
    private static void Encode(byte[] result, int columns, int rows)
    {
        for (var i = 0; i < result.Length; i++)
        {
            result[i] = result[i] >= Seen ? (byte)(Shown + (result[i] >> 1)) : Far;
        }

        for (var y = 0; y < rows; y++)
        {
            for (var x = 0; x < columns; x++)
            {
                Relax(x, y, -1, 0, Chamfer.Straight);
                Relax(x, y, 0, -1, Chamfer.Straight);
                Relax(x, y, -1, -1, Chamfer.Diagonal);
                Relax(x, y, 1, -1, Chamfer.Diagonal);
            }
        }

        for (var y = rows - 1; y >= 0; y--)
        {
            for (var x = columns - 1; x >= 0; x--)
            {
                Relax(x, y, 1, 0, Chamfer.Straight);
                Relax(x, y, 0, 1, Chamfer.Straight);
                Relax(x, y, 1, 1, Chamfer.Diagonal);
                Relax(x, y, -1, 1, Chamfer.Diagonal);
            }
        }

        void Relax(int x, int y, int dx, int dy, int step)
        {
            var (nx, ny, here) = (x + dx, y + dy, (y * columns) + x);
            if (nx >= 0 && ny >= 0 && nx < columns && ny < rows && result[here] < Shown)
            {
                var near = result[(ny * columns) + nx];
                result[here] = (byte)Math.Min(result[here], Math.Min(Far, (near >= Shown ? 0 : near) + step));
            }
        }
    }

    private static (Vector2, Vector2) FindBounds(byte[] alpha, int columns, int rows, float cell, Vector2 size)
    {
        var (left, top, right, bottom) = (int.MaxValue, int.MaxValue, -1, -1);
        for (var y = 0; y < rows; y++)
        {
            for (var x = 0; x < columns; x++)
            {
                if (alpha[(y * columns) + x] >= Seen)
                {
                    (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x + 1), Math.Max(bottom, y + 1));
                }
            }
        }

        if (right < 0)
        {
            return default;
        }

        var half = size / 2;
        var (min, max) = (Vector2.Min(new Vector2(left, bottom) * cell, size), Vector2.Min(new Vector2(right, top) * cell, size));
        return (new Vector2(min.X - half.X, half.Y - min.Y), new Vector2(max.X - half.X, half.Y - max.Y));
    }

    private static class Chamfer
    {
        public const int Straight = 3;
        public const int Diagonal = 4;
    }
}
