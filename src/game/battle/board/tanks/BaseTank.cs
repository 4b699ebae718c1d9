/*
 * Runs a tank from placement to the damage it deals. OnStart loads the tank's data and starts the
 * install wait; FinishInstall then starts the attack loop, which picks a target, plays the attack
 * animation and sleeps for the cool time. The shot comes from an event in that animation and goes
 * through Shoot, Fire and ShootWithDelay to SpawnBullet. The bullet carries a callback to
 * HandleHitEnemy, so damage is worked out on impact. Kinds override single steps of this chain.
 */
namespace HarrowDeck.Battle.Board.Tanks;

/// <summary>A tank on the board: it picks a target, turns to it and fires. Kinds with ways of their own derive from it.</summary>
public partial class BaseTank(TankRig rig) : Component
{
    public const string AttackState = "Attack_normal";

    // The places in particleHolder.instantParticles.
    public const int MergeEffect = 0;
    public const int CoreEffect = 1;
    public const int PromotedEffect = 2;
    public const int PlacedEffect = 3;

    private const float IdleSeconds = 0.2f;

    public LevelInfo? levelInfo;
    public int id;

    /// <summary>Counts from 1 from the tank's first frame on.</summary>
    public int mergeLevel;

    public int position;

    /// <summary>0 on the top half of the board, 1 on the bottom half.</summary>
    public int tankSide;

    public int deckIndex;
    public TankData tankData = null!;

    public Animator animator = rig.Animator;
    public SceneObject? rot = rig.Turret;
    public SceneObject[] muzzle = [rig.Muzzle];
    public Particles? attackParticle = rig.Flash;
    public WorldRenderer[] tankSprites = [];
    public ParticleHolder particleHolder = null!;
    public TankEffectHolder tankEffectHolder = null!;
    public Vector2 originScale;
    public AudioClip? summonSound;

    /// <summary>Empty for the common shot, "none" for silence.</summary>
    public string attackSound = "";

    public bool isDead;
    public bool isInstallFinished;
    /// <summary>
    /// The attack loop reads this once per turn and ends when it is false. Setting it back to true
    /// does not revive a loop that has ended.
    /// </summary>
    public bool canAttack = true;
    public bool isTimeStop;

    public float distanceBetweenEnemy;
    public float minCoolTime = 0.1f;
    public int installCount;
    public SceneObject? bullet;

    /// <summary>The damage dealt since the damage meter last read and cleared it.</summary>
    public float totalDamage;

    public float tempDamge;

    /// <summary>
    /// Made at the first bullet and reused, so later shots allocate no new delegate. It still calls
    /// the override of the tank's own kind.
    /// </summary>
    private Action<Enemy>? hit;

    public BoardCell Cell => TankManager.instance.boardCells[position];

    protected static DataManager_A Data => DataManager_A.instance;

    /// <summary>The tank's special value at its level.</summary>
    protected float Extra => Data.GetExtraData(id, mergeLevel);

    public void SetBaseTank(int position, int mergeLevel, int id)
    {
        this.position = position;
        this.mergeLevel = mergeLevel;
        this.id = id;
        TankManager.instance.UpdateAllMergeLevelHolder();
        EventManager.instance.TriggerTankCountChangeEvent();
        if (summonSound != null)
        {
            Core.SOUND.ForcePlaySound(summonSound);
        }
        else
        {
            Core.SOUND.PlaySound("a_tank_spawn", false);
        }
    }

    public void GearMergeParticle() => particleHolder.instantParticles[MergeEffect].Play();

    public void SetSortingLayer(string layer)
    {
        foreach (var sprite in tankSprites)
        {
            sprite.SortingLayer = layer;
        }
    }

    public virtual IEnumerator<Wait> InstallTank()
    {
        yield return YieldCache.WaitForSeconds(0.5f);
        FinishInstall();
    }

    public virtual IEnumerator<Wait> AttackRoutine()
    {
        while (canAttack)
        {
            yield return YieldCache.WaitForSeconds(AttackAndReturnCoolTime());
        }
    }

    /// <summary>Starts the attack animation, whose event fires the shot, and returns the seconds until the next try.</summary>
    public virtual float AttackAndReturnCoolTime()
    {
        var idle = GameManager.instance.isDebug ? 0 : IdleSeconds;
        if (!WaveManager.instance.isWave || isTimeStop)
        {
            return idle;
        }

        if (id == -1)
        {
            return 0;
        }

        // Scorch and Reaper override this. Reaper with core B aims at its own object, so it can
        // pass the check below with no enemy on the board.
        SetTarget();
        if (!target.IsAlive())
        {
            return idle;
        }

        if (attackSound != "none")
        {
            Core.SOUND.PlaySound(attackSound.Length == 0 ? "a_tank_common_shoot" : attackSound, false);
        }

        animator.SetNumber("speed", 3);
        animator.Play(AttackState);
        // With a cool time of 1 second, a total of 0.5 waits 1 / 1.5, about 0.67 seconds, and -2
        // waits 2 seconds. A total of -0.5 still waits 1 second, because Max holds the factor at
        // 1.
        return CoolTimeWith(GetCoolTime(), buff_attackSpeed);
    }

    /// <summary>A positive attack-speed total shortens the wait; a negative one lengthens it from -1 down.</summary>
    public static float CoolTimeWith(float coolTime, float attackSpeed) =>
        attackSpeed >= 0 ? coolTime / (1 + attackSpeed) : coolTime * Math.Max(1, -attackSpeed);

    /// <summary>
    /// Used as seconds between shots, so a larger value means a slower tank. It depends on the id
    /// only, not on the merge level.
    /// </summary>
    public virtual float GetCoolTime() => Data.GetTankASPD(id);

    public virtual void Shoot()
    {
        if (GameManager.instance.isGameOver)
        {
            return;
        }

        // Installs are counted by deck slot, so tanks of one kind share the cap. Compost counts as
        // 0 and passes any cap above zero.
        installCount = id == TankIds.Compost ? 0 : BulletManager.instance.CountInstalls(deckIndex);
        if (installCount < GameManager.instance.maxInstallCount)
        {
            Fire(attackParticle);
        }
    }

    public virtual IEnumerator<Wait> ShootWithDelay()
    {
        CoreCheck(BuffTiming.always);
        CoreCheck(BuffTiming.shootEnemy);
        // Any extra-attack total other than 0 turns the shot into a burst of one bullet per merge
        // level: level 3 fires at about 0, 0.05 and 0.1 seconds. The core checks above run once
        // for the whole burst.
        if (buff_extraAttck == 0)
        {
            SpawnBullet();
            yield break;
        }

        for (var shot = 0; shot < mergeLevel; shot++)
        {
            SpawnBullet();
            yield return YieldCache.WaitForSeconds(0.05f);
        }
    }

    public virtual void SpawnBullet()
    {
        // Checked for each bullet, because the target can die between two shots of a burst.
        if (!HasLiveTarget)
        {
            return;
        }

        bullet = BulletManager.instance.TakeBullet(deckIndex, tankData.basicAttack.bulletPrefab);
        if (bullet.IsAlive())
        {
            bullet.Position = muzzle[0].Position;
            hit ??= HandleHitEnemy;
            // The bullet is given the level at firing, while HandleHitEnemy reads the tank's level
            // again on impact.
            bullet.Require<BaseBullet>().SetBullet(target!, tankData.basicAttack.bulletSpeed, deckIndex, hit, id, mergeLevel, this);
        }
    }

    /// <summary>What a bullet of this tank does to the enemy it hits. The tank may be gone by then.</summary>
    public virtual void HandleHitEnemy(Enemy enemy) => Hit(enemy, Data.GetTankDMG(id, mergeLevel));

    public void RecordDPS(float damage) => totalDamage += damage;

    /// <summary>Pays what a kill by this tank is worth.</summary>
    public void LastHit()
    {
        if (tankSide == 1 && CommonCoreManager.instance.GetCommonC(CommonData.CommonCoreType.LowerBodyTraining) is { } training)
        {
            GameManager.instance.GetSP((int)training.amount);
        }

        // Pays once for each GenerateSP buff on this tank, with the amount cut to a whole number:
        // two buffs at 3.5 pay 3 + 3.
        if (TankCores.HoldsA(TankIds.Dynamo))
        {
            foreach (var buff in nowBuff)
            {
                if (buff.buff == Buff.GenerateSP)
                {
                    Log.Info("A kill in a Dynamo's row pays SP");
                    GameManager.instance.GetSP((int)TankCores.Amount(TankIds.Dynamo));
                }
            }
        }

        CoreCheck(BuffTiming.killEnemy);
    }

    protected override void OnCreate()
    {
        tankEffectHolder = Object.GetBelow<TankEffectHolder>()!;
        particleHolder = Object.GetBelow<ParticleHolder>()!;
        originScale = Object.Scale;
    }

    /// <summary>
    /// The id must be set by now, as it keys the data and the deck slot; TankLayout sets it while
    /// building. Level, data and slot are filled in before the routines start, since firing reads
    /// all three.
    /// </summary>
    protected override void OnStart()
    {
        isInstallFinished = false;
        isDead = false;
        mergeLevel = TankManager.instance.GetMergeLevel(this);
        tankData = Data.tankInfoDictionary[id].tankData;
        deckIndex = BulletManager.SlotOf(id);
        CheckTileBuff();
        CheckPlayerSkillBuff();
        SetTarget();
        StartRoutine(InstallTank());
        StartRoutine(BuffParticleRoutine());
    }

    protected override void OnUpdate()
    {
        if (!canAttack)
        {
            InitRotate();
        }
        else if (isInstallFinished && !isTimeStop && WaveManager.instance.isWave && !GameManager.instance.isGameOver)
        {
            RotateRot();
        }
    }

    /// <summary>
    /// Call it once per installation: each call starts another attack loop.
    /// </summary>
    protected void FinishInstall()
    {
        isInstallFinished = true;
        StartRoutine(AttackRoutine());
    }

    /// <summary>
    /// The flash plays even when the target is gone; only the bullet is left out.
    /// </summary>
    protected void Fire(Particles? flash)
    {
        if (HasLiveTarget)
        {
            StartRoutine(ShootWithDelay());
        }

        flash?.Play();
    }

    protected void Hit(Enemy enemy, float damage) => enemy.CalculateDamage(damage, buffs, Data.GetTankCritical(id, mergeLevel), this);
}
