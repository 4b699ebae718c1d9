namespace HarrowDeck.Battle.Flow.Bosses;

/// <summary>The steps that the bosses share: announcing and casting a skill, laying obstacles and taking plain damage.</summary>
public abstract class BaseBoss : Enemy
{
    private const float FirstCastDelay = 2;

    /// <summary>The bolt that shows which cell a skill has struck.</summary>
    public Template? bolt;

    private float lastMoveDist;

    /// <summary>Whether it has moved since the last frame.</summary>
    public bool IsWalking { get; private set; }

    protected static TankManager Board => TankManager.instance;

    protected override void OnLateUpdate()
    {
        IsWalking = totalMoveDist != lastMoveDist;
        lastMoveDist = totalMoveDist;
    }

    /// <summary>Tells the player what is about to happen.</summary>
    protected void Announce(string textKey)
    {
        if (!isDead && !GameManager.instance.isGameOver)
        {
            BossCallout.instance.Show(bossIcon, textKey);
        }
    }

    /// <summary>Announces a skill and stands still for it.</summary>
    protected Wait Cast(string textKey, float seconds)
    {
        Announce(textKey);
        return Stand(seconds);
    }

    protected Wait Stand(float seconds) => Wait.For(StandRoutine(seconds));

    /// <summary>Starts a skill after the opening delay, and again after each cooldown. Without a cooldown it runs once.</summary>
    protected void StartSkill(Func<IEnumerator<Wait>> skill, Func<float>? cooldown = null) => StartRoutine(SkillRoutine(skill, cooldown));

    /// <summary>Fires a trigger, unless that would cut the death short.</summary>
    protected void Animate(Animator? target, string trigger)
    {
        if (!isDead)
        {
            target?.Fire(trigger);
        }
    }

    protected void Strike(BaseTank tank) =>
        bolt?.Create(tank.Cell.Object.Position, Waves.bossSkillHolder).Require<BossBolt>().DrawFrom(Object.Position);

    /// <summary>Lays a magnet or a food on the stretch of road that starts at waypoint <paramref name="stretch"/>.</summary>
    protected Enemy LayObstacle(Template template, float hpShare, Vector2 position, int stretch, int lastStretchOfAreaB)
    {
        var obstacle = template.Create(Waves.bossSkillHolder).Require<Enemy>();
        obstacle.SetEnemy(ObstacleIndex, null, hpShare * maxEnemyHP);
        Place(obstacle, position, stretch + 1, inAreaA: stretch <= 2, inAreaB: stretch >= 2 && stretch <= lastStretchOfAreaB);
        return obstacle;
    }

    /// <summary>Moves an enemy to another spot of the road, within reach of the given halves of the board only.</summary>
    protected static void Place(Enemy enemy, Vector2 position, int nextWaypoint, bool inAreaA, bool inAreaB)
    {
        enemy.Object.Position = position;
        enemy.currentWaypointIndex = nextWaypoint;
        Finder.Leave(enemy);
        if (inAreaA)
        {
            Finder.JoinAreaA(enemy);
        }

        if (inAreaB)
        {
            Finder.JoinAreaB(enemy);
        }
    }

    protected static void DestroyAll(List<SceneObject> objects)
    {
        foreach (var laid in objects.Where(static laid => laid.IsAlive()))
        {
            laid.Destroy();
        }
    }

    /// <summary>Takes a hit as it is, without the player's upgrades, and tells whether the boss has survived it.</summary>
    protected bool TakePlainDamage(float damage, BaseTank? tank, bool roundsBountyDown)
    {
        enemyHP -= damage;
        if (enemyHP > 0)
        {
            SetEnemyHealthText(enemyHP);
            return true;
        }

        PayParalysisBounty(roundsBountyDown);
        tank?.LastHit();
        EnemyKill();
        return false;
    }

    private static IEnumerator<Wait> SkillRoutine(Func<IEnumerator<Wait>> skill, Func<float>? cooldown)
    {
        yield return YieldCache.WaitForSeconds(FirstCastDelay);
        yield return Wait.For(skill());
        while (cooldown != null)
        {
            yield return YieldCache.WaitForSeconds(cooldown());
            yield return Wait.For(skill());
        }
    }

    private IEnumerator<Wait> StandRoutine(float seconds)
    {
        isCasting = true;
        yield return YieldCache.WaitForSeconds(seconds);
        isCasting = false;
    }
}
