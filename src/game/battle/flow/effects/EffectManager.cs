/*
 * Flashes a cover by fading its group in and, when that ends, out again. EffectLayout supplies the
 * covers and the particles, and callers use the static instance.
 */
namespace HarrowDeck.Battle.Flow.Effects;

/// <summary>The flashes that cover the whole screen.</summary>
public sealed class EffectManager : Component
{
    private const string HitTween = "hitCover";

    public required UiGroup hitCover;
    public required UiGroup thunderCover;
    public required SceneObject thunderParticleEffect;

    public static EffectManager instance { get; private set; } = null!;

    public void HitEffect()
    {
        // Both halves of the flash share one id, so a new hit ends whichever is running. Otherwise
        // two fades would pull at the same alpha.
        Tween.KillAll(HitTween);
        hitCover.FadeTo(1, 0.1f).Eased(Ease.InQuint).WithId(HitTween)
            .Then(() => hitCover.FadeTo(0, 1).Eased(Ease.OutQuint).WithId(HitTween));
    }

    public void ThunderEffect(Enemy enemy)
    {
        // One effect serves every bolt, so it is moved to the enemy before it plays.
        thunderParticleEffect.Position = enemy.Object.Position;
        thunderParticleEffect.Require<Particles>().Play();
        thunderCover.FadeTo(1, 0.1f).Eased(Ease.OutCubic).Then(() => thunderCover.FadeTo(0, 0.5f).Eased(Ease.InCubic));
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        hitCover.Alpha = 0;
        thunderCover.Alpha = 0;
    }
}
