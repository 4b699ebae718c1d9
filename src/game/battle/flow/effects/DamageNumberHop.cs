namespace HarrowDeck.Battle.Flow.Effects;

/// <summary>Sends a damage number to a free spot beside its enemy. With none free, it takes that of an older, no larger one.</summary>
public sealed class DamageNumberHop : Component
{
    private const float Rise = 26;
    private const float ScreenMargin = 44;

    // Beside the enemy, clear of its face and of the HP number above it.
    private static readonly Vector2[] Spots = [new(72, 8), new(-72, 8), new(62, -40), new(-62, -40)];
    private static readonly Vector2 Room = new(72, 38);
    private static readonly Curve Pop = Curve.Smooth((0, 1), (0.12f, 1.3f), (0.3f, 1));
    private static readonly Curve Fade = Curve.Linear((0.75f, 1), (1, 0));

    private List<DamageNumberHop> shown = null!;
    private Vector2 spot;
    private Vector2 landing;
    private bool isPlaced;

    public required Label Label { get; init; }

    public void Pose(float t)
    {
        if (!isPlaced)
        {
            return;
        }

        Label.Object.LocalPosition = (spot * float.Lerp(0.6f, 1, Ease.OutCubic.At(t * 3))) + new Vector2(0, Rise * t);
        Label.Object.SetScale(Pop.At(t));
        Label.Alpha = Fade.At(t);
    }

    protected override void OnCreate() => shown = Runtime.Shared<Crowd>().Numbers;

    protected override void OnEnable() => (isPlaced, Label.Enabled) = (false, false);

    protected override void OnDisable() => shown.Remove(this);

    // The pool switches a number on before it is moved to its enemy, so the choice waits for the end of the frame.
    protected override void OnLateUpdate()
    {
        if (!isPlaced)
        {
            isPlaced = true;
            Place();
            Pose(0);
        }
    }

    private void Place()
    {
        var origin = Object.Position;
        var (best, bestRank) = (Vector2.Zero, int.MaxValue);
        foreach (var offset in Spots)
        {
            var point = origin + offset;
            var rank = point.X is < ScreenMargin or > Screen.Width - ScreenMargin ? int.MaxValue : NewestAt(point);
            (best, bestRank) = rank < bestRank ? (offset, rank) : (best, bestRank);
        }

        if (bestRank == int.MaxValue)
        {
            return;
        }

        (spot, landing, Label.Enabled) = (best, origin + best, true);
        for (var i = bestRank; i >= 0; i--)
        {
            if (shown[i].Covers(landing))
            {
                shown[i].Label.Enabled = false;
                shown.RemoveAt(i);
            }
        }

        shown.Add(this);
    }

    /// <summary>The index of the newest number at a point: -1 for none, and the highest there is when a larger one lies there.</summary>
    private int NewestAt(Vector2 point)
    {
        var newest = -1;
        for (var i = 0; i < shown.Count; i++)
        {
            if (shown[i].Covers(point))
            {
                newest = Math.Max(newest, shown[i].Label.FontSize > Label.FontSize ? int.MaxValue : i);
            }
        }

        return newest;
    }

    private bool Covers(Vector2 point) => Math.Abs(point.X - landing.X) < Room.X && Math.Abs(point.Y - landing.Y) < Room.Y;

    private sealed class Crowd
    {
        public List<DamageNumberHop> Numbers { get; } = [];
    }
}
