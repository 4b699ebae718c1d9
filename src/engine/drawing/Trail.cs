namespace HarrowDeck.Engine.Drawing;

/// <summary>A streak that thins and fades behind a moving object. It starts afresh whenever it is enabled.</summary>
public sealed class Trail : WorldRenderer
{
    private const int Capacity = 8;

    private readonly (Vector2 Position, double Time)[] marks = new (Vector2, double)[Capacity];
    private int marksMade;

    /// <summary>How long the streak lasts behind the object, in game time.</summary>
    public float Seconds { get; set; } = 0.15f;

    /// <summary>The width at the head, in world units.</summary>
    public float Width { get; set; } = 0.15f;

    protected internal override bool IsVisible => marksMade > 0 && base.IsVisible;

    public void Clear() => marksMade = 0;

    protected internal override void Draw(Painter painter)
    {
        var from = Object.Position;
        var fromAge = 0f;
        for (var i = marksMade - 1; i >= Math.Max(0, marksMade - Capacity) && fromAge < 1; i--)
        {
            var (to, time) = marks[i % Capacity];
            var toAge = (float)(Time.Now - time) / Seconds;
            if (to != from)
            {
                var strength = Maths.Clamp01(1 - ((fromAge + toAge) / 2));
                painter.DrawStroke(from, to, Width * strength, Color.WithAlpha(Color.A * strength), roundEnds: false);
            }

            (from, fromAge) = (to, toAge);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        if (marksMade == 0 || Time.Now - marks[(marksMade - 1) % Capacity].Time >= Seconds / (Capacity - 1))
        {
            marks[marksMade++ % Capacity] = (Object.Position, Time.Now);
        }
    }
}
