/*
 * Holds the particle settings that the boss builders, the rig and the meteor prop play. The fixed
 * styles are built once and shared, while the two methods make a style for a given sprite or
 * colour. A caller that needs a variant derives it using a with expression, which leaves the
 * shared style as it was.
 */
namespace HarrowDeck.Battle.Flow.Bosses.Looks;

/// <summary>The particles of the bosses' steps and skills.</summary>
public static class BossEffects
{
    public static ParticleStyle Footfalls { get; } = new()
    {
        SpriteKey = "fx_puff",
        Rate = 3,
        Life = 0.45f,
        Radius = 0.2f,
        Speed = 2.2f,
        Heading = (240, 300),
        Drag = 3,
        Size = (0.25f, 0.4f),
        Growth = 1.6f,
        FadeIn = 0.5f,
        Color = Theme.Cream.WithAlpha(0.7f),
        StaysBehind = true,
    };

    public static ParticleStyle Static { get; } = new()
    {
        SpriteKey = "fx_confetti",
        Rate = 40,
        Life = 0.2f,
        Area = new Vector2(2.4f),
        Size = (0.2f, 0.45f),
        Color = Theme.Sp,
        EndColor = Theme.Special,
    };

    public static ParticleStyle Healing { get; } = new()
    {
        SpriteKey = "fx_plus",
        Burst = 10,
        Life = (0.6f, 0.9f),
        Radius = 0.9f,
        Speed = (1, 1.8f),
        Heading = 90,
        Size = (0.3f, 0.5f),
        Color = Theme.Confirm,
    };

    /// <summary>
    /// StaysBehind leaves the puffs where they were born, so a moving rock draws a streak instead
    /// of carrying a cloud along.
    /// </summary>
    public static ParticleStyle MeteorTail { get; } = new()
    {
        SpriteKey = "fx_puff",
        Rate = 70,
        Life = 0.35f,
        Radius = 0.3f,
        Size = (0.5f, 0.8f),
        Growth = 0.4f,
        Color = Theme.Main,
        EndColor = Theme.Danger,
        StaysBehind = true,
    };

    public static ParticleStyle Scorch { get; } = new() { SpriteKey = "fx_scorch", Burst = 1, Life = 1, Size = 1.7f };

    public static ParticleStyle Spray(string spriteKey, Color color) =>
        BoardEffects.Scatter(spriteKey, color, 14) with { Speed = (5, 8), Size = (0.4f, 0.6f), Life = (0.6f, 0.9f) };

    /// <summary>
    /// Builds on Spray and overrides its speed and life, but keeps its size of 0.4 to 0.6.
    /// </summary>
    public static ParticleStyle Confetti(Color color) =>
        Spray("fx_confetti", color) with { Burst = 26, Speed = (5, 16), Life = (0.9f, 1.4f), Gravity = new Vector2(0, -9) };
}
