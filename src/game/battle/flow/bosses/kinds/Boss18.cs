/*
 * Adds up the damage taken and starts SummonJelly once the sum reaches a share of the full HP. The
 * jelly comes from the pool and carries on from the boss's own spot on the road. The boss keeps
 * its jellies in a list, so that OnDisable can kill those still alive.
 */
namespace HarrowDeck.Battle.Flow.Bosses.Kinds;

/// <summary>Queen Wobble, who splits off a jelly whenever she has lost enough HP.</summary>
public sealed class Boss18 : BaseBoss
{
    public required Particles bossSummonParticle;
    public readonly List<Enemy> spawnedEnemyList = [];
    private float totalDamage;
    private float hpRatio;
    private float jellyRatio;
    /// <summary>
    /// Until SetEnemy has run, hpRatio is 0 and the first hit would already reach the threshold.
    /// </summary>
    private bool canSpawn;

    public override void SetEnemy(int index, string? npcID, float hp)
    {
        base.SetEnemy(index, npcID, hp);
        hpRatio = extraA;
        jellyRatio = extraB;
        canSpawn = true;
    }

    public override void ApplyDamage(float damage, BaseTank? tank, CommonData.DamageType type)
    {
        if (isDead)
        {
            return;
        }

        totalDamage += damage;
        if (canSpawn && totalDamage >= maxEnemyHP * hpRatio)
        {
            StartRoutine(SummonJelly());
        }

        if (TakePlainDamage(damage, tank, roundsBountyDown: true))
        {
            Tween_DamageText(damage, type);
        }
    }

    protected override void OnEnable() => spawnedEnemyList.Clear();

    protected override void OnDisable()
    {
        foreach (var jelly in spawnedEnemyList.Where(static jelly => jelly.IsAlive()))
        {
            jelly.EnemyKill();
        }
    }

    private IEnumerator<Wait> SummonJelly()
    {
        // Damage beyond the threshold is dropped: with a threshold of 100, a single hit of 250
        // calls one jelly, not two.
        totalDamage = 0;
        bossSummonParticle.Play();
        yield return Cast("Boss_Warn_Jelly", 1);

        var jelly = PoolManager.instance
            .GetObjectFromPool(Waves.poolName_jellyEnemy, Waves.enemyPrefab_Jelly, Waves.holder_jellyEnemy)!
            .Require<Enemy>();
        spawnedEnemyList.Add(jelly);
        jelly.SetEnemy(JellyIndex, null, jellyRatio * maxEnemyHP);
        jelly.totalMoveDist = totalMoveDist;
        // A jelly heading for waypoint 3 or 4 joins both areas, an earlier one only A and a later
        // one only B.
        Place(jelly, Object.Position, currentWaypointIndex, inAreaA: currentWaypointIndex <= 4, inAreaB: currentWaypointIndex > 2);
        yield return Stand(1);
    }
}
