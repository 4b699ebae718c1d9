/*
 * Holds the particle settings from which EnemyLayout builds the effects of enemies and their
 * deaths. Each style is created once and shared, so a change here reaches every effect built from
 * it.
 */
namespace HarrowDeck.Battle.Flow.Enemies;

/// <summary>The particles of an enemy's hits, debuffs and death.</summary>
public static class EnemyEffects
{
    public static ParticleStyle Hit { get; } = new()
    {
        SpriteKey = "fx_hit",
        Burst = 1,
        Life = 0.16f,
        Radius = 0.18f,
        Size = (0.45f, 0.6f),
        Growth = 1.6f,
        Rotation = (0, 360),
    };

    /// <summary>
    /// While its particle plays, EnemyLayout also tints the body.
    /// </summary>
    public static ParticleStyle Paralysis { get; } = new()
    {
        SpriteKey = "fx_shock",
        Rate = 5,
        Life = 0.26f,
        Size = (0.95f, 1.15f),
        Rotation = (0, 360),
    };

    /// <summary>
    /// Tints the body too, and wins over the slow's tint when both play.
    /// </summary>
    public static ParticleStyle Burn { get; } = new()
    {
        SpriteKey = "fx_fire",
        Burst = 1,
        Rate = 6,
        Duration = 0.8f,
        Life = 0.45f,
        Radius = 0.28f,
        Speed = 0.9f,
        Heading = 90,
        Size = (0.3f, 0.45f),
        Growth = 0.5f,
    };

    public static ParticleStyle Electricity { get; } = new()
    {
        SpriteKey = "fx_bolt",
        Burst = 4,
        Life = 0.25f,
        Speed = 2.5f,
        Size = 0.4f,
        PointsAhead = true,
        Color = Color.Hex(0xFFE96B),
    };

    /// <summary>
    /// Serves both death effects; the SP one replaces only the end colour, so other changes show in
    /// both.
    /// </summary>
    public static ParticleStyle Puff { get; } = new()
    {
        SpriteKey = "fx_puff",
        Burst = 7,
        Life = (0.35f, 0.55f),
        Radius = 0.2f,
        Speed = (2.2f, 3.2f),
        Drag = 4,
        Size = (0.45f, 0.65f),
        Growth = 0.5f,
        Rotation = (0, 360),
        EndColor = Color.Hex(0xC59FFF),
    };

    public static ParticleStyle Stars { get; } = new()
    {
        SpriteKey = "fx_star",
        Burst = 4,
        Life = (0.4f, 0.6f),
        Speed = (2.5f, 4),
        Heading = (30, 150),
        Gravity = new Vector2(0, -11),
        Size = (0.28f, 0.38f),
        Spin = (-400, 400),
        Color = Theme.Main,
    };

    /// <summary>
    /// Copies Stars, which must stay declared above it: static initializers run from top to bottom,
    /// and Stars would still be null.
    /// </summary>
    public static ParticleStyle Crystals { get; } =
        Stars with { SpriteKey = "fx_sp", Burst = 7, Size = (0.3f, 0.42f), Color = Color.White };

    public static ParticleStyle Blast { get; } = BoardEffects.Fireball with { Size = 1.3f, Life = 0.35f };

    public static ParticleStyle Ring { get; } = new() { SpriteKey = "fx_ring", Burst = 1, Life = 0.4f, Size = 0.8f, Growth = 6 };
}
