/*
 * Builds the bullet object for a tank id: a root with a picture, a trail and one BaseBullet
 * subclass that decides what happens on arrival. TemplateOf wraps Build in a template, which
 * BulletManager uses to fill a slot's pool. Kinds that leave something behind also get their
 * installPrefab here, and that field decides whether the slot gets an install pool. Boomer's shell
 * needs more parts, which BuildShell hangs on the same root.
 */
namespace HarrowDeck.Battle.Board.Bullets;

/// <summary>The bullet of every tank: its kind, its picture and its trail.</summary>
public static class BulletLayout
{
    public static Template TemplateOf(int tankId) => new($"Bullet_{tankId}", () => Build(tankId));

    private static SceneObject Build(int tankId)
    {
        var root = new SceneObject($"Bullet_{tankId}");

        // A tank that never shoots still owns a pool, so it borrows the plain shell.
        var picture = root.AddSprite(Sprite.Find($"bullet_{tankId}")?.Key ?? $"bullet_{TankIds.Rookie}", Layers.Bullets, 1);
        root.Add(new Trail { SortingLayer = Layers.Bullets, Color = TrailColor(tankId).WithAlpha(0.7f), Width = 0.16f, Seconds = 0.08f });
        // Added as BaseBullet, the type that SetBulletPool requires it by. An id without its own
        // arm, such as Twins, flies as a Bullet_Basic. A kind that calls FindInstall needs its
        // installPrefab set here, or its slot has no installs to take.
        root.Add<BaseBullet>(tankId switch
        {
            TankIds.Longshot => new Bullet_Sniper(picture),
            TankIds.Boomer => BuildShell(root, picture),
            TankIds.Scorch => new Bullet_1102(picture) { bulletEffectType = BulletEffectType.Burn },
            TankIds.Prospector => new Bullet_GenerateSP(picture),
            TankIds.Reaper => new Bullet_1105(picture) { bulletEffectType = BulletEffectType.Death },
            TankIds.Sparky => new Bullet_1201(picture)
            {
                installPrefab = InstallLayout.Electricity,
                bulletEffectType = BulletEffectType.Electricity,
            },
            TankIds.Sapper => new Bullet_1203(picture)
            {
                installPrefab = InstallLayout.Mine,
                bulletEffectType = BulletEffectType.Install_Mine,
            },
            TankIds.Hive => new Bullet_Basic(picture) { installPrefab = InstallLayout.Drones },
            TankIds.Magma => new Bullet_LavaInstall(picture)
            {
                installPrefab = InstallLayout.Lava,
                bulletEffectType = BulletEffectType.Install_Lava,
            },
            TankIds.Tether => new Bullet_1306(picture) { bulletEffectType = BulletEffectType.Ice },
            _ => new Bullet_Basic(picture),
        });
        return root;
    }

    private static Color TrailColor(int tankId) => tankId switch
    {
        TankIds.Boomer or TankIds.Scorch or TankIds.Magma => Theme.Warm,
        TankIds.Sparky or TankIds.Stella => Theme.Main,
        TankIds.Reaper or TankIds.Sapper => Theme.Special,
        TankIds.Longshot or TankIds.Tether => BoardEffects.Ice,
        TankIds.Jolt or TankIds.Sprout => Theme.Confirm,
        TankIds.Prospector => Theme.Sp,
        TankIds.Champ => Theme.Danger,
        _ => Theme.Cream,
    };

    private static Bullet_Bomb_Instant BuildShell(SceneObject root, WorldSprite picture)
    {
        // Only a starting radius: Arrive sets it again before each burst, because core A replaces
        // it.
        var area = AreaAttackCheckerLayout.Build(Bullet_Bomb_Instant.PlainRadius, Theme.Warm);
        // ShowRicochetLine writes indexes 0 to 2, so the array needs three points: the shell, a
        // bend near it and the second enemy.
        var line = new WorldLine
        {
            Points = new Vector2[3],
            Width = 0.08f,
            StartColor = Theme.Warm.WithAlpha(0.2f),
            EndColor = Theme.Main,
            SortingLayer = Layers.Bullets,
        };
        root.With(area, new SceneObject("Ricochet", line));
        return new Bullet_Bomb_Instant(picture)
        {
            areaAttackChecker = area,
            ricochetLine = line,
            bulletParticle = root.AddEffect("Blast", BoardEffects.Fireball, BoardEffects.Debris),
        };
    }
}
