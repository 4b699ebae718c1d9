/*
 * Fires single bullets of chosen kinds at an enemy that stands still in a running battle and
 * checks how each flight ends. The tests go through Fire, which fills a pool with one bullet,
 * takes it out through the bullet manager and launches it beside the target. The test then steps
 * the game by hand and reads the shared hit list, which the bullet fills through its callback.
 */
using static HarrowDeck.Tests.OnTheBoard.CoreBench;

namespace HarrowDeck.Tests.OnTheBoard;

/// <summary>A bullet's flight, and the kinds that a tank can be given although none of the catalogue fires them.</summary>
public sealed class BulletTests : IDisposable
{
    // The one slot that no tank's pools use.
    private const int Slot = 6;

    private readonly Player game = Player.InBattle();
    private readonly List<Enemy> hit = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void ABulletWhoseTargetDiesGoesBackOnceWithoutAHit()
    {
        var enemy = Dummy();
        var bullet = Fire(picture => new Bullet_Basic(picture), enemy);
        // The target dies after the launch and before the first step, so the bullet finds it dead
        // while in flight.
        enemy.EnemyKill();
        game.Step(3);
        Assert.Empty(hit);
        // Three steps leave time for a second return, which would put the bullet into the pool
        // twice and fail here.
        Assert.Single(PoolManager.instance.objectPools[$"{Slot}"], bullet.Object);
    }

    [Theory]
    [InlineData(2, EnemyType.basic, true, 0)]
    [InlineData(2, EnemyType.boss, false, 0)]
    [InlineData(0, EnemyType.basic, false, 1)]
    public void ADeathBulletKillsByItsChanceButNeverABoss(float chance, EnemyType type, bool kills, int hits)
    {
        // A chance of 2 is certain and 0 is impossible, so no row depends on luck. Against a boss
        // even 2 neither kills nor reports a hit.
        DataManager_A.instance.GetTankData(TankIds.Rookie)!.extraInfo = new CommonData.ExtraInfo { extra = chance };
        var enemy = Dummy();
        enemy.enemyType = type;
        var bullet = Fire(picture => new Bullet_Death(picture), enemy);
        game.Step();
        Assert.Equal((kills, hits, false), (enemy.isDead, hit.Count, bullet.IsRunning));
    }

    [Fact]
    public void AMineBulletHitsAndThenLeavesAMarkerThatFollowsItsTarget()
    {
        var marker = new Template("Marker", static () => new SceneObject("Marker", new Install_Target()));
        PoolManager.instance.SetObjectToPool($"{Slot}install", marker, 1, BulletManager.instance.installHolder.Children[Slot - 1]);
        var enemy = Dummy();
        var bullet = Fire(picture => new Bullet_MineInstall(picture) { installPrefab = marker }, enemy);
        game.Step(3);
        // The enemy is moved by hand after the marker is down, so equal positions one step later
        // show that it follows.
        enemy.Object.Position = new Vector2(1, 2);
        game.Step();

        Assert.Equal([enemy], hit);
        Assert.False(bullet.IsRunning);
        Assert.Equal(enemy.Object.Position, Assert.Single(game.All<Install_Target>()).Object.Position);
    }

    /// <summary>Launches a Rookie's bullet of that kind from where it arrives in its first frame.</summary>
    private BaseBullet Fire(Func<WorldSprite, BaseBullet> kind, Enemy target)
    {
        var template = new Template("Bullet", () =>
        {
            var root = new SceneObject("Bullet");
            return root.Add(kind(root.AddSprite("bullet_1001", Layers.Bullets)));
        });
        PoolManager.instance.SetObjectToPool($"{Slot}", template, 1, BulletManager.instance.bulletHolder.Children[Slot - 1]);

        var bullet = BulletManager.instance.TakeBullet(Slot, template)!.Require<BaseBullet>();
        bullet.Object.Position = target.Object.Position + Vector2.UnitX;
        bullet.SetBullet(target.Object, 0.3f, Slot, hit.Add, TankIds.Rookie, 1, Place(0));
        return bullet;
    }
}
