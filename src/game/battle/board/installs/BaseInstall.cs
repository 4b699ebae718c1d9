namespace HarrowDeck.Battle.Board.Installs;

/// <summary>Something that a tank leaves on the field to act by itself. It comes from its deck slot's pool and goes back there.</summary>
public abstract class BaseInstall : Component
{
    public int mergeLevel;
    public int deckIndex;

    /// <summary>Armed: it acts only while this is set.</summary>
    public bool isActive;

    public BaseTank baseTank = null!;
    public SceneObject? target;

    // Settings that a template may carry.
    public int id;
    public float amount;
    public float repeat;
    public float timeInterval;
    public TankData? tankData;
    public BulletEffectType bulletEffectType;

    protected static DataManager_A Data => DataManager_A.instance;

    public virtual void ActiveInstall(SceneObject target, int deckIndex, int mergeLevel, BaseTank baseTank)
    {
        this.baseTank = baseTank;
        this.deckIndex = deckIndex;
        this.mergeLevel = mergeLevel;
    }

    public void ActiveInstall() => isActive = true;

    /// <summary>Goes back to the pool after that long; -1 means never.</summary>
    public void SetDeath(int seconds)
    {
        if (seconds != -1)
        {
            StartRoutine(ReturnAfter(seconds));
        }
    }

    public void ReturnInstallToPool() => BulletManager.instance.ReturnInstallToPool(deckIndex, Object);

    protected IEnumerator<Wait> ArmAfter(float seconds)
    {
        isActive = false;
        yield return YieldCache.WaitForSeconds(seconds);
        ActiveInstall();
    }

    private IEnumerator<Wait> ReturnAfter(int seconds)
    {
        yield return YieldCache.WaitForSeconds(seconds);
        ReturnInstallToPool();
    }
}

/// <summary>A marker that sits on its target.</summary>
public sealed class Install_Target : BaseInstall
{
    public override void ActiveInstall(SceneObject target, int deckIndex, int mergeLevel, BaseTank baseTank)
    {
        base.ActiveInstall(target, deckIndex, mergeLevel, baseTank);
        this.target = target;
    }

    protected override void OnUpdate()
    {
        if (target.IsAlive())
        {
            Object.Position = target.Position;
        }
    }
}
