using SkiaSharp;

namespace HarrowDeck.Dev;

/// <summary>Takes walks through the game and surveys where presses go at every screen on the way.</summary>
/// <param name="wanted">Whether to survey the view of that name.</param>
/// <param name="pictures">Where to save a picture of each view at each window size, with its faults marked, if anywhere.</param>
/// <param name="shard">Which of the wanted views this one surveys, when a long walk is shared out: every so many from the first.</param>
public sealed class Surveyor(Func<string, bool> wanted, string? pictures = null, (int First, int Every)? shard = null)
{
    private int met;

    public List<PressFault> Faults { get; } = [];

    /// <summary>How many views were surveyed, each at every window size.</summary>
    public int Views { get; private set; }

    /// <summary>The monkey's screens that were known at a surveyed view.</summary>
    public SortedSet<string> Known { get; } = [];

    /// <summary>The monkey's screens that showed in a surveyed view.</summary>
    public HashSet<string> Shown { get; } = [];

    /// <summary>Surveys the screen as it stands, under this name.</summary>
    public void Visit(Player game, string view)
    {
        var (first, every) = shard ?? (0, 1);
        if (!wanted(view) || met++ % every != first)
        {
            return;
        }

        foreach (var (name, isShowing) in Screens.All)
        {
            Known.Add(name);
            if (isShowing(game))
            {
                Shown.Add(name);
            }
        }

        Views++;
        var found = PressSurvey.Look(view);
        Faults.AddRange(found);
        if (pictures != null)
        {
            foreach (var (width, height) in PressSurvey.WindowSizes)
            {
                Save(game, Path.Combine(pictures, $"{view}-{width}x{height}.png"), width, height, found);
            }
        }
    }

    // Each region is outlined in the colour of its kind: red where something in front passes the press, orange where the press
    // misses a control that is drawn, violet where it reaches what is not seen.
    private static void Save(Player game, string path, int width, int height, List<PressFault> faults)
    {
        using var picture = game.Picture(width, height);
        using (var canvas = new SKCanvas(picture))
        {
            var box = new Letterbox(width, height);
            using var paint = new SKPaint { IsStroke = true, StrokeWidth = 2, IsAntialias = true };
            foreach (var fault in faults.Where(fault => fault.Window == (width, height)))
            {
                paint.Color = fault.Kind switch
                {
                    PressKind.DrawnInFrontPasses => SKColors.Red,
                    PressKind.MissesWhatIsDrawn => SKColors.Orange,
                    _ => SKColors.Violet,
                };
                var (corner, opposite) = (box.ToPixel(new Vector2(fault.Box.Left, fault.Box.Top)),
                    box.ToPixel(new Vector2(fault.Box.Right, fault.Box.Bottom)));
                canvas.DrawRect(new SKRect(corner.X, corner.Y, opposite.X, opposite.Y), paint);
            }
        }

        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
