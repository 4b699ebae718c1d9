namespace HarrowDeck.Engine.Drawing;

/// <summary>A value that each particle draws from a range: written as one number, or as <c>(least, most)</c>.</summary>
public readonly record struct Between(float Least, float Most)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Least, float Most) range) => new(range.Least, range.Most);

    internal float Pick() => Rng.Cosmetic.Range(Least, Most);
}

/// <summary>How an effect's particles are born, move and fade, in world units, seconds and degrees. Many effects can share one.</summary>
public sealed record ParticleStyle
{
    public required string SpriteKey { get; init; }

    /// <summary>How many are born at once when it starts to play.</summary>
    public int Burst { get; init; }

    /// <summary>How many more are born each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    /// <summary>By default a style with a <see cref="Rate"/> goes on until it is stopped.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>The time from playing to the first birth.</summary>
    public float Delay { get; init; }

    public Between Life { get; init; } = 0.5f;

    /// <summary>They are born within this distance of the object.</summary>
    public float Radius { get; init; }

    /// <summary>They are born within a box of this size around the object.</summary>
    public Vector2 Area { get; init; }

    public Between Speed { get; init; }

    /// <summary>The way they fly, counted from the object's rotation; 90 is up.</summary>
    public Between Heading { get; init; } = (0, 360);

    /// <summary>How quickly they slow down: at 4, they have all but stopped after a second.</summary>
    public float Drag { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>The width at birth.</summary>
    public Between Size { get; init; } = 0.3f;

    /// <summary>The size at death over that at birth.</summary>
    public float Growth { get; init; } = 1;

    public Between Rotation { get; init; }

    public Between Spin { get; init; }

    /// <summary>Turns the top of the sprite the way that it flies.</summary>
    public bool PointsAhead { get; init; }

    public Color Color { get; init; } = Color.White;

    public Color? EndColor { get; init; }

    /// <summary>The share of its life over which a particle fades in.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life over which a particle fades out.</summary>
    public float FadeOut { get; init; } = 0.5f;

    /// <summary>They stay where they were born instead of moving along with the object.</summary>
    public bool StaysBehind { get; init; }

    /// <summary>Lengths grow with the object's scale, which by default they ignore.</summary>
    public bool ScalesWithObject { get; init; }

    public bool InRealTime { get; init; }
}
