using SkiaSharp;

namespace HarrowDeck.Dev;

/// <summary>
/// What the interface draws at one window size, taken from the drawing itself: each object's own pixels, with the transforms, clips
/// and fades above it, painted alone into an alpha mask in the order in which a frame paints them.
/// </summary>
public sealed class DrawnPixels : IPaintWatcher
{
    /// <summary>The least alpha of a pixel that counts as seen.</summary>
    public const byte SeenLevel = (byte)(Pointer.SeenAlpha * 255 + 0.5f);

    private readonly SKBitmap mask;
    private readonly int[] columnPixels;
    private readonly int[] rowPixels;
    private readonly Dictionary<SceneObject, PaintedObject> byObject = new(ReferenceEqualityComparer.Instance);

    private DrawnPixels(int windowWidth, int windowHeight)
    {
        Window = (windowWidth, windowHeight);
        Scale = new Letterbox(windowWidth, windowHeight).Scale;
        (Width, Height) = ((int)MathF.Round(Screen.Width * Scale), (int)MathF.Round(Screen.Height * Scale));
        mask = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Alpha8, SKAlphaType.Premul));
        mask.Erase(SKColors.Transparent);
        columnPixels = [.. Enumerable.Range(0, SurveyGrid.Columns).Select(i => PixelOf(SurveyGrid.Centre(i), Width))];
        rowPixels = [.. Enumerable.Range(0, SurveyGrid.Rows).Select(j => PixelOf(Screen.Height - SurveyGrid.Centre(j), Height))];
        Front = new int[SurveyGrid.Count];
        Array.Fill(Front, -1);
    }

    public (int Width, int Height) Window { get; }

    /// <summary>Real pixels to one logical pixel.</summary>
    public float Scale { get; }

    /// <summary>The size of the mask: the logical screen at the window's scale, without the letterbox's bars.</summary>
    public int Width { get; }

    public int Height { get; }

    /// <summary>Every object that the painter came to, in paint order.</summary>
    public List<PaintedObject> Painted { get; } = [];

    /// <summary>For each grid point, the place in <see cref="Painted"/> of the frontmost object seen there, or -1.</summary>
    public int[] Front { get; }

    /// <summary>Whether something was left in the mask beyond the reach that the painter gave for it.</summary>
    public bool Overflowed { get; private set; }

    /// <summary>Paints the interface as it stands.</summary>
    public static DrawnPixels Paint(int windowWidth, int windowHeight)
    {
        var drawn = new DrawnPixels(windowWidth, windowHeight);
        using (var surface = new SKCanvas(drawn.mask))
        {
            surface.ClipRect(SKRect.Create(drawn.Width, drawn.Height));
            surface.SetMatrix(SKMatrix.CreateScale(drawn.Scale, drawn.Scale));
            CanvasPainter.DrawAll(surface, drawn);
        }

        SpriteRasters.EndFrame();
        drawn.Overflowed = drawn.mask.GetPixelSpan().ContainsAnyExcept((byte)0);
        drawn.mask.Dispose();
        return drawn;
    }

    /// <summary>The place in <see cref="Painted"/> of the frontmost object seen in the pixel that holds a point, or -1.</summary>
    public int FrontAt(Vector2 point)
    {
        var (x, y) = PixelAt(point);
        for (var i = Painted.Count - 1; i >= 0; i--)
        {
            if (!Painted[i].PassesPresses && Painted[i].IsSeen(x, y))
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>The pixel of the mask that holds a point of the logical screen.</summary>
    public (int X, int Y) PixelAt(Vector2 point) => (PixelOf(point.X, Width), PixelOf(Screen.Height - point.Y, Height));

    /// <summary>The middle of the pixel of the mask that holds a point, on the logical screen.</summary>
    public Vector2 MiddleOf(Vector2 point)
    {
        var (x, y) = PixelAt(point);
        return new Vector2((x + 0.5f) / Scale, Screen.Height - ((y + 0.5f) / Scale));
    }

    /// <summary>How far a point of the logical screen lies from a pixel of the mask, in logical pixels; 0 inside it.</summary>
    public float Distance(Vector2 point, int x, int y)
    {
        var (px, py) = (point.X * Scale, (Screen.Height - point.Y) * Scale);
        var (dx, dy) = (Math.Max(0, Math.Max(x - px, px - (x + 1))), Math.Max(0, Math.Max(y - py, py - (y + 1))));
        return MathF.Sqrt((dx * dx) + (dy * dy)) / Scale;
    }

    void IPaintWatcher.Entering(SceneObject target)
    {
        var painted = new PaintedObject(target, Painted.Count, PassesPresses(target));
        Painted.Add(painted);
        byObject[target] = painted;
    }

    void IPaintWatcher.Drawn(SceneObject target, SKRectI reach)
    {
        var painted = byObject[target];
        reach.Intersect(new SKRectI(0, 0, Width, Height));
        if (reach.IsEmpty)
        {
            return;
        }

        FillWords(target, reach);
        var seen = SKRectI.Empty;
        for (var y = reach.Top; y < reach.Bottom; y++)
        {
            var row = Row(y, reach.Left, reach.Width);
            if (!row.ContainsAnyExcept((byte)0))
            {
                continue;
            }

            painted.DrawsAny = true;
            if (row.IndexOfAnyInRange(SeenLevel, byte.MaxValue) is var left and >= 0)
            {
                var right = row.LastIndexOfAnyInRange(SeenLevel, byte.MaxValue);
                var line = new SKRectI(reach.Left + left, y, reach.Left + right + 1, y + 1);
                seen = seen.IsEmpty ? line : SKRectI.Union(seen, line);
            }
        }

        if (!seen.IsEmpty)
        {
            Keep(painted, seen);
        }

        for (var y = reach.Top; y < reach.Bottom; y++)
        {
            Row(y, reach.Left, reach.Width).Clear();
        }
    }

    // A player reads a line of words, not its letters' ink: where a label's letters show, so do the gaps between them, to the box
    // around the seen ink of each line. Which line a pixel's ink belongs to is told by the lines' middles, from where the letters
    // were placed.
    private void FillWords(SceneObject target, SKRectI reach)
    {
        if (target.Get<Label>() is not { IsRunning: true, Text.Length: > 0 } label)
        {
            return;
        }

        var middles = LineMiddles(target, label);
        if (middles.Count == 0)
        {
            return;
        }

        var lines = new SKRectI[middles.Count];
        for (var y = reach.Top; y < reach.Bottom; y++)
        {
            var row = Row(y, reach.Left, reach.Width);
            var (left, right) = (row.IndexOfAnyInRange(SeenLevel, byte.MaxValue), row.LastIndexOfAnyInRange(SeenLevel, byte.MaxValue));
            if (left < 0)
            {
                continue;
            }

            var nearest = 0;
            for (var i = 1; i < middles.Count; i++)
            {
                nearest = Math.Abs(middles[i] - y) < Math.Abs(middles[nearest] - y) ? i : nearest;
            }

            // Within one row the letters of two lines do not meet, so the row's first and last seen pixels are its line's.
            var span = new SKRectI(reach.Left + left, y, reach.Left + right + 1, y + 1);
            lines[nearest] = lines[nearest].IsEmpty ? span : SKRectI.Union(lines[nearest], span);
        }

        foreach (var line in lines)
        {
            for (var y = line.Top; y < line.Bottom; y++)
            {
                foreach (ref var pixel in Row(y, line.Left, line.Width))
                {
                    pixel = Math.Max(pixel, SeenLevel);
                }
            }
        }
    }

    // The row of the mask through the middle of each line, where the layout sets a line's capitals about their baseline.
    private List<float> LineMiddles(SceneObject target, Label label)
    {
        var (middles, baseline) = (new List<float>(), float.NaN);
        var centre = (target.Rect.Min + target.Rect.Max) / 2;
        foreach (ref readonly var letter in label.Arranged.Letters)
        {
            if (letter.Position.Y == baseline)
            {
                continue;
            }

            baseline = letter.Position.Y;
            var middle = baseline - (TextLayout.BaselineDrop * label.Arranged.Size * letter.Scale);
            var point = target.LocalToWorld(centre + new Vector2(0, -middle));
            middles.Add((Screen.Height - point.Y) * Scale);
        }

        return middles;
    }

    /// <summary>Whether the object or one above it carries a group that is built to let presses through.</summary>
    private static bool PassesPresses(SceneObject target)
    {
        for (var above = target; above != null; above = above.Parent)
        {
            if (above.Get<UiGroup>() is { IsRunning: true, LetsPressesThrough: true })
            {
                return true;
            }
        }

        return false;
    }

    // A distance from the left or the top of the logical screen.
    private int PixelOf(float logical, int pixels) => Math.Clamp((int)MathF.Floor(logical * Scale), 0, pixels - 1);

    private Span<byte> Row(int y, int left, int width) => mask.GetPixelSpan().Slice((y * mask.RowBytes) + left, width);

    private void Keep(PaintedObject painted, SKRectI seen)
    {
        var bits = new bool[seen.Width * seen.Height];
        for (var y = seen.Top; y < seen.Bottom; y++)
        {
            var row = Row(y, seen.Left, seen.Width);
            for (var x = 0; x < row.Length; x++)
            {
                bits[((y - seen.Top) * seen.Width) + x] = row[x] >= SeenLevel;
            }
        }

        painted.SeenBox = seen;
        painted.Seen = bits;
        if (painted.PassesPresses)
        {
            return;
        }

        for (var j = 0; j < SurveyGrid.Rows; j++)
        {
            var y = rowPixels[j];
            if (y < seen.Top || y >= seen.Bottom)
            {
                continue;
            }

            for (var i = 0; i < SurveyGrid.Columns; i++)
            {
                var x = columnPixels[i];
                if (x >= seen.Left && x < seen.Right && bits[((y - seen.Top) * seen.Width) + x - seen.Left])
                {
                    Front[(j * SurveyGrid.Columns) + i] = painted.Order;
                }
            }
        }
    }
}

/// <summary>One object as the painter drew it at one window size.</summary>
public sealed class PaintedObject(SceneObject target, int order, bool passesPresses)
{
    public SceneObject Object { get; } = target;

    /// <summary>Its place in paint order: a later one is drawn in front.</summary>
    public int Order { get; } = order;

    /// <summary>It lies under a group that is built to let presses through, so it is drawn but never counts as in front.</summary>
    public bool PassesPresses { get; } = passesPresses;

    /// <summary>Any pixel of its own, however faint.</summary>
    public bool DrawsAny { get; set; }

    /// <summary>The pixels of the mask around all of its own that are seen.</summary>
    public SKRectI SeenBox { get; set; } = SKRectI.Empty;

    /// <summary>Which pixels of <see cref="SeenBox"/> are seen, row by row.</summary>
    public bool[] Seen { get; set; } = [];

    public bool HasSeen => !SeenBox.IsEmpty;

    public bool IsSeen(int x, int y) => SeenBox.Contains(x, y) && Seen[((y - SeenBox.Top) * SeenBox.Width) + x - SeenBox.Left];
}
