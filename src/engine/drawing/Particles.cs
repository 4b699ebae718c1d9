namespace HarrowDeck.Engine.Drawing;

/// <summary>
/// A particle effect. Playing only notes the time; the particles are made when a frame is drawn, and each one's state
/// follows from its age. So an effect costs nothing while it is idle or while nobody watches.
/// </summary>
public sealed class Particles(ParticleStyle style) : WorldRenderer
{
    private const int MostAlive = 256;

    // A few fixed shades between the two colours share their paints, where a smooth blend would need one for each particle.
    private const float Shades = 8;

    private readonly Sprite sprite = Sprite.Require(style.SpriteKey);
    private List<Particle>? alive;
    private double playedAt;
    private double lastBirth = double.NegativeInfinity;
    private long born;

    public bool PlaysOnEnable { get; init; }

    /// <summary>True until the last particle has died.</summary>
    public bool IsPlaying => Clock < lastBirth + style.Life.Most;

    /// <summary>The time since it was last played.</summary>
    public float PlayTime => (float)(Clock - playedAt);

    protected internal override bool IsVisible => IsPlaying && base.IsVisible;

    private double Clock => style.InRealTime ? Time.RealNow : Time.Now;

    private double FirstBirth => playedAt + style.Delay;

    /// <summary>Starts this effect and those on the objects below it from the beginning. Particles already flying fly on.</summary>
    public void Play() => ForEachBelow(Object, static effect => effect.Begin());

    /// <summary>
    /// Ends the births of this effect and of those below it; the living die off, or with <paramref name="clear"/> vanish.
    /// </summary>
    public void Stop(bool clear = false) => ForEachBelow(Object, clear ? static effect => effect.Clear() : static effect => effect.End());

    protected internal override void Draw(Painter painter)
    {
        alive ??= [];
        GiveBirth(alive);
        var (now, anchor, scale) = (Clock, Object.Position, style.ScalesWithObject ? MathF.Abs(Object.WorldScale.X) : 1);
        var kept = 0;
        for (var i = 0; i < alive.Count; i++)
        {
            var particle = alive[i];
            var age = (float)(now - particle.Birth);
            if (age < particle.Life)
            {
                alive[kept++] = particle;
                Draw(painter, particle, age, style.StaysBehind ? particle.Anchor : anchor, scale);
            }
        }

        alive.RemoveRange(kept, alive.Count - kept);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    private static void ForEachBelow(SceneObject target, Action<Particles> act)
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is Particles effect)
            {
                act(effect);
            }
        }

        for (var i = 0; i < target.Children.Count; i++)
        {
            ForEachBelow(target.Children[i], act);
        }
    }

    private void Begin()
    {
        if (Object.ActiveInScene)
        {
            playedAt = Clock;
            lastBirth = FirstBirth + (style.Rate > 0 ? style.Duration : 0);
            born = 0;
        }
    }

    private void End() => lastBirth = Math.Min(lastBirth, Clock);

    private void Clear()
    {
        lastBirth = double.NegativeInfinity;
        alive?.Clear();
    }

    private void GiveBirth(List<Particle> particles)
    {
        var running = Math.Min(Clock, lastBirth) - FirstBirth;
        if (running < 0)
        {
            return;
        }

        var due = style.Burst + (long)Math.Ceiling(running * style.Rate);
        for (born = Math.Max(born, due - MostAlive); born < due; born++)
        {
            var birth = FirstBirth + (born < style.Burst ? 0 : (born - style.Burst) / style.Rate);
            if (Clock - birth < style.Life.Most && particles.Count < MostAlive)
            {
                particles.Add(NewParticle(birth));
            }
        }
    }

    private Particle NewParticle(double birth)
    {
        var random = Rng.Cosmetic;
        var heading = style.Heading.Pick() + Object.Rotation;
        var inBox = style.Area * new Vector2(random.Fraction() - 0.5f, random.Fraction() - 0.5f);
        return new Particle(
            birth,
            style.Life.Pick(),
            Object.Position,
            Start: random.InsideCircle(style.Radius) + inBox.Rotated(Object.Rotation),
            Velocity: Maths.Direction(heading) * style.Speed.Pick(),
            style.Size.Pick(),
            Rotation: style.Rotation.Pick() + (style.PointsAhead ? heading - 90 : Object.Rotation),
            style.Spin.Pick());
    }

    private void Draw(Painter painter, in Particle particle, float age, Vector2 anchor, float scale)
    {
        var spent = age / particle.Life;
        var flight = style.Drag > 0 ? (1 - MathF.Exp(-style.Drag * age)) / style.Drag : age;
        var position = anchor + ((particle.Start + (particle.Velocity * flight) + (style.Gravity * (age * age / 2))) * scale);
        var width = particle.Size * scale * float.Lerp(1, style.Growth, style.Growth > 1 ? spent * (2 - spent) : spent * spent);
        var across = Maths.Direction(particle.Rotation + (particle.Spin * age)) * width;
        var up = new Vector2(-across.Y, across.X) * (sprite.Size.Y / sprite.Size.X);

        var color = Color.Lerp(style.Color, style.EndColor ?? style.Color, MathF.Round(spent * Shades) / Shades) * Color;
        var fadedIn = spent < style.FadeIn ? spent / style.FadeIn : 1;
        var unfaded = 1 - spent < style.FadeOut ? (1 - spent) / style.FadeOut : 1;
        var placement = new Matrix3x2(across.X, across.Y, up.X, up.Y, position.X, position.Y);
        painter.DrawSprite(sprite, placement, color.WithAlpha(color.A * MathF.Min(fadedIn, unfaded)));
    }

    private readonly record struct Particle(
        double Birth, float Life, Vector2 Anchor, Vector2 Start, Vector2 Velocity, float Size, float Rotation, float Spin);
}
