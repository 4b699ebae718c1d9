/*
 * Gives each bullet its own chance effect by overriding BulletCode. Bullet_1105 and Bullet_Death
 * ask RollsInstantKill first and fall back to the base hit when it fails, while Bullet_GenerateSP
 * hits first and rolls afterwards, so its payment never replaces the hit.
 */
namespace HarrowDeck.Battle.Board.Bullets;

/// <summary>May kill at once, even a boss; otherwise hits.</summary>
public sealed class Bullet_1105(WorldSprite picture) : BaseBullet(picture)
{
    public override void BulletCode()
    {
        // A won roll replaces the hit altogether: if the target has no Enemy or is already dead,
        // nothing happens and no SP is paid.
        if (!RollsInstantKill())
        {
            base.BulletCode();
        }
        else if (target.Get<Enemy>() is { isDead: false } enemy)
        {
            enemy.EnemyKill();
            if (TankCores.HoldsA(TankIds.Reaper))
            {
                Core.SOUND.PlaySound("a_sfx_common_getsp", false);
                GameManager.instance.GetSP(TankCores.Amount(TankIds.Reaper));
            }
        }
    }
}

/// <summary>May kill anything but a boss at once; otherwise hits.</summary>
public sealed class Bullet_Death(WorldSprite picture) : BaseBullet(picture)
{
    public override void BulletCode()
    {
        if (RollsInstantKill())
        {
            target.Get<Enemy>()?.OneKill();
        }
        else
        {
            base.BulletCode();
        }
    }
}

/// <summary>Hits, and 31 times in 100 also pays SP.</summary>
public sealed class Bullet_GenerateSP(WorldSprite picture) : BaseBullet(picture)
{
    public override void BulletCode()
    {
        base.BulletCode();
        // The roll runs from 0 to 99, and 0 up to and including 30 wins.
        if (Rng.Game.Range(0, 100) <= 30)
        {
            Core.SOUND.PlaySound("a_sfx_common_getsp", false);
            GameManager.instance.GetSP(Extra);
            Log.Info($"A lucky hit pays {Extra} SP");
            (baseTank as Tank_1104)?.SetSPEffect((int)Extra);
        }
    }
}
