/*
 * Runs one enemy's life from spawn to pool. SetEnemy resets what a reused object keeps from its
 * last life, then starts the walk and the debuff tick as routines. An ordinary enemy ends in
 * EnemyReach or EnemyKill, which call DisableEnemy for the death step and then EnemyReturnToPool;
 * a boss goes through BossDieRoutine instead. The isDead flag stops a death from being handled
 * twice, and enemyIndex, set back to PooledIndex, stops a second return to the pool. While it
 * walks, the enemy is listed in EnemyFinder's areas and must leave them when it dies or is
 * disabled.
 */
namespace HarrowDeck.Battle.Flow.Enemies;

/// <summary>Whatever walks the road and can be shot; the base of every enemy kind and boss.</summary>
public partial class Enemy : Component
{
    public const int PooledIndex = -1;
    public const int JellyIndex = 99998;

    /// <summary>The spawn number of a magnet or a food, which keeps its template's speed and has no debuff tick.</summary>
    public const int ObstacleIndex = 99999;

    private const float DebugHP = 10_000_000;
    private const float TutorialHPFactor = 1.2f;
    private const float SpeedWithoutRow = 1.3f;
    private const int OrdersPerEnemy = 3;

    public WorldSprite[] spriteRenderers = [];
    /// <summary>
    /// Sorting orders as built, read once in OnCreate; each spawn adds its offset to these, so
    /// offsets do not pile up over reuse.
    /// </summary>
    public int[] originSpriteRendererSortinglayers = [];
    public float maxEnemyHP;
    public float enemyHP;
    public float originSpeed;
    public float currentSpeed;
    /// <summary>
    /// The waypoint being walked to, not the last one passed.
    /// </summary>
    public int currentWaypointIndex;
    /// <summary>
    /// The spawn number, or one of the special values above. It also decides the drawing order.
    /// </summary>
    public int enemyIndex = PooledIndex;
    public WorldText healthText = null!;
    public SceneObject? enemy;
    public EnemyType enemyType;
    public Color originHPTextColor = Color.White;
    public Color damagedHPTextColor = Color.White;
    public string npcPrefabID = "";
    public bool isCasting;
    public bool canMove = true;
    public bool isDead;
    public Routine? moveCoroutine;
    public Routine? debuffCoroutine;
    public Vector2 enemyScale;
    public readonly List<CommonData.DebuffStack> debuffStacks = [];
    public ParticleHolder particleHolder = null!;
    public Particles? hitParticle;
    public Sprite? bossIcon;
    public string bossName = "";
    public string bossDeadSound = "";
    public float extraA;
    public float extraB;
    /// <summary>
    /// Grows with each step and is what EnemyFinder sorts by to find the leader.
    /// </summary>
    public float totalMoveDist;
    public Animator? animator;
    public string poolName = "";
    public int originHealthTextSortingLayer;
    public int index = -1;
    public CommonData.EnemyInfo? enemyInfo;

    /// <summary>The colour of the body, under the tints of a burn or a slow.</summary>
    public Color bodyTint = Color.White;

    protected static WaveManager Waves => WaveManager.instance;

    protected static EnemyFinder Finder => EnemyFinder.instance;

    /// <summary>Starts a new life at the head of the road.</summary>
    public virtual void SetEnemy(int index, string? npcID, float hp)
    {
        enemy = Object;
        isCasting = false;
        canMove = true;
        // An id without info falls back to the info of the object's last life, then to the first
        // entry, so enemyInfo is set from here on.
        enemyInfo = Waves.GetEnemyInfo(npcID) ?? enemyInfo ?? Waves.enemyInfos[0];
        poolName = enemyInfo.poolName;
        this.index = (int)enemyType;

        // The walk of an earlier life must stop first, or two routines would move the same object.
        moveCoroutine?.Stop();
        // Set before the drawing order, the spawn tween and the npc row, which all read
        // enemyIndex.
        enemyIndex = index;
        isDead = false;
        totalMoveDist = 0;
        debuffStacks.Clear();
        DrawOverEarlierSpawns();
        enemyHP = SetEnemyHP(GameManager.instance.isDebug ? DebugHP : hp);

        moveCoroutine = StartRoutine(MoveToWaypoints());
        Tween_EnemySpawn();
        // Stopped even for an obstacle, which then gets no new timer.
        debuffCoroutine?.Stop();
        if (index != ObstacleIndex)
        {
            ReadNpcRow(npcID);
            debuffCoroutine = StartRoutine(DebuffTimer());
        }
    }

    public float SetEnemyHP(float hp)
    {
        // In the tutorial 100 HP becomes 120. The raised value is returned so that the caller's
        // enemyHP starts equal to maxEnemyHP.
        maxEnemyHP = GameEngine.instance.isTutorial ? hp * TutorialHPFactor : hp;
        SetEnemyHealthText(maxEnemyHP);
        return maxEnemyHP;
    }

    public virtual void SetEnemyHealthText(float hp) => healthText.Text = RunnelUtility.GetNumberWithK(hp);

    public void Tween_EnemySpawn()
    {
        var isGiant = Waves.isBoss && enemyIndex != ObstacleIndex && enemyType != EnemyType.jelly;
        // EnemyLayout shrinks the pictures by 1/4 for a boss and 1/2.5 for the rest, so 4 and 2.5
        // bring them to natural size and an elite's 3 makes them 1.2 times as large. Change both
        // places together.
        enemyScale = new Vector2(isGiant ? 4 : Waves.isElite ? 3 : 2.5f);
        Object.Scale = enemyScale / 2;
        Object.ScaleTo(enemyScale, 0.3f).Eased(Ease.OutBack).WithId("enemyMotion_Start");
    }

    public virtual IEnumerator<Wait> MoveToWaypoints()
    {
        // The enemy is placed on point 0 with point 0 as its target, so the first pass counts as
        // an arrival and moves the target on to point 1.
        currentWaypointIndex = 0;
        currentSpeed = originSpeed;
        Object.Position = Waves.wavePoints[0].Position;
        Finder.JoinAreaA(this);
        while (true)
        {
            if (IsOnWaypoint())
            {
                currentWaypointIndex++;
                yield return Wait.For(NextWayPoint());
                // On the stretch from point 2 to point 3 the enemy is in both halves: it joins B
                // on reaching point 2 and leaves A on reaching point 3.
                if (currentWaypointIndex == 3)
                {
                    Finder.JoinAreaB(this);
                }
                else if (currentWaypointIndex == 4)
                {
                    Finder.areaA.Remove(this);
                }

                // Must come before the next IsOnWaypoint, which would index past the end of
                // wavePoints.
                if (currentWaypointIndex >= Waves.wavePoints.Length)
                {
                    EnemyReach();
                    yield break;
                }

                continue;
            }

            // This can clear canMove but not set it, so a hold placed elsewhere survives.
            canMove &= !GameManager.instance.isGameOver;
            yield return StepTowardsWaypoint();
        }
    }

    /// <summary>Runs at every waypoint reached, while the walk waits.</summary>
    public virtual IEnumerator<Wait> NextWayPoint()
    {
        yield return Wait.Frame;
    }

    public void EnemyReach()
    {
        if (enemyType == EnemyType.food)
        {
            return;
        }

        if (Waves.isBoss)
        {
            Log.Info($"Enemy Reach: {index}");
            StartRoutine(BossDieRoutine(index));
        }
        else
        {
            // Counted before DisableEnemy, which calls CheckWaveClear.
            Waves.killCount++;
            DisableEnemy();
            EnemyReturnToPool();
        }

        GameManager.instance.PlayerHit();
    }

    public void EnemyKill()
    {
        if (isDead)
        {
            return;
        }

        var player = Core.DM.userData;
        player.totalEliteKillCount += Waves.isElite ? 1 : 0;
        player.weeklyQuest.monsterKill++;
        player.totalMonsterKillCount++;
        // Jellies and foods in a boss wave take the ordinary path below, so their death does not
        // end the stage.
        if (Waves.isBoss && enemyType is not (EnemyType.jelly or EnemyType.food))
        {
            Log.Info("Boss Die");
            StartRoutine(BossDieRoutine(index));
            return;
        }

        Waves.UpdateEnemyWaveData(JsonParser.instance.npcInfoDictionary[enemyInfo!.npcID].sp);
        DisableEnemy();
        EnemyReturnToPool();
    }

    /// <summary>The common death step.</summary>
    public virtual void DisableEnemy()
    {
        // A repeated call ends here, so one death gives one sound, one effect and one wave check.
        if (isDead)
        {
            return;
        }

        Core.SOUND.PlaySound("a_sfx_enemy_death");
        isDead = true;
        if (Waves.isBoss)
        {
            StopAllParticle();
        }

        Finder.Leave(this);
        Waves.CheckWaveClear();
        moveCoroutine?.Stop();
        Waves.ShowDieEffect(Object, enemyType);
        Waves.AddWaveSlider(false);
    }

    public void EnemyReturnToPool()
    {
        // A jelly has gone back by itself, and a food or a magnet has destroyed itself.
        if (enemyIndex == PooledIndex || !Object.ActiveInScene)
        {
            return;
        }

        // Only the return of a boss clears the flag; for other types the value stays as it was.
        Waves.isBossTime &= enemyType != EnemyType.boss;
        var pool = enemyType switch
        {
            EnemyType.boss => Waves.bossInfo.poolName,
            EnemyType.jelly => Waves.poolName_jellyEnemy,
            _ => poolName,
        };
        enemyIndex = PooledIndex;
        PoolManager.instance.ReturnObjectToPool(pool, Object);
        // Picks new leaders at once, so attackers need not wait for the next timed refresh to drop
        // this object.
        Finder.FindFirstEnemy();
    }

    /// <summary>
    /// Needs a routine of its own, because it stops moveCoroutine, and EnemyReach is called from
    /// inside that walk. Setting isDead here makes later calls of EnemyKill and DisableEnemy do
    /// nothing.
    /// </summary>
    public IEnumerator<Wait> BossDieRoutine(int type)
    {
        moveCoroutine?.Stop();
        if (bossDeadSound.Length > 0)
        {
            Core.SOUND.PlaySound(bossDeadSound);
        }

        isDead = true;
        StopAllParticle();
        Finder.Leave(this);
        (animator ??= Object.Get<Animator>())?.Fire("bossDie");
        yield return YieldCache.WaitForSeconds(3);
        GameManager.instance.StageClear();
    }

    protected override void OnCreate()
    {
        animator = Object.Get<Animator>();
        originSpriteRendererSortinglayers = Array.ConvertAll(spriteRenderers, static sprite => sprite.SortingOrder);
        originHealthTextSortingLayer = healthText.SortingOrder;
    }

    /// <summary>
    /// Also covers an object that is disabled without a death step.
    /// </summary>
    protected override void OnDisable() => Finder.Leave(this);

    /// <summary>
    /// The limit is a squared distance, so it means within 0.00001 units.
    /// </summary>
    protected bool IsOnWaypoint() => Vector2.DistanceSquared(Object.Position, Waves.wavePoints[currentWaypointIndex].Position) < 1e-10f;

    /// <summary>Walks for one frame, unless held, and returns how long to wait before the next try.</summary>
    protected Wait StepTowardsWaypoint()
    {
        // A held enemy looks again ten times a second instead of every frame.
        if (!canMove || isCasting)
        {
            return YieldCache.WaitForSeconds(0.1f);
        }

        var step = currentSpeed * Time.Delta;
        Object.Position = Object.Position.MoveTowards(Waves.wavePoints[currentWaypointIndex].Position, step);
        totalMoveDist += step;
        return Wait.Frame;
    }

    private void DrawOverEarlierSpawns()
    {
        // Three orders per spawn number: spawn 4 adds 12 to its sprites and 15 to its number, so
        // later spawns draw on top.
        var offset = enemyIndex * OrdersPerEnemy;
        for (var i = 0; i < originSpriteRendererSortinglayers.Length; i++)
        {
            spriteRenderers[i].SortingOrder = originSpriteRendererSortinglayers[i] + offset;
        }

        healthText.SortingOrder = originHealthTextSortingLayer + offset + OrdersPerEnemy;
    }

    private void ReadNpcRow(string? npcID)
    {
        if (enemyIndex == JellyIndex)
        {
            (originSpeed, extraA, extraB, npcPrefabID) = (SpeedWithoutRow, -1, -1, "Enemy_Jelly");
        }
        else if (npcID == null)
        {
            Log.Info("npcID is null");
            (originSpeed, extraA, extraB, npcPrefabID) = (SpeedWithoutRow, 0, 0, "Enemy_Basic");
        }
        else
        {
            var row = JsonParser.instance.npcInfoDictionary[npcID];
            // Only a boss is scaled by the stage: a row speed of 2 at a rate of 1.5 gives 3.
            var speed = enemyType == EnemyType.boss ? row.speed * Waves.Stage.bossSpeedRate : row.speed;
            (originSpeed, extraA, extraB, npcPrefabID) = (speed, row.extraA, row.extraB, row.npcPrefab);
        }

        // SetEnemy starts the walk before reading the row, and the walk copies originSpeed, so the
        // new speed has to be written here too.
        currentSpeed = originSpeed;
    }
}
