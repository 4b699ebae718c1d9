/*
 * Holds the shared particle recipes from which SkillLayout builds the missile's blast and the
 * wall's dust. Shockwave goes into both, so a change to it shows in two skills.
 */
namespace HarrowDeck.Battle.Board.Skills;

/// <summary>The particles of the missiles and the wall.</summary>
public static class SkillEffects
{
    public static readonly ParticleStyle Fireball = EnemyEffects.Blast;
    public static readonly ParticleStyle Shockwave = BoardEffects.Ring(Theme.Cream, size: 3.2f);
    /// <summary>
    /// The with expression works on a copy, so the end colour stays out of the style that Scatter
    /// returned.
    /// </summary>
    public static readonly ParticleStyle Embers = BoardEffects.Scatter("fx_spark", Theme.Main) with { EndColor = Theme.Danger };

    /// <summary>
    /// Gravity points up the Y axis here, so the puffs rise while Drag slows them.
    /// </summary>
    public static readonly ParticleStyle Smoke = new()
    {
        SpriteKey = "fx_puff",
        Burst = 6,
        Life = (0.55f, 0.85f),
        Radius = 0.3f,
        Speed = (1.2f, 2.4f),
        Drag = 3,
        Gravity = new Vector2(0, 2),
        Size = (0.5f, 0.8f),
        Growth = 1.5f,
        Color = Color.Hex(0x5A5F80).WithAlpha(0.8f),
    };

    public static readonly ParticleStyle Dust = new()
    {
        SpriteKey = "fx_puff",
        Burst = 10,
        Rate = 16,
        Life = (0.4f, 0.7f),
        Radius = 0.6f,
        Speed = (0.4f, 1.4f),
        Drag = 2,
        Size = (0.35f, 0.55f),
        Growth = 1.5f,
        Color = Theme.Cream.WithAlpha(0.85f),
        StaysBehind = true,
    };
}
