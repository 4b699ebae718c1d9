/*
 * Handles the arrival of a shell that BaseBullet has flown to its target. Arrive picks one of two
 * routines: FireBomb hits everything in a radius, and ShowRicochetLine deals a share of the damage
 * to a second enemy. Each routine keeps the shell out of its pool until its effect has been seen,
 * then returns it. A tank holds one core at most, and its amount is a radius for core A but a
 * damage share for core B.
 */
namespace HarrowDeck.Battle.Board.Bullets;

/// <summary>Boomer's shell: it bursts on arrival or, with core B, glances off to a second enemy.</summary>
public sealed class Bullet_Bomb_Instant(WorldSprite picture) : BaseBullet(picture)
{
    public const float PlainRadius = 0.5f;

    public required AreaAttackChecker areaAttackChecker;
    public required WorldLine ricochetLine;
    public required Particles bulletParticle;

    public override void SetBullet(
        SceneObject target, float speed, int deckIndex, Action<Enemy> hit, int tankID, int mergeLevel, BaseTank baseTank)
    {
        // Shells are reused, so the last arrival's hidden picture, visible line and blast must be
        // undone before this flight.
        base.SetBullet(target, speed, deckIndex, hit, tankID, mergeLevel, baseTank);
        areaAttackChecker.DisableArea();
        bulletSpriteRender.Enabled = true;
        ricochetLine.Enabled = false;
        bulletParticle.Stop(clear: true);
    }

    protected override void Arrive()
    {
        bulletSpriteRender.Enabled = false;
        areaAttackChecker.circleCollider.Radius = PlainRadius;
        if (TankCores.HoldsA(TankIds.Boomer))
        {
            areaAttackChecker.circleCollider.Radius = TankCores.Amount(TankIds.Boomer);
            Log.Info($"Blast radius: {areaAttackChecker.circleCollider.Radius}");
        }

        // With core B but no second enemy found, the shell falls through to the blast at the plain
        // radius.
        if (TankCores.HoldsB(TankIds.Boomer) && EnemyFinder.instance.FindRandomUnit(0, true) is { } second)
        {
            BulletCode();
            StartRoutine(ShowRicochetLine(second));
        }
        else if (target.ActiveInScene)
        {
            StartRoutine(FireBomb(1));
        }
        else
        {
            ReturnBulletToPool(Object);
        }
    }

    private IEnumerator<Wait> FireBomb(float timeToBomb)
    {
        var bystanders = areaAttackChecker.CheckArea();
        // The target gets its own hit below, so leaving it in the list would hit it twice.
        bystanders.Remove(target);
        BulletCode(bystanders);
        BulletCode();
        bulletParticle.Play();
        yield return YieldCache.WaitForSeconds(timeToBomb);
        ReturnBulletToPool(Object);
    }

    private IEnumerator<Wait> ShowRicochetLine(SceneObject second)
    {
        // The first hit may have killed this very enemy.
        if (second.ActiveInScene)
        {
            var share = TankCores.Amount(TankIds.Boomer);
            Log.Info($"Ricochet share: {share}");
            ricochetLine.Points[0] = Object.Position;
            ricochetLine.Points[1] = Object.Position + new Vector2(Rng.Cosmetic.Range(-0.5f, 0.5f), Rng.Cosmetic.Range(-0.5f, 0.5f));
            ricochetLine.Points[2] = second.Position;
            ricochetLine.Enabled = true;
            // The share applies to full tank damage at the shell's merge level: card damage 100 at
            // merge level 3 and power level 1 gives 400, so a share of 0.5 deals 200. This hit
            // bypasses OnHitEnemy and is of the normal type.
            var damage = DataManager_A.instance.GetTankDMG(tankID, mergeLevel) * share;
            second.Require<Enemy>().CalculateDamage(damage, CommonData.DamageType.normal, baseTank);
        }

        yield return YieldCache.WaitForSeconds(0.5f);
        ReturnBulletToPool(Object);
    }
}
