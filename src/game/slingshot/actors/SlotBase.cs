/*
 * Holds the battle state of an actor and the steps of a hit that its subclasses refine. Init
 * rebuilds the stats for the level, fills HP and binds the chain skills, so it must run before the
 * slot fights. GetActionData prepares the attack, Hit applies the action's rules to the target,
 * and Damage, Heal, Dead and Revive are points where subclasses can add their own effects.
 */
using HarrowDeck.Slingshot.PowerUps;
using HarrowDeck.Slingshot.Skills;

namespace HarrowDeck.Slingshot.Actors;

/// <summary>An actor with battle stats and skills, which can be slung.</summary>
public partial class SlotBase : Actor
{
    public required WorldSprite slotSpriteRenderer;

    /// <summary>The chain skills.</summary>
    public List<SkillSlot> skillBases = [];

    public List<PowerUpBase> powerUpBases = [];

    /// <summary>The standing hit, which power-ups add to.</summary>
    public ActionData actionData;

    public Stat maxHp;
    public Stat attackDmg;
    public Stat defense;
    public Stat critChance;
    public Stat critDmg;
    public Stat speed;

    /// <summary>Seconds of free flight, after which the drag eases to <see cref="friction"/> over <see cref="frictionTime"/>.</summary>
    public Stat moveTime;

    public Stat friction;
    public Stat frictionTime;
    public int hp;
    public int shield;
    public int lifeStealRatio;

    /// <summary>While above 0, only true damage gets through.</summary>
    public int invincibleStack;

    public virtual int Hp { get => hp; set => hp = value; }

    public virtual int MaxShield { get; set; }

    public virtual int Shield { get; set; }

    public float EvasionRate { get; set; }

    public bool IsUsedChain { get; set; }

    /// <summary>
    /// Derived from Hp on each read, so raising Hp above 0 is enough to bring the slot back to
    /// life.
    /// </summary>
    public bool IsDead => Hp <= 0;

    public override void Init()
    {
        maxHp = Levelled(maxHp);
        attackDmg = Levelled(attackDmg);
        defense = Levelled(defense);
        // A base of 0 counts as unset: crit chance then becomes 1, crit damage 150 and speed 1.
        critChance = Levelled(critChance, whenUnset: 1);
        critDmg = Levelled(critDmg, whenUnset: 150);
        speed = Levelled(speed, whenUnset: 1);
        moveTime = Levelled(moveTime);
        friction = Levelled(friction);
        frictionTime = Levelled(frictionTime);
        moveHelper.rigidbody2D.Drag = RestingDrag;
        // Follows the levelling of maxHp, and writes the field, so an override of Hp doesn't run
        // here.
        hp = (int)maxHp;
        actionData.actionInfo = new ActionInfo
        {
            eAttackType = ETARGET_TYPE.TARGET,
            eActionType = EACTION_TYPE.ATTACK,
            applyCondition = EACTION_CONDITION_TYPE.ALWAYS,
        };
        Bind(skillBases);
    }

    public Stat GetStat(ESTAT_TYPE type) => type switch
    {
        ESTAT_TYPE.ATK => attackDmg,
        ESTAT_TYPE.DEF => defense,
        ESTAT_TYPE.SPEED => speed,
        ESTAT_TYPE.HP => maxHp,
        _ => default,
    };

    public bool IsCritical() => Rng.Game.Range(0f, 100f) <= critChance.Value;

    public virtual void SetSlotImage(string key, bool findByImageName) { }

    public virtual ActionData GetActionData()
    {
        actionData.attacker = this;
        actionData.collideActor = this;
        actionData.eActionValueType = EACTION_VALUE_TYPE.NORMAL_PLAYER;
        actionData.ehitType = EHIT_TYPE.NORMAL;
        // Set afresh on each call, so what was added to the value before is lost; an attack of
        // 12.9 gives 12.
        actionData.value = (int)attackDmg;
        actionData.direction = moveHelper.direction;
        return actionData;
    }

    /// <summary>Prepares an action against this slot. It changes no HP: that is for whoever runs the turns.</summary>
    public ActionData Hit(ActionData action)
    {
        if (IsDead)
        {
            // A value of 0 also keeps Damage from showing a hit effect.
            action.value = 0;
        }
        else
        {
            action.TakeAction(this);
        }

        return action;
    }

    public virtual int Damage(ActionData action)
    {
        if (action.value != 0)
        {
            action.collideActor?.ShowHitEffect(this);
        }

        return action.value;
    }

    public virtual int Heal(ActionData action) => action.value;

    public virtual void AddShield(int amount) { }

    public virtual void RemoveShield(int amount) { }

    public virtual void Dead()
    {
        // Doesn't end the move itself: a running finish check sees IsDead and calls OnFinish after
        // half a second.
        KillTween();
        TriggerCondition(ECONDITION_TYPE.ON_DEAD, this);
        moveHelper.Reset();
    }

    /// <param name="hpRatio">Per cent of the maximum HP.</param>
    public virtual void Revive(float hpRatio)
    {
        if (IsDead)
        {
            Hp = (int)(maxHp.Value * hpRatio / 100);
        }
    }

    public void RunDelayCall(float delay, Action callback)
    {
        Call().Forget();

        async Task Call()
        {
            // Cancelled with the slot's Lifetime, in which case the callback doesn't run.
            await Wait.Seconds(delay).AsTask(Lifetime);
            callback();
        }
    }

    protected static void PassTurn(List<SkillSlot> skills) => skills.ForEach(static skill => skill.PassCoolTime(1));

    protected void Bind(List<SkillSlot> skills) => skills.ForEach(skill => skill.SetSkillData(this, this));

    protected override void OnUpdate()
    {
        // Only the chain skills are advanced here, and Advance must not add to or remove from this
        // list while it is walked.
        foreach (var skill in skillBases)
        {
            if (skill.isActive)
            {
                skill.Advance();
            }
        }
    }

    /// <summary>
    /// Builds a new Stat from base and growth alone, which sheds buffs and sets ratioExtra to 1.
    /// Repeated calls don't compound, as the level's share is never written into the base.
    /// </summary>
    private Stat Levelled(Stat stat, float whenUnset = 0) =>
        new(stat.valueBase == 0 ? whenUnset : stat.valueBase, stat.valueLevelUpAddRatio, actorLevel);
}
