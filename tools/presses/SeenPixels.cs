namespace HarrowDeck.Dev;

/// <summary>All the seen pixels of one control and of what belongs to it, at one window size, and what lies near them.</summary>
public sealed class SeenPixels(DrawnPixels drawn)
{
    private readonly List<PaintedObject> parts = [];
    private PixelBox box = PixelBox.Empty;
    private bool[]? union;
    private int[]? counts;

    public void Add(PaintedObject painted)
    {
        parts.Add(painted);
        box = box.Union(painted.SeenBox.Left, painted.SeenBox.Top, painted.SeenBox.Right, painted.SeenBox.Bottom);
        (union, counts) = (null, null);
    }

    /// <summary>Whether a point of the logical screen lies within the touch margin of a seen pixel.</summary>
    public bool IsNear(Vector2 point)
    {
        var reach = (int)MathF.Ceiling(Pointer.TouchMargin * drawn.Scale) + 1;
        var (x, y) = drawn.PixelAt(point);
        var (left, top, right, bottom) = (Math.Max(box.Left, x - reach), Math.Max(box.Top, y - reach),
            Math.Min(box.Right, x + reach + 1), Math.Min(box.Bottom, y + reach + 1));
        if (left >= right || top >= bottom)
        {
            return false;
        }

        Prepare();
        if (Count(left, top, right, bottom) == 0)
        {
            return false;
        }

        for (var py = top; py < bottom; py++)
        {
            for (var px = left; px < right; px++)
            {
                if (union![((py - box.Top) * box.Width) + px - box.Left] && drawn.Distance(point, px, py) <= Pointer.TouchMargin)
                {
                    return true;
                }
            }
        }

        return false;
    }

    // The seen pixels of all the parts in one box, and a table of their running sums, so that a square far from all is told at once.
    private void Prepare()
    {
        if (union != null)
        {
            return;
        }

        union = new bool[box.Width * box.Height];
        foreach (var part in parts)
        {
            for (var y = part.SeenBox.Top; y < part.SeenBox.Bottom; y++)
            {
                for (var x = part.SeenBox.Left; x < part.SeenBox.Right; x++)
                {
                    union[((y - box.Top) * box.Width) + x - box.Left] |= part.IsSeen(x, y);
                }
            }
        }

        var width = box.Width + 1;
        counts = new int[width * (box.Height + 1)];
        for (var y = 0; y < box.Height; y++)
        {
            for (var x = 0; x < box.Width; x++)
            {
                counts[((y + 1) * width) + x + 1] = (union[(y * box.Width) + x] ? 1 : 0) + counts[(y * width) + x + 1]
                    + counts[((y + 1) * width) + x] - counts[(y * width) + x];
            }
        }
    }

    private int Count(int left, int top, int right, int bottom)
    {
        var width = box.Width + 1;
        var (l, t, r, b) = (left - box.Left, top - box.Top, right - box.Left, bottom - box.Top);
        return counts![(b * width) + r] - counts[(t * width) + r] - counts[(b * width) + l] + counts[(t * width) + l];
    }

    private readonly record struct PixelBox(int Left, int Top, int Right, int Bottom)
    {
        public static PixelBox Empty { get; } = new(0, 0, 0, 0);

        public int Width => Right - Left;

        public int Height => Bottom - Top;

        public PixelBox Union(int left, int top, int right, int bottom) => Width == 0
            ? new(left, top, right, bottom)
            : new(Math.Min(Left, left), Math.Min(Top, top), Math.Max(Right, right), Math.Max(Bottom, bottom));
    }
}
