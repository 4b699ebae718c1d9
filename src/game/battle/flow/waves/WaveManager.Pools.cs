/*
 * Fills and draws from the battle's object pools. InitWave calls the two Create methods, and
 * spawns, damage numbers and death effects then go through Take. A pool is known by its name, so
 * the same name, template and holder must be used when it is filled and when it is drawn from.
 * Death effects go back to their pools here after one second, while enemies and damage numbers are
 * only handed out.
 */
namespace HarrowDeck.Battle.Flow.Waves;

// The pools of enemies, damage numbers and death effects, and what is taken from them.
public sealed partial class WaveManager
{
    public required CommonData.EnemyInfo[] enemyInfos;
    /// <summary>
    /// InitWave sets its template and npcID for the stage before the boss pool is created.
    /// </summary>
    public required CommonData.EnemyInfo bossInfo;
    /// <summary>
    /// Applies to each walker kind and to the jellies, so three kinds ask for 30 walkers and 10
    /// jellies.
    /// </summary>
    public int initialPoolSize_enemy = 10;
    public int initialPoolSize_enemyDie = 3;

    public required Template enemyPrefab_Jelly;
    public string poolName_jellyEnemy = "EnemyPool_jelly";
    public required SceneObject holder_jellyEnemy;

    public required Template enemyPrefab_dieEffect;
    public string poolName_enemyDieEffect = "EnemyPool_dieEffect";
    public required SceneObject holder_dieEffect;

    public required Template enemyPrefab_dieSPEffect;
    public string poolName_enemyDieSPEffect = "EnemyPool_dieSPEffect";
    public required SceneObject holder_dieSPEffect;

    public required Template generalDamagePrefab;
    public string poolName_generalDamage = "GeneralDamge";
    public int initialPoolSize_generalDamage = 40;
    public required SceneObject holder_gereralDamage;

    public required Template criticalDamagePrefab;
    public string poolName_criticalDamage = "CriticalDamge";
    public int initialPoolSize_critical = 10;
    public required SceneObject holder_criticalDamage;

    public required Template burnDamagePrefab;
    public string poolName_burnDamage = "BurnDamage";
    public int initialPoolSize_burnDamage = 10;
    public required SceneObject holder_burnDamage;

    public required Template deathDamagePrefab;
    public string poolName_deathDamage = "DeathDamage";
    public int initialPoolSize_deathDamage = 3;
    public required SceneObject holder_deathDamage;

    private static PoolManager Pools => PoolManager.instance;

    /// <summary>
    /// Returns the first entry whose npcID equals the name, or null when none does, which
    /// SpawnRoutine logs before it drops the group. The name is that of a template, not the ID of
    /// an NPC.
    /// </summary>
    public CommonData.EnemyInfo? GetEnemyInfo(string? name)
    {
        foreach (var info in enemyInfos)
        {
            if (info.npcID == name)
            {
                return info;
            }
        }

        return null;
    }

    /// <summary>
    /// The info picks the body and the npcID picks the numbers, so several NPCs can share one
    /// template. A multiplier of 1.5, a base of 1000 and a rate of 0.6 give 900 HP.
    /// </summary>
    public void SpawnEnemy(CommonData.EnemyInfo info, string npcID, float baseHP, float summonHPRate)
    {
        Core.SOUND.PlaySound("a_sfx_enemy_spawn");
        Spawn(info, npcID, Master.npcInfoDictionary[npcID].hPMultiplier * baseHP * summonHPRate);
    }

    /// <summary>The stage's rate applies to the multiplier before the base HP, so that 1000 at 0.6 gives exactly what 600 gave.</summary>
    public void SpawnBoss(float baseHP) =>
        Spawn(bossInfo, bossInfo.npcID, Master.npcInfoDictionary[bossInfo.npcID].hPMultiplier * Stage.bossHpRate * baseHP);

    /// <summary>The practice target of a debug battle.</summary>
    public void SpawnEnemy() => Spawn(enemyInfos[0], null, -1);

    /// <summary>
    /// A type without a case of its own gets a general number.
    /// </summary>
    public SceneObject GetDamageNumber(CommonData.DamageType type) => type switch
    {
        CommonData.DamageType.critical => Take(poolName_criticalDamage, criticalDamagePrefab, holder_criticalDamage),
        CommonData.DamageType.burn => Take(poolName_burnDamage, burnDamagePrefab, holder_burnDamage),
        CommonData.DamageType.death => Take(poolName_deathDamage, deathDamagePrefab, holder_deathDamage),
        _ => Take(poolName_generalDamage, generalDamagePrefab, holder_gereralDamage),
    };

    /// <summary>
    /// The position is read at the call, before the routine runs, so the effect is placed where the
    /// object stood at that moment.
    /// </summary>
    public void ShowDieEffect(SceneObject position, EnemyType type) =>
        StartRoutine(type == EnemyType.sp ? SPDieEffect(position.Position) : DieEffect(position.Position));

    private static SceneObject Take(string pool, Template template, SceneObject holder) => Pools.GetObjectFromPool(pool, template, holder)!;

    /// <summary>
    /// The enemy gets the count before it is raised, so after the reset in BeginWave the first one
    /// is number 0 and the next is 1.
    /// </summary>
    private void Spawn(CommonData.EnemyInfo info, string? npcID, float hp) =>
        Take(info.poolName, info.enemyPrefab, info.holder).Require<Enemy>().SetEnemy(spawnedEnemyCount++, npcID, hp);

    private IEnumerator<Wait> DieEffect(Vector2 position)
    {
        var effect = Take(poolName_enemyDieEffect, enemyPrefab_dieEffect, holder_dieEffect);
        effect.Position = position;
        effect.Children[0].Require<Particles>().Play();
        yield return YieldCache.WaitForSeconds(1);
        Pools.ReturnObjectToPool(poolName_enemyDieEffect, effect);
    }

    private IEnumerator<Wait> SPDieEffect(Vector2 position)
    {
        var bounty = Master.npcInfoDictionary["Enemy_SP"].extraA;
        var effect = Take(poolName_enemyDieSPEffect, enemyPrefab_dieSPEffect, holder_dieSPEffect).Require<SPEnemyDie>();
        effect.Object.Position = position;
        Core.SOUND.PlaySound("a_sfx_common_getsp");
        // The SP is paid as part of the effect, so a death that doesn't run this routine doesn't
        // pay this bounty.
        Game.GetSP(bounty);
        effect.particle.Play();
        // The effect is given whole SP only: a bounty of 12.5 is passed on as 12.
        effect.SetSPEffect((int)bounty);
        yield return YieldCache.WaitForSeconds(1);
        Pools.ReturnObjectToPool(poolName_enemyDieSPEffect, effect);
    }

    private void CreateEffectPools()
    {
        Pools.SetObjectToPool(poolName_generalDamage, generalDamagePrefab, initialPoolSize_generalDamage, holder_gereralDamage);
        Pools.SetObjectToPool(poolName_criticalDamage, criticalDamagePrefab, initialPoolSize_critical, holder_criticalDamage);
        Pools.SetObjectToPool(poolName_burnDamage, burnDamagePrefab, initialPoolSize_burnDamage, holder_burnDamage);
        Pools.SetObjectToPool(poolName_deathDamage, deathDamagePrefab, initialPoolSize_deathDamage, holder_deathDamage);
        Pools.SetObjectToPool(poolName_enemyDieEffect, enemyPrefab_dieEffect, initialPoolSize_enemyDie, holder_dieEffect);
        Pools.SetObjectToPool(poolName_enemyDieSPEffect, enemyPrefab_dieSPEffect, initialPoolSize_enemyDie, holder_dieSPEffect);
    }

    private void CreateEnemyPools()
    {
        foreach (var info in enemyInfos)
        {
            Pools.SetObjectToPool(info.poolName, info.enemyPrefab, initialPoolSize_enemy, info.holder);
        }

        Pools.SetObjectToPool(poolName_jellyEnemy, enemyPrefab_Jelly, initialPoolSize_enemy, holder_jellyEnemy);
        // One is enough, since WaveRoutine spawns a single boss in a wave. Its template must be
        // set by now.
        Pools.SetObjectToPool(bossInfo.poolName, bossInfo.enemyPrefab, 1, bossInfo.holder);
    }
}
