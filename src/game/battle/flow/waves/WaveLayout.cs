/*
 * Builds the "Waves" object and gives it a WaveManager whose fields are filled from the field
 * layout and the enemy and damage number templates. The local functions create the pool holders
 * while the initializer runs, so the holders exist before the component is added. The boss entry
 * gets only a pool name and a holder here; WaveManager.InitWave puts in its template and ID.
 */
namespace HarrowDeck.Battle.Flow.Waves;

/// <summary>Gives the wave runner its road, its templates and a holder for each pool.</summary>
public static class WaveLayout
{
    /// <summary>The damage numbers belong to the interface, so their holders go below <paramref name="numbers"/>.</summary>
    public static WaveManager Build(FieldLayout field, SceneObject numbers)
    {
        var root = new SceneObject("Waves");
        return root.Add(new WaveManager
        {
            enemySpawnInterval = 1,
            reaySize = Camera.RestingSize,
            wavePoints = field.Waypoints,
            gateAnimator = field.Gate,
            enemyInfos = [.. EnemyLayout.Walkers.Select(PoolOf)],
            bossInfo = new CommonData.EnemyInfo { poolName = "EnemyPool_boss", holder = Holder("Boss") },
            bossSkillHolder = Holder("BossSkills"),
            enemyPrefab_Jelly = EnemyLayout.Jelly,
            holder_jellyEnemy = Holder("Jellies"),
            enemyPrefab_dieEffect = EnemyLayout.DieEffect,
            holder_dieEffect = Holder("DieEffects"),
            enemyPrefab_dieSPEffect = EnemyLayout.SPDieEffect,
            holder_dieSPEffect = Holder("SPDieEffects"),
            generalDamagePrefab = DamageNumberLayout.General,
            holder_gereralDamage = NumberHolder("General"),
            burnDamagePrefab = DamageNumberLayout.Burn,
            holder_burnDamage = NumberHolder("Burn"),
            criticalDamagePrefab = DamageNumberLayout.Critical,
            holder_criticalDamage = NumberHolder("Critical"),
            deathDamagePrefab = DamageNumberLayout.Death,
            holder_deathDamage = NumberHolder("Death"),
        });

        // The npcID of these entries is the template's name, because GetEnemyInfo is asked for an
        // NPC's npcPrefab. Two templates of the same name would get the same pool name.
        CommonData.EnemyInfo PoolOf(Template kind) =>
            new() { npcID = kind.Name, enemyPrefab = kind, poolName = $"EnemyPool_{kind.Name}", holder = Holder(kind.Name) };

        // The holder is read back as the last child, so it must be the one just appended.
        SceneObject Holder(string name) => root.With(new SceneObject(name)).Children[^1];

        SceneObject NumberHolder(string name) => numbers.With(Kit.Layer(name)).Children[^1];
    }
}
