using HarrowDeck.Slingshot.PowerUps;

namespace HarrowDeck.Slingshot.Actors;

/// <summary>Anything on the slingshot field. It shares its object with its body, through which other actors find it.</summary>
public class Actor : VelmorObject, ITriggerListener
{
    public const int HeroSide = 1;
    public const int EnemySide = 2;

    public readonly string actorUniqueId = Guid.NewGuid().ToString();
    public required MoveHelper moveHelper;
    public string actorKey = "";
    public string effectHitKey = "";

    /// <summary>It is this actor's turn or move.</summary>
    public bool isActive;

    public int actorLevel = 1;

    /// <summary>Its side; 0 for scenery.</summary>
    public int allyId;

    public float effectScale = 1;

    public virtual EACTOR_TYPE eActorType => EACTOR_TYPE.NONE;

    /// <summary>The effect that <see cref="ShowHitEffect"/> last settled on; empty for none.</summary>
    public string ChosenHitEffect { get; private set; } = "";

    public bool IsSameActor(Actor other) => eActorType == other.eActorType;

    public bool IsTargetAlly(int allyId) => this.allyId == allyId;

    public bool IsTargetable(EntitySlotBase target, ETARGET_ALLY_TYPE targetType) => targetType switch
    {
        ETARGET_ALLY_TYPE.ENEMY => !IsTargetAlly(target.allyId),
        ETARGET_ALLY_TYPE.ALLY => IsTargetAlly(target.allyId),
        ETARGET_ALLY_TYPE.ALL => true,
        _ => false,
    };

    public void InitSides() { }

    public virtual void Init() { }

    public virtual void OnTurnStarted() { }

    public virtual void OnTurnEnded() { }

    public virtual void OnFieldPassed() { }

    /// <summary>The end of its move.</summary>
    public virtual void OnFinish() { }

    public virtual void TriggerEnter(Actor other) { }

    public virtual void TriggerStay(Actor other) { }

    public virtual void TriggerExit(Actor other) { }

    /// <summary>Settles which effect this actor makes on the other.</summary>
    public virtual void ShowHitEffect(Actor other) => ChosenHitEffect = HitEffectOn(other);

    public virtual void CheckLifeSpan(ELIFESPAN_TYPE lifespan) { }

    public virtual bool IsRequiredWaitToFinish() => false;

    public virtual void TriggerCondition(ECONDITION_TYPE condition, SlotBase? triggerSlot = null) { }

    public virtual void EnhanceActor(List<PowerUpBase> powerUps) { }

    /// <summary>Puts it back into the state that it has in its pool.</summary>
    public virtual void Return()
    {
        effectHitKey = "";
        isActive = false;
    }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (OwnerOf(other) is { } actor)
        {
            TriggerEnter(actor);
        }
    }

    void ITriggerListener.OnTriggerStay(Collider other)
    {
        if (OwnerOf(other) is { } actor)
        {
            TriggerStay(actor);
        }
    }

    void ITriggerListener.OnTriggerExit(Collider other)
    {
        if (OwnerOf(other) is { } actor)
        {
            TriggerExit(actor);
        }
    }

    private static Actor? OwnerOf(Collider collider) => collider.Body?.Object.Get<Actor>();

    private string HitEffectOn(Actor other)
    {
        if (actorKey == "")
        {
            return "";
        }

        if (other is { eActorType: EACTOR_TYPE.WALL, actorKey: not "" })
        {
            return Core.RSS.GetActorBaseHitEffect(other.actorKey);
        }

        // A hero's key is its tank id, which needs no actor row.
        return effectHitKey == "" && Core.RSS.dicActorInfo.ContainsKey(actorKey) ? Core.RSS.GetActorBaseHitEffect(actorKey) : effectHitKey;
    }
}
