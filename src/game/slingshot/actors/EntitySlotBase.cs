/*
 * Holds a unit's HP and shield and carries out damage, healing, death and revival. Damage lowers
 * the incoming value by defence, then by shield, and takes the rest from Hp; it then tells the
 * attacker and raises the hit conditions before it checks for death. The Hp and Shield setters
 * report to onHpUpdate, so a change made straight to the fields goes unheard. Return clears
 * counters, skills and listeners so that the next use starts without them.
 */
using HarrowDeck.Slingshot.Skills;

namespace HarrowDeck.Slingshot.Actors;

/// <summary>Hears of a change to a unit's HP or shield.</summary>
public delegate void HpUpdate(float hp, float shield, float maxHp, float maxShield);

/// <summary>A unit: a slot that takes turns, collides, and is hurt, healed, killed and revived.</summary>
public partial class EntitySlotBase : SlotBase
{
    public const string RestingState = "Char_idle";

    public required Animator renderAnimator;
    public required SceneObject shieldAreaObj;
    public EVOLLEY_TYPE eVolleyType;

    /// <summary>Extra turns stored.</summary>
    public int turnRepeatCount;

    public int chainSkillCount;
    public int comboCount;
    public int collisionCount;

    public Action<bool>? onSlotActivate;
    public HpUpdate? onHpUpdate;
    public Action<int>? onTurnUpdate;
    public Action? onDead;
    public Action? onRevive;
    public Action? onTurnStartOnce;

    /// <summary>The key of its hero or unit row.</summary>
    public string entityKey { get; set; } = "";

    public override int Hp
    {
        get => hp;
        set
        {
            // The report and the condition follow even when clamping leaves the value unchanged,
            // as with healing at full HP.
            hp = Math.Max(0, Math.Min(value, (int)maxHp));
            ReportHp();
            TriggerCondition(ECONDITION_TYPE.ON_HP_CHANGE, this);
        }
    }

    public override int Shield
    {
        get => shield;
        set
        {
            shield = value;
            ReportHp();
        }
    }

    /// <summary>Returns what got past defence and shield.</summary>
    public override int Damage(ActionData action)
    {
        if (IsDead)
        {
            return 0;
        }

        // True damage skips both defence and invincibility; status damage skips only defence. The
        // shield below applies to all of them.
        if (action.eActionValueType != EACTION_VALUE_TYPE.TRUE_DAMAGE)
        {
            var reduced = action.ehitType == EHIT_TYPE.STATUS ? action.value : CalcDefenseReduce(action.value);
            action.value = invincibleStack > 0 ? 0 : reduced;
        }

        action.value = CalcShieldReduce(base.Damage(action));
        Hp -= action.value;
        (action.attacker as EntitySlotBase)?.OnDamagedOther(action);
        // Comes before the death check, so ON_HIT is raised for the killing blow as well.
        RaiseHitConditions(action);
        if (IsDead)
        {
            Dead();
        }

        return action.value;
    }

    /// <summary>
    /// At least 1 gets through however high the defence: 10 against 25 gives 1, and 30 against 25
    /// gives 5.
    /// </summary>
    public virtual int CalcDefenseReduce(int damage) => Math.Max(1, damage - (int)defense);

    /// <summary>Spends the shield on the damage and returns the rest.</summary>
    public int CalcShieldReduce(int damage)
    {
        if (Shield <= 0)
        {
            return damage;
        }

        // A shield of 30 hit for 50 leaves an excess of 20 and loses 30, ending at 0. MaxShield is
        // cleared before Shield changes, so the report that the setter sends already carries both.
        var excess = Math.Max(0, damage - Shield);
        if (excess > 0)
        {
            MaxShield = 0;
        }

        Shield -= damage - excess;
        return excess;
    }

    public void OnDamagedOther(ActionData action)
    {
        if (lifeStealRatio > 0)
        {
            // The value is what was left after defence and shield, and the division drops
            // fractions: 15 percent of 50 heals 7. A blow that the shield took whole heals
            // nothing.
            Heal(action with { value = lifeStealRatio * action.value / 100 });
        }

        TriggerCondition(ECONDITION_TYPE.ON_DAMAGE, this);
        if (action.IsCritical)
        {
            TriggerCondition(ECONDITION_TYPE.ON_DAMAGE_CRITICAL, this);
        }
    }

    /// <summary>Returns the amount asked for, also where less was missing.</summary>
    public override int Heal(ActionData action)
    {
        if (IsDead)
        {
            return 0;
        }

        Hp += action.value;
        return action.value;
    }

    public override void AddShield(int amount)
    {
        if (!IsDead)
        {
            MaxShield += amount;
            Shield += amount;
        }
    }

    public override void Dead()
    {
        base.Dead();
        onDead?.Invoke();
    }

    public override void Revive(float hpRatio)
    {
        if (IsDead)
        {
            base.Revive(hpRatio);
            onRevive?.Invoke();
        }
    }

    public override void Return()
    {
        turnRepeatCount = chainSkillCount = comboCount = collisionCount = 0;
        // Dropped before the animator and base.Return run, so nothing they change reaches the
        // listeners of the unit's last use.
        onSlotActivate = null;
        onHpUpdate = null;
        onTurnUpdate = null;
        onDead = onRevive = onTurnStartOnce = null;
        shieldAreaObj.Active = false;
        skillBases.Clear();
        renderAnimator.Play(RestingState);
        base.Return();
    }

    private void ReportHp() => onHpUpdate?.Invoke(Hp, Shield, maxHp.Value, MaxShield);

    private void RaiseHitConditions(in ActionData action)
    {
        TriggerCondition(ECONDITION_TYPE.ON_HIT, action.attacker);
        if (action.IsCritical)
        {
            TriggerCondition(ECONDITION_TYPE.ON_HIT_CRITICAL, action.attacker);
        }

        if (action.ehitType != EHIT_TYPE.STATUS)
        {
            TriggerCondition(ECONDITION_TYPE.ON_HIT_NONE_STATUS, action.attacker);
        }
    }
}
