/*
 * Overrides the base bullet's Arrive step so that landing leaves an object behind through
 * DropInstall, which takes the scale. The first three bullets do nothing else in Arrive, so they
 * never call BulletCode there; Bullet_MineInstall calls it first and drops from a routine.
 */
namespace HarrowDeck.Battle.Board.Bullets;

/// <summary>Leaves electricity that runs back along the road.</summary>
public sealed class Bullet_1201(WorldSprite picture) : BaseBullet(picture)
{
    public const float ElectricityScale = 0.1f;

    protected override void Arrive() => DropInstall(ElectricityScale);
}

/// <summary>Leaves a mine.</summary>
public sealed class Bullet_1203(WorldSprite picture) : BaseBullet(picture)
{
    /// <summary>
    /// Starts from the constant but belongs to one bullet, and FireBomb reads it only on landing,
    /// so a change made in flight still counts.
    /// </summary>
    public float mineScale = Install_1203.MineScale;

    public void FireBomb() => DropInstall(mineScale);

    protected override void Arrive() => FireBomb();
}

/// <summary>Leaves a pool of lava.</summary>
public sealed class Bullet_LavaInstall(WorldSprite picture) : BaseBullet(picture)
{
    public const float LavaScale = 0.05f;

    public float laveScale = LavaScale;

    public void FireBomb() => DropInstall(laveScale);

    protected override void Arrive() => FireBomb();
}

/// <summary>Hits, and leaves its install a frame later.</summary>
public sealed class Bullet_MineInstall(WorldSprite picture) : BaseBullet(picture)
{
    protected override void Arrive()
    {
        BulletCode();
        StartRoutine(FireBomb(0));
    }

    private IEnumerator<Wait> FireBomb(int timeToBomb)
    {
        yield return YieldCache.WaitForSeconds(timeToBomb);
        DropInstall(0.25f);
    }
}
