namespace HarrowDeck.Battle.Flow.Enemies;

/// <summary>The templates of the enemies and of their deaths.</summary>
public static class EnemyLayout
{
    // The spawn tween scales an enemy up, and its pictures are drawn at the size that they should then have.
    private const float SpawnScale = 2.5f;
    private const float BossSpawnScale = 4;
    private const float BodyRadius = 0.175f;
    private const float BlastRadius = 1.5f;

    private static readonly Color BurnTint = Color.Hex(0xFFC9A3);
    private static readonly Color SlowTint = Color.Hex(0xBCE8FF);

    /// <summary>The kinds that waves spawn. Each is named by the id of its npc row.</summary>
    public static IReadOnlyList<Template> Walkers { get; } =
    [
        Kind("Enemy_Basic", "enemy_basic", () => new Enemy { enemyType = EnemyType.basic }),
        Kind("Enemy_Fast", "enemy_fast", () => new Enemy { enemyType = EnemyType.fast }),
        Kind("Enemy_Strong", "enemy_strong", () => new Enemy { enemyType = EnemyType.strong }),
        Kind("Enemy_SP", "enemy_sp", () => new EnemySP { enemyType = EnemyType.sp }),
        Kind("Enemy_Bomb", "enemy_bomb", () => new EnemyBomb { enemyType = EnemyType.bomb, bombPrefab = new("Blast", BuildBlast) }),
    ];

    public static Template Jelly { get; } = Kind("Enemy_Jelly", "enemy_jelly", () => new Enemy_Jelly { enemyType = EnemyType.jelly });

    public static Template DieEffect { get; } =
        new("DieEffect", () => new SceneObject("DieEffect").With(Sparks.Build("Puff", EnemyEffects.Puff, EnemyEffects.Stars)));

    public static Template SPDieEffect { get; } = new("SPDieEffect", BuildSPDieEffect);

    public static Template Kind(string name, string spriteKey, Func<Enemy> newEnemy) =>
        new(name, () => Dress(name, spriteKey, newEnemy(), out _));

    /// <summary>Gives an enemy its object: body, HP number, particles, statuses, collider and an animator that plays "walk".</summary>
    /// <param name="name">The object's name.</param>
    /// <param name="spriteKey">The body's picture.</param>
    /// <param name="enemy">The rules, with their <see cref="Enemy.enemyType"/> set.</param>
    /// <param name="looks">The parent of the body, in which pictures have their natural size.</param>
    /// <param name="moreStates">Further animations, made once the enemy is wired.</param>
    /// <param name="gait">Poses the body through one stride, in place of the common waddle.</param>
    public static SceneObject Dress(
        string name,
        string spriteKey,
        Enemy enemy,
        out SceneObject looks,
        Func<AnimationState[]>? moreStates = null,
        Action<SceneObject, float>? gait = null)
    {
        var isBoss = enemy.enemyType == EnemyType.boss;
        var sprite = new WorldSprite(spriteKey, Layers.Enemies);
        var crown = new WorldSprite("enemy_elite_crown", Layers.Enemies, 1);
        var body = new SceneObject("Body", sprite).With(new SceneObject("Crown", crown) { Active = false }.At(0, 0.5f));
        var health = new WorldText { FontSize = isBoss ? 44 : 32, Outline = 0.15f, SortingLayer = Layers.Numbers };
        var number = new SceneObject("Health", health, new HealthNumber { Text = health, IsBoss = isBoss });
        var healthHeight = isBoss ? 1.35f : 0.68f;
        var paralysis = Sparks.Build("Paralysis", EnemyEffects.Paralysis);
        var burn = Sparks.Build("Burn", EnemyEffects.Burn);
        var electricity = Sparks.Build("Electricity", EnemyEffects.Electricity);

        enemy.spriteRenderers = [sprite, crown];
        enemy.healthText = health;
        enemy.hitParticle = Sparks.Build("Hit", EnemyEffects.Hit);
        enemy.particleHolder = new ParticleHolder { areaBuffParticles = [paralysis, burn], instantParticles = [electricity] };
        looks = new SceneObject("Looks") { Scale = new Vector2(1 / (isBoss ? BossSpawnScale : SpawnScale)) }
            .With(body, number.At(0, healthHeight), enemy.hitParticle, paralysis, burn, electricity);

        gait ??= Waddle;
        var walk = new AnimationState("walk", isBoss ? 1 : 0.6f, Walk) { Loops = true };
        var collider = new CircleCollider { Radius = BodyRadius, Layer = BoardLayers.Enemy };
        var animator = new Animator([walk, .. moreStates?.Invoke() ?? []]);
        return new SceneObject(name, enemy, enemy.particleHolder, new Status_Damage(), new Status_Slow(), collider, animator)
        {
            Tag = BoardLayers.EnemyTag,
        }.With(looks);

        void Waddle(SceneObject _, float t)
        {
            var stride = enemy.canMove && !enemy.isCasting && enemy.currentSpeed > 0 ? MathF.Sin(t * MathF.Tau) : 0;
            var hop = MathF.Abs(stride);
            body.LocalRotation = 5 * stride;
            body.Scale = new Vector2(1.03f - (0.06f * hop), 0.97f + (0.07f * hop));
            body.At(0, 0.06f * hop);
        }

        void Walk(float t)
        {
            gait(body, t);
            sprite.Color = (burn.IsPlaying ? BurnTint : paralysis.IsPlaying ? SlowTint : Color.White) * enemy.bodyTint;
            if (crown.Object.Active != WaveManager.instance.isElite)
            {
                crown.Object.Active = WaveManager.instance.isElite;
                health.Object.At(0, healthHeight + (crown.Object.Active ? 0.25f : 0));
            }
        }
    }

    private static SceneObject BuildBlast()
    {
        var area = AreaAttackCheckerLayout.Build(BlastRadius, Theme.Danger);
        var fire = new Particles(EnemyEffects.Blast) { SortingLayer = Layers.Effects, PlaysOnEnable = true };
        return new SceneObject("Blast", new EnemyEBomb { areaAttackChecker = area }, fire).With(area);
    }

    private static SceneObject BuildSPDieEffect()
    {
        var effect = new SPEnemyDie
        {
            getSP = GetSPLayout.Build(),
            particle = Sparks.Build("Burst", EnemyEffects.Puff with { EndColor = Theme.Sp }, EnemyEffects.Crystals),
        };
        return new SceneObject("SPDieEffect", effect).With(effect.particle, effect.getSP);
    }
}
