namespace HarrowDeck.Battle.Board.Skills;

/// <summary>One missile of the rain. It falls on the spot where its target was, and hurts the target wherever that has got to.</summary>
public sealed class Missile : Component
{
    private const float LaunchHeight = 20;

    public required Particles bombParticle;
    public required SceneObject missile;
    public float shakeDuration = 0.2f;
    public float shakeStrength = 0.3f;

    /// <summary>The sight on the ground, which tells where it will land.</summary>
    public required SceneObject marker;

    public void SetMissile(float damage, SceneObject target, float time)
    {
        Core.SOUND.PlaySound("a_pc_skill_missile_1");
        Object.Position = target.Position;
        missile.Position = target.Position with { Y = LaunchHeight };
        StartRoutine(Fall(damage, new SightedEnemy(target.Require<Enemy>()), time));
    }

    private IEnumerator<Wait> Fall(float damage, SightedEnemy target, float time)
    {
        yield return missile.MoveLocalTo(Vector2.Zero, time).Eased(Ease.InQuint);

        missile.Active = false;
        marker.Active = false;
        Core.SOUND.PlaySound("a_pc_skill_missile_2");
        bombParticle.Play();
        GameManager.instance.ShakeCamera(shakeDuration, shakeStrength);
        if (!target.IsGone)
        {
            target.Enemy.CalculateDamage(damage * (TankManager.instance.GetTotalMergeLevel() + 1), CommonData.DamageType.normal, null);
        }

        yield return YieldCache.WaitForSeconds(1);
        GameManager.instance.SettleCamera();
        Object.Destroy();
    }
}
