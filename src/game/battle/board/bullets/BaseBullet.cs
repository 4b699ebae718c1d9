namespace HarrowDeck.Battle.Board.Bullets;

/// <summary>A pooled bullet. It homes in on its target by a fixed step each frame; the kinds differ in what they do on arrival.</summary>
public abstract class BaseBullet(WorldSprite picture) : Component
{
    private const float ArrivalDistance = 1;

    public readonly WorldSprite bulletSpriteRender = picture;
    public Template? installPrefab;
    public BulletEffectType bulletEffectType;

    /// <summary>World units a frame, at normal speed.</summary>
    public float speed;

    public int tankID;
    public int mergeLevel;
    public int deckIndex;
    public SceneObject? startTransform;
    public SceneObject target = null!;
    public BaseTank baseTank = null!;
    public Vector2 areaPosition;
    public bool canMove;
    public bool isArrive;

    public event Action<Enemy>? OnHitEnemy;

    /// <summary>The shooter's special value.</summary>
    protected float Extra => DataManager_A.instance.GetExtraData(tankID, mergeLevel);

    public static List<SceneObject> FindAreaHitEnemyList(Collider collider) =>
        collider.Object.Tag == BoardLayers.EnemyTag ? [collider.Object] : [];

    public virtual void SetBullet(
        SceneObject target, float speed, int deckIndex, Action<Enemy> hit, int tankID, int mergeLevel, BaseTank baseTank)
    {
        this.target = target;
        this.speed = speed;
        this.deckIndex = deckIndex;
        this.tankID = tankID;
        this.mergeLevel = mergeLevel;
        this.baseTank = baseTank;
        OnHitEnemy += hit;
        SetBulletRotation();
        isArrive = false;
        canMove = true;
    }

    /// <summary>The plain hit: the shooter's own hit operation, on the target.</summary>
    public virtual void BulletCode() => HitEnemyOn(target);

    /// <summary>The area hit. It stops at the first enemy that an earlier hit has taken off the field.</summary>
    public void BulletCode(List<SceneObject> enemies)
    {
        for (var i = 0; i < enemies.Count && enemies[i].ActiveInScene; i++)
        {
            HitEnemyOn(enemies[i]);
        }
    }

    public void MoveToTarget()
    {
        if (!canMove)
        {
            return;
        }

        if (!target.ActiveInScene)
        {
            canMove = false;
            ReturnBulletToPool(Object);
            return;
        }

        var (from, to) = (Object.Position, target.Position);
        Object.Position = from.MoveTowards(to, speed * Time.Scale);
        isArrive = Vector2.Distance(from, to) <= ArrivalDistance;
        canMove = !isArrive;
    }

    public void MoveToPoint()
    {
        if (canMove)
        {
            Object.Position = Object.Position.MoveTowards(areaPosition, speed * Time.RealDelta);
            isArrive = Vector2.Distance(Object.Position, areaPosition) < 0.1f;
            canMove = !isArrive;
        }
    }

    public void SetBulletRotation() => bulletSpriteRender.Object.Rotation = (target.Position - Object.Position).Angle() - 90;

    public void ReturnBulletToPool(SceneObject bullet) =>
        BulletManager.instance.ReturnBulletToPool(BulletManager.BulletPoolName(deckIndex), bullet);

    public SceneObject FindInstall() => BulletManager.instance.TakeInstall(deckIndex, installPrefab!);

    protected override void OnUpdate()
    {
        MoveToTarget();
        if (isArrive)
        {
            isArrive = false;
            Arrive();
        }
    }

    /// <summary>The work of arrival, which ends with the bullet back in its pool.</summary>
    protected virtual void Arrive()
    {
        BulletCode();
        ReturnBulletToPool(Object);
    }

    protected override void OnDisable() => OnHitEnemy = null;

    /// <summary>Leaves the install where the bullet is, and goes back to the pool.</summary>
    protected void DropInstall(float scale)
    {
        var install = FindInstall();
        install.SetScale(scale);
        install.Position = Object.Position;
        install.Require<BaseInstall>().ActiveInstall(target, deckIndex, mergeLevel, baseTank);
        ReturnBulletToPool(Object);
    }

    /// <summary>Rolls 0 to 100 against the shooter's special value as a chance; a tie fails.</summary>
    protected bool RollsInstantKill()
    {
        Log.Info($"Instant kill chance: {Extra * 100}%");
        return Extra * 100 > Rng.Game.Range(0, 101);
    }

    private void HitEnemyOn(SceneObject victim)
    {
        if (victim.Get<Enemy>() is { } enemy)
        {
            OnHitEnemy?.Invoke(enemy);
        }
    }
}
