namespace HarrowDeck.Battle.Flow.Enemies;

/// <summary>Hides an enemy's HP number while it would run into that of an enemy spawned before it, so a crowd stays readable.</summary>
public sealed class HealthNumber : Component
{
    private const float FadeRate = 0.2f;
    private const float FigureWidth = 0.54f;
    private const float FigureHeight = 0.85f;

    // Two numbers side by side read as one unless about a figure's width of road lies between them. A number that has
    // given way waits for a little more, so that two walkers at one pace do not make it blink.
    private const float FiguresApart = 1;
    private const float FiguresApartToReturn = 1.5f;

    private Crowd crowd = null!;
    private bool isCovered;

    public required WorldText Text { get; init; }

    /// <summary>A boss's number gives way to none.</summary>
    public bool IsBoss { get; init; }

    protected override void OnEnable()
    {
        crowd = Runtime.Shared<Crowd>();
        crowd.Numbers.Insert(IsBoss ? 0 : crowd.Numbers.Count, this);

        // A newcomer appears where the others are, so it shows only once it has looked around.
        (isCovered, Text.Alpha) = (true, 0);
    }

    protected override void OnDisable() => crowd.Numbers.Remove(this);

    protected override void OnLateUpdate()
    {
        // The crowd looks again every frame: between looks a fast enemy can walk a figure's width, more so at a higher speed.
        if (crowd.Numbers[0] == this)
        {
            crowd.LookAround();
        }

        if (!isCovered)
        {
            Text.Alpha = Math.Min(1, Text.Alpha + FadeRate);
        }
    }

    private NumberSpacing.Box Measure()
    {
        var figure = Text.FontSize / Sprite.PixelsPerUnit;
        var room = figure * FigureWidth * (isCovered ? FiguresApartToReturn : FiguresApart);
        var halfSize = new Vector2((Text.Text.Length + 0.6f) * FigureWidth, FigureHeight) * (figure / 2);
        return new NumberSpacing.Box(Object.Position, halfSize, room);
    }

    private void GiveWay(bool covered)
    {
        // A number that gives way goes at once, in the frame that finds it too near: fading, it would still read as part of
        // its neighbour. It comes back softly.
        isCovered = covered;
        if (isCovered)
        {
            Text.Alpha = 0;
        }
    }

    private sealed class Crowd
    {
        private readonly NumberSpacing spacing = new();

        /// <summary>Every number, the boss's first and the others in the order they came.</summary>
        public List<HealthNumber> Numbers { get; } = [];

        public void LookAround()
        {
            var boxes = spacing.Start(Numbers.Count);
            for (var i = 0; i < boxes.Length; i++)
            {
                boxes[i] = Numbers[i].Measure();
            }

            var covered = spacing.FindCovered(boxes.Length);
            for (var i = 0; i < covered.Length; i++)
            {
                Numbers[i].GiveWay(covered[i]);
            }
        }
    }
}
