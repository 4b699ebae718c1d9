/*
 * Describes particles as data: sprite, lifetime, size, motion and colour, with no code here that
 * plays them. Styles with a fixed look are built once and kept in static fields, while those that
 * need a colour, sprite or size from the caller come from methods that build a new one at each
 * call. A style sets either a burst, for a one-off puff, or a rate, for a steady stream, and a
 * pair in brackets gives the two ends of a range.
 */
namespace HarrowDeck.Battle.Board;

/// <summary>The particle styles of the tanks, bullets and installs.</summary>
public static class BoardEffects
{
    /// <summary>
    /// Must stay above Frost: static fields are set in the order they are written, and Frost reads
    /// this value while it is built.
    /// </summary>
    public static readonly Color Ice = Color.Hex(0xBFEFFF);

    public static readonly ParticleStyle MuzzleFlash = new()
    {
        SpriteKey = "fx_muzzle",
        Burst = 1,
        Life = 0.1f,
        Size = 0.75f,
        Growth = 0.6f,
        Heading = 90,
        Speed = 1,
        PointsAhead = true,
    };

    public static readonly ParticleStyle Dust = new()
    {
        SpriteKey = "fx_puff",
        Burst = 8,
        Life = (0.3f, 0.45f),
        Size = (0.35f, 0.5f),
        Growth = 0.5f,
        Speed = (3, 4),
        Drag = 5,
        Spin = (-90, 90),
        InRealTime = true,
    };

    /// <summary>
    /// Drifts within 20 degrees either side of 90, the heading that Rising uses; Frost's 270 is the
    /// opposite way.
    /// </summary>
    public static readonly ParticleStyle Smoke = new()
    {
        SpriteKey = "fx_puff",
        Rate = 3,
        Life = 0.9f,
        Size = 0.3f,
        Growth = 2,
        Speed = 0.7f,
        Heading = (70, 110),
        Radius = 0.15f,
        Color = Theme.Common.WithAlpha(0.7f),
    };

    public static readonly ParticleStyle Frost = new()
    {
        SpriteKey = "fx_snow",
        Rate = 4,
        Life = 0.9f,
        Size = (0.2f, 0.3f),
        Area = new Vector2(1.2f),
        Speed = 0.3f,
        Heading = 270,
        FadeIn = 0.2f,
        Color = Ice,
    };

    public static readonly ParticleStyle Embers = new()
    {
        SpriteKey = "fx_dot",
        Rate = 4,
        Life = 0.6f,
        Size = (0.1f, 0.18f),
        Radius = 0.35f,
        Speed = 0.8f,
        Heading = (70, 110),
        Color = Theme.Main,
        EndColor = Theme.Danger,
    };

    public static readonly ParticleStyle Fireball = new()
    {
        SpriteKey = "fx_explosion",
        Burst = 1,
        Life = 0.3f,
        Size = 0.7f,
        Growth = 2,
        Rotation = (0, 360),
    };

    public static readonly ParticleStyle Debris = new()
    {
        SpriteKey = "fx_shard",
        Burst = 5,
        Life = 0.35f,
        Size = (0.14f, 0.22f),
        Speed = (3, 5),
        Drag = 4,
        Spin = (-500, 500),
        Color = Theme.Warm,
    };

    /// <summary>
    /// The size is the one reached at the end, so the start is divided by the same 3 that Growth
    /// multiplies by: 2.2 begins at about 0.73. Change both numbers together.
    /// </summary>
    public static ParticleStyle Ring(Color color, float size = 2.2f) => new()
    {
        SpriteKey = "fx_ring",
        Burst = 1,
        Life = 0.4f,
        Size = size / 3,
        Growth = 3,
        FadeOut = 0.7f,
        Color = color,
    };

    /// <summary>
    /// The spin range lies evenly around 0, so pieces of one burst can turn either way.
    /// </summary>
    public static ParticleStyle Scatter(string sprite, Color color, int count = 8) => new()
    {
        SpriteKey = sprite,
        Burst = count,
        Life = (0.4f, 0.6f),
        Size = (0.25f, 0.42f),
        Growth = 0.4f,
        Speed = (3, 5.5f),
        Drag = 4.5f,
        Spin = (-240, 240),
        Color = color,
    };

    public static ParticleStyle Rising(string sprite, Color color) => new()
    {
        SpriteKey = sprite,
        Rate = 2.5f,
        Life = 0.7f,
        Size = 0.26f,
        Area = new Vector2(1.2f, 0.8f),
        Speed = 0.9f,
        Heading = 90,
        FadeIn = 0.2f,
        Color = color,
    };

    public static ParticleStyle Flash(Color color) => new()
    {
        SpriteKey = "fx_burst",
        Burst = 1,
        Life = 0.25f,
        Size = 1.2f,
        Growth = 1.8f,
        Rotation = (0, 360),
        FadeOut = 0.8f,
        Color = color,
    };
}
