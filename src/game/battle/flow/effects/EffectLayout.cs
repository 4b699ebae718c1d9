namespace HarrowDeck.Battle.Flow.Effects;

/// <summary>The covers that flash over the field.</summary>
public static class EffectLayout
{
    private static readonly ParticleStyle Thunder = EnemyEffects.Electricity with { Burst = 10, Speed = (3, 6), Size = 0.7f };

    /// <summary>The thunder's particles belong to the world, so they go below <paramref name="world"/>.</summary>
    public static EffectManager Build(SceneObject world)
    {
        var effects = new EffectManager
        {
            // Flashes of the whole screen, as the castle is hit or a bolt falls: the battle goes on being pressed through them.
            hitCover = Kit.Backdrop("fx_vignette").Tinted(Theme.Danger).Object.Add(new UiGroup { Alpha = 0, LetsPressesThrough = true }),
            thunderCover = Kit.Flat(Color.White.WithAlpha(0.6f), 0).Fill().Object.Add(new UiGroup { Alpha = 0, LetsPressesThrough = true }),
            thunderParticleEffect = Sparks.Build("Thunder", Thunder),
        };
        world.With(effects.thunderParticleEffect);
        Kit.Layer("Flashes", effects.hitCover, effects.thunderCover).Add(effects);
        return effects;
    }
}
