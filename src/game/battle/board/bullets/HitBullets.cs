namespace HarrowDeck.Battle.Board.Bullets;

/// <summary>Hits, and nothing more.</summary>
public sealed class Bullet_Basic(WorldSprite picture) : BaseBullet(picture);

/// <summary>Hits, then sets the target burning.</summary>
public sealed class Bullet_1102(WorldSprite picture) : BaseBullet(picture)
{
    public override void BulletCode()
    {
        base.BulletCode();
        target.Get<Status_Damage>()?.StackBurn(tankID, mergeLevel);
    }
}

/// <summary>Hits, then slows the target for three seconds.</summary>
public sealed class Bullet_1306(WorldSprite picture) : BaseBullet(picture)
{
    public override void BulletCode()
    {
        base.BulletCode();
        target.Get<Status_Slow>()?.StackSlow(tankID, 3, mergeLevel);
    }
}

/// <summary>Tells its shooter how far it flew, then hits.</summary>
public sealed class Bullet_Sniper(WorldSprite picture) : BaseBullet(picture)
{
    public override void BulletCode()
    {
        baseTank.distanceBetweenEnemy = Vector2.Distance(baseTank.Cell.Object.Position, target.Position);
        base.BulletCode();
    }
}
