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
    private Vector2 place;
    private Vector2 halfSize;
    private bool isCovered;

    public required WorldText Text { get; init; }

    /// <summary>A boss's number gives way to none.</summary>
    public bool IsBoss { get; init; }

    protected override void OnEnable()
    {
        crowd = Runtime.Shared<Crowd>();
        crowd.Numbers.Insert(IsBoss ? 0 : crowd.Numbers.Count, this);

        // A newcomer appears where the others are, so it shows only once it has looked around.
        (halfSize, isCovered, Text.Alpha) = (Vector2.Zero, true, 0);
    }

    protected override void OnDisable() => crowd.Numbers.Remove(this);

    protected override void OnLateUpdate()
    {
        // The crowd looks again every frame: between looks a fast enemy can walk a figure's width, more so at a higher speed.
        // Each number looks only at the earlier ones that show, which are few however large the crowd.
        if (crowd.Numbers[0] == this)
        {
            crowd.Shown.Clear();
            foreach (var number in crowd.Numbers)
            {
                number.LookAround(crowd.Shown);
                if (!number.isCovered)
                {
                    crowd.Shown.Add(number);
                }
            }
        }

        if (!isCovered)
        {
            Text.Alpha = Math.Min(1, Text.Alpha + FadeRate);
        }
    }

    private void LookAround(List<HealthNumber> shown)
    {
        var figure = Text.FontSize / Sprite.PixelsPerUnit;
        var room = figure * FigureWidth * (isCovered ? FiguresApartToReturn : FiguresApart);
        place = Object.Position;
        halfSize = new Vector2((Text.Text.Length + 0.6f) * FigureWidth, FigureHeight) * (figure / 2);
        isCovered = false;
        for (var i = 0; i < shown.Count && !isCovered; i++)
        {
            var other = shown[i];
            var gap = Vector2.Abs(other.place - place) - other.halfSize - halfSize;
            isCovered = gap.X < room && gap.Y < 0;
        }

        // A number that gives way goes at once, in the frame that finds it too near: fading, it would still read as part of
        // its neighbour. It comes back softly.
        if (isCovered)
        {
            Text.Alpha = 0;
        }
    }

    private sealed class Crowd
    {
        /// <summary>Every number, the boss's first and the others in the order they came.</summary>
        public List<HealthNumber> Numbers { get; } = [];

        /// <summary>The numbers that the last look let show, in the same order.</summary>
        public List<HealthNumber> Shown { get; } = [];
    }
}
