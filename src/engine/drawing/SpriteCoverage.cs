using SkiaSharp;

namespace HarrowDeck.Engine.Drawing;

/// <summary>
/// Where a picture shows: its opacity on a grid of cells, and each cell's distance to the nearest cell that is seen
/// (<see cref="Pointer.SeenAlpha"/>). It is made once, when the art is read, so that the pointer never has to look at a picture's pixels.
/// </summary>
public sealed class SpriteCoverage
{
    // Small pictures get a cell a logical pixel wide; large ones, such as backdrops, coarser cells, so that none holds more.
    private const int MostCells = 1 << 16;
    private static readonly byte Seen = (byte)MathF.Ceiling(Pointer.SeenAlpha * byte.MaxValue);

    private readonly byte[] alpha;
    private readonly byte[] distance;
    private readonly int columns;
    private readonly int rows;

    private SpriteCoverage(Vector2 size, float cell, int columns, int rows, byte[] alpha, byte[] distance, (Vector2, Vector2) bounds)
    {
        (Size, CellSize, this.columns, this.rows, this.alpha, this.distance, Bounds) = (size, cell, columns, rows, alpha, distance, bounds);
        ShowsAnything = bounds.Item2.X > bounds.Item1.X;
    }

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
    public static SpriteCoverage Solid(Vector2 size)
    {
        var (alpha, distance) = (new byte[] { 255 }, new byte[] { 0 });
        return new SpriteCoverage(size, Math.Max(size.X, size.Y), 1, 1, alpha, distance, (-size / 2, size / 2));
    }

    /// <summary>Nothing at all, for a picture that cannot be read.</summary>
    public static SpriteCoverage Empty(Vector2 size) => new(size, Math.Max(1, Math.Max(size.X, size.Y)), 1, 1, [0], [255], default);

    public static SpriteCoverage Of(SKPicture? picture, Vector2 size)
    {
        if (picture == null || size.X <= 0 || size.Y <= 0)
        {
            return Empty(size);
        }

        var cell = Math.Max(1, MathF.Sqrt(size.X * size.Y / MostCells));
        var (columns, rows) = (Math.Max(1, (int)MathF.Ceiling(size.X / cell)), Math.Max(1, (int)MathF.Ceiling(size.Y / cell)));
        var alpha = new byte[columns * rows];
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
                span.Slice(y * pixels.RowBytes, columns).CopyTo(alpha.AsSpan(y * columns, columns));
            }
        }

        var distance = Distances(alpha, columns, rows);
        return new SpriteCoverage(size, cell, columns, rows, alpha, distance, FindBounds(alpha, columns, rows, cell, size));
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
        var index = (row * columns) + column;
        var outside = Vector2.Distance(point, inside);
        if (outside == 0 && alpha[index] * fade >= seen * 255)
        {
            return 0;
        }

        // A cell that shows at full strength but not once faded lies at the rim of what shows: half a cell away.
        return outside + (distance[index] == 0 ? CellSize / 2 : distance[index] * CellSize / Chamfer.Straight);
    }

    // Two passes of a 3-4 chamfer, in cells times three, capped at a byte: far enough for any touch margin.
    private static byte[] Distances(byte[] alpha, int columns, int rows)
    {
        var far = new int[alpha.Length];
        for (var i = 0; i < alpha.Length; i++)
        {
            far[i] = alpha[i] >= Seen ? 0 : byte.MaxValue;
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

        var result = new byte[alpha.Length];
        for (var i = 0; i < alpha.Length; i++)
        {
            result[i] = (byte)Math.Min(byte.MaxValue, far[i]);
        }

        return result;

        void Relax(int x, int y, int dx, int dy, int step)
        {
            var (nx, ny) = (x + dx, y + dy);
            if (nx >= 0 && ny >= 0 && nx < columns && ny < rows)
            {
                far[(y * columns) + x] = Math.Min(far[(y * columns) + x], far[(ny * columns) + nx] + step);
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
