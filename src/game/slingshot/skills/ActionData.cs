/*
 * Carries one action from its source to its target and works out its amount. TakeAction settles
 * the damage type and must come before CalcValue, which reads IsCritical both for row conditions
 * and for the multiplier. CalcValue adds up the main row and the power-up rows through GetValue,
 * which drops rows of the wrong kind, target or condition. Being a struct, it is copied on
 * assignment, and changes to a copy's own fields do not reach the source.
 */
using HarrowDeck.Slingshot.Actors;

namespace HarrowDeck.Slingshot.Skills;

/// <summary>One hit, heal or other action on its way to a unit.</summary>
public struct ActionData
{
    public ActionInfo? actionInfo;
    public EACTION_VALUE_TYPE eActionValueType;
    public EHIT_TYPE ehitType;
    public int value;

    /// <summary>The amount before modifiers.</summary>
    public int baseValue;

    /// <summary>What rows of kind <see cref="EVALUE_APPLY_TYPE.TARGET_VALUE_RATIO"/> are a share of.</summary>
    public int targetValue;

    public Vector2 direction;
    public SlotBase? attacker;

    /// <summary>The actor whose hit effect a damaged unit gets.</summary>
    public Actor? collideActor;

    /// <summary>
    /// Copies of the struct share this list once it exists, so a row added through one copy shows
    /// up in the others.
    /// </summary>
    public List<ActionInfo>? powerUpActionInfos;

    public readonly bool IsCritical => eActionValueType == EACTION_VALUE_TYPE.CRITICAL;

    /// <summary>Settles the kind of damage and sets the amount aside as <see cref="baseValue"/>.</summary>
    public void TakeAction(SlotBase target)
    {
        SetDamageType();
        baseValue = value;
        value = targetValue = 0;
    }

    /// <summary>
    /// An attacker's critical counts only for a NORMAL row on a plain hit. ALWAYS_BASIC, or no row
    /// at all, keeps the type that was already set.
    /// </summary>
    public void SetDamageType() => eActionValueType = actionInfo?.eDamageType switch
    {
        EDAMAGE_TYPE.ALWAYS_CRITICAL => EACTION_VALUE_TYPE.CRITICAL,
        EDAMAGE_TYPE.TRUE_DAMAGE => EACTION_VALUE_TYPE.TRUE_DAMAGE,
        EDAMAGE_TYPE.NORMAL when IsPlainHit() && attacker?.IsCritical() == true => EACTION_VALUE_TYPE.CRITICAL,
        _ => eActionValueType,
    };

    /// <summary>
    /// The main row is classed by the action's value type and not by its own eActionType, so SP and
    /// SHIELD both count as BUFF.
    /// </summary>
    public readonly EACTION_TYPE GetMainActionType() => eActionValueType switch
    {
        EACTION_VALUE_TYPE.HEAL => EACTION_TYPE.HEAL,
        EACTION_VALUE_TYPE.SP or EACTION_VALUE_TYPE.SHIELD => EACTION_TYPE.BUFF,
        _ => EACTION_TYPE.ATTACK,
    };

    /// <summary>
    /// Only self against not-self is compared: AREA matches TARGET, but SELF matches nothing except
    /// SELF.
    /// </summary>
    public readonly bool IsTargetable(ETARGET_TYPE infoTargetType, ETARGET_TYPE targetType) =>
        (infoTargetType == ETARGET_TYPE.SELF) == (targetType == ETARGET_TYPE.SELF);

    /// <summary>The draw may equal the probability, so even 0 applies one time in 100.</summary>
    public readonly bool IsAppliable(EACTION_CONDITION_TYPE condition, ESTATUS_TYPE[] statuses, float probability) => condition switch
    {
        EACTION_CONDITION_TYPE.ALWAYS => true,
        EACTION_CONDITION_TYPE.ON_CRITICAL when IsCritical => true,
        EACTION_CONDITION_TYPE.ON_PROBABILITY => Rng.Game.Range(0, 100) <= probability,
        _ => statuses.Any(status => status.StatusToAttackCondition() == condition),
    };

    /// <summary>What one row adds to the action.</summary>
    public readonly int GetValue(
        ActionInfo info, ESTATUS_TYPE[] statuses, EACTION_TYPE targetActionType, ETARGET_TYPE targetType, bool isMainAction)
    {
        // The condition is tested last because it may draw a random number, so rows of another
        // kind or target use up no draw.
        if ((isMainAction ? GetMainActionType() : info.eActionType) != targetActionType
            || !IsTargetable(info.eAttackType, targetType)
            || !IsAppliable(info.applyCondition, statuses, info.applyProbability))
        {
            return 0;
        }

        // Without a named stat the basis is value. A stat loses its fraction here, and without an
        // attacker it counts as 0.
        var basis = info.eRatioStatType == ESTAT_TYPE.NONE ? value : (int)(attacker?.GetStat(info.eRatioStatType) ?? default);
        // Shares are rounded up: 15 per cent of 50 is 7.5 and becomes 8. Apply types not listed,
        // such as MAX_HP_RATIO, return the basis unchanged.
        return info.eDamageApplyType switch
        {
            EVALUE_APPLY_TYPE.PROPORTION or EVALUE_APPLY_TYPE.STAT_RATIO => (int)MathF.Ceiling(info.applyValue * basis / 100),
            EVALUE_APPLY_TYPE.TARGET_VALUE_RATIO => (int)MathF.Ceiling(info.applyValue * targetValue / 100),
            EVALUE_APPLY_TYPE.CONSTANT => (int)MathF.Ceiling(info.applyValue),
            _ => basis,
        };
    }

    /// <summary>The main row and the power-up rows together, and a critical's multiplier on top.</summary>
    public int CalcValue(ESTATUS_TYPE[] statuses, EACTION_TYPE targetActionType, ETARGET_TYPE targetType)
    {
        var total = actionInfo == null ? 0 : GetValue(actionInfo, statuses, targetActionType, targetType, isMainAction: true);
        powerUpActionInfos ??= [];
        foreach (var row in powerUpActionInfos.Where(static row => !IsShareOfTotal(row)))
        {
            total += GetValue(row, statuses, targetActionType, targetType, isMainAction: false);
        }

        // Set only after the plain rows are in, so each share row works on the same subtotal and
        // they do not compound. A main row of 100 and a constant 20 make 120; two shares of 10 per
        // cent add 12 each, giving 144.
        targetValue = total;
        foreach (var row in powerUpActionInfos.Where(IsShareOfTotal))
        {
            total += GetValue(row, statuses, targetActionType, targetType, isMainAction: false);
        }

        // Only attacks get the multiplier, so a critical heal does not grow. With critDmg at 150,
        // 144 becomes 216; multiplying before dividing keeps the integer division from losing the
        // 50.
        return targetActionType == EACTION_TYPE.ATTACK && IsCritical && attacker != null ? total * (int)attacker.critDmg / 100 : total;
    }

    public void AddPowerUp(ActionInfo info)
    {
        // An action whose row has the condition NONE takes no power-ups. One without any row does,
        // because null differs from NONE.
        if (actionInfo?.applyCondition != EACTION_CONDITION_TYPE.NONE)
        {
            (powerUpActionInfos ??= []).Add(info);
        }
    }

    /// <summary>
    /// NEAR and FAR mean the first and last key of the list here, not a distance. Select types
    /// without a case give no buffs.
    /// </summary>
    public readonly List<string> SelectBuffs(ActionInfo info) => info.buffApplyKeys.Count == 0 ? [] : info.buffSelectType switch
    {
        ETARGET_SELECT_TYPE.NEAR => [info.buffApplyKeys[0]],
        ETARGET_SELECT_TYPE.FAR => [info.buffApplyKeys[^1]],
        ETARGET_SELECT_TYPE.RANDOM => [Rng.Game.Pick(info.buffApplyKeys)],
        ETARGET_SELECT_TYPE.ALL => [.. info.buffApplyKeys],
        _ => [],
    };

    // This mode has no buffs to apply.
    public readonly void TryApplyBuffs(EntitySlotBase target) { }

    public readonly void ApplyBuff(EntitySlotBase from, EntitySlotBase target, ActionInfo info) { }

    private static bool IsShareOfTotal(ActionInfo row) => row.eDamageApplyType == EVALUE_APPLY_TYPE.TARGET_VALUE_RATIO;

    /// <summary>
    /// Ailment damage and values already typed as something else, such as HEAL or TRUE_DAMAGE, are
    /// not plain and so cannot turn critical through the attacker.
    /// </summary>
    private readonly bool IsPlainHit() =>
        ehitType != EHIT_TYPE.STATUS && eActionValueType is EACTION_VALUE_TYPE.NORMAL_PLAYER or EACTION_VALUE_TYPE.NORMAL_ENEMY;
}
