/*
 * Keeps a skill's counters and carries it through its life. SetSkillData loads its row and must
 * come first; IsActivatable then tells whether a condition may start it, Activate spends a use and
 * sets reach, place and direction, and Advance moves its time on. CheckDeactivation counts down to
 * Deactivate, which resets the state of that use, while PassCoolTime handles what lasts over
 * turns. Power-ups change the counters and ratios that these steps read.
 */
using HarrowDeck.Slingshot.Actors;

namespace HarrowDeck.Slingshot.Skills;

/// <summary>One skill of a slot: its counters, and its life from the condition that starts it to those that end it.</summary>
public partial class SkillSlot
{
    // These three are set by SetSkillData.
    public SkillInfo skillInfo = null!;
    public SlotBase parentSlot = null!;
    public Actor holderActor = null!;

    /// <summary>
    /// Null when the row names no action; Revive then does nothing.
    /// </summary>
    public ActionInfo? actionInfo;

    /// <summary>The slot whose condition started it.</summary>
    public SlotBase? triggeredSlot;

    /// <summary>The skills that start together with it.</summary>
    public List<SkillSlot> chainedSkills = [];

    /// <summary>
    /// The origin of area searches, of distances to targets and of spawned objects.
    /// </summary>
    public Vector2 spawnPos;
    public Vector2 direction;
    public ESPAWN_LOCATION_TYPE spawnLocationType;
    public ETARGET_TYPE targetType;

    /// <summary>Turns left until it may start again.</summary>
    public int coolTime;

    /// <summary>Uses left in this turn, of <see cref="remainingInit"/>. A negative number never runs out.</summary>
    public int remainingCount;

    /// <summary>
    /// The value that each recovery restores. A change here lasts, while one to remainingCount is
    /// gone at the next recovery.
    /// </summary>
    public int remainingInit;
    public int repeatCount;

    /// <summary>How many targets are drawn at random, and how many rounds are spawned.</summary>
    public int skillCount;

    /// <summary>How many more of its deactivation conditions end it.</summary>
    public int lifeCount;

    public int lifeCountInit;
    public float valueAddConstant;
    public float valueAddRatio;
    public float distanceAddRatio;
    public float angle;
    /// <summary>
    /// The reach in force now, which may still be growing or shrinking towards its limit;
    /// maxDistance is the full one.
    /// </summary>
    public float distance;
    public float elapsedTime;
    public float scaleDistance = 1;
    public float scaleAngle = 1;
    public Action? onAct;
    /// <summary>
    /// Runs at the next deactivation only, and is then dropped.
    /// </summary>
    public Action? onDeactivate;

    /// <summary>
    /// Must be set before SetSkillData, which looks the row up by it.
    /// </summary>
    public virtual string skill_key { get; set; } = "none";

    public bool isActive { get; private set; }

    public bool isForcedPosition { get; private set; }

    /// <summary>
    /// The ratio is a percentage that widens angle and distance alike: 50 turns an angle of 30 into
    /// 45 and a distance of 4 into 6.
    /// </summary>
    public float maxAngle => skillInfo.angle + (skillInfo.angle * distanceAddRatio / 100);

    public float maxDistance => skillInfo.distance + (skillInfo.distance * distanceAddRatio / 100);

    /// <summary>
    /// Calling it again undoes power-ups to uses, repeats and skillCount, but keeps those to value
    /// and range, which are not reset here.
    /// </summary>
    public virtual void SetSkillData(SlotBase parent, Actor holder)
    {
        parentSlot = parent;
        holderActor = holder;
        skillInfo = Core.RSS.GetSkillInfo(skill_key);
        remainingInit = skillInfo.skillRemaining;
        repeatCount = skillInfo.skillRepeatCount;
        lifeCount = lifeCountInit = skillInfo.skillLifeCount;
        skillCount = skillInfo.skillCount;
        spawnLocationType = skillInfo.eSpawnLocationType;
        targetType = skillInfo.eTargetType;
        // Both calls read what was set above: the first needs skillInfo, the second remainingInit.
        SetActionInfo();
        RecoverRemaining();
    }

    public void SetActionInfo() => actionInfo = skillInfo.actionInfoKey == "" ? null : Core.RSS.GetActionInfo(skillInfo.actionInfoKey);

    public void SetChainedSkills() { }

    /// <summary>The same skill of the same owner, with fresh counters.</summary>
    public virtual SkillSlot Clone() => new() { skill_key = skill_key, skillInfo = skillInfo, parentSlot = parentSlot };

    public virtual void PassCoolTime(int turns)
    {
        // Passing several turns may take the counter below zero, as 1 - 2 = -1, which
        // IsActivatable accepts as ready. Uses are refilled even while the skill is still cooling
        // down.
        if (coolTime > 0)
        {
            coolTime -= turns;
        }

        RecoverRemaining();
    }

    public virtual void RecoverRemaining() => remainingCount = remainingInit;

    /// <summary>
    /// A negative count only moves further from zero, so it stays usable.
    /// </summary>
    public virtual void DecreaseRemaining() => remainingCount--;

    /// <summary>Applies the row's whole table of enhancements, unless the row names another skill.</summary>
    public virtual void AddPowerUp(PowerUpInfo info)
    {
        // Chained skills get the row even when it names another skill, as each compares the key
        // with its own. A chain must not lead back here, or the calls would never end.
        chainedSkills.ForEach(skill => skill.AddPowerUp(info));
        if (info.mainKey == "" || info.mainKey == skill_key)
        {
            // Zip stops at the shorter list, so a type without a value has no effect.
            foreach (var (type, value) in info.skillEnhanceTypes.Zip(info.values))
            {
                Enhance(type, value);
            }
        }
    }

    public virtual bool IsActivatable(ECONDITION_TYPE condition, bool isStart)
    {
        var isReady = coolTime <= 0 && remainingCount != 0;
        // A start needs the matching condition. Otherwise a ready skill passes whatever the
        // condition is, and one that is not ready passes only if it is active and its end
        // condition has come. NONE never counts as an end condition.
        return isStart
            ? isReady && condition == skillInfo.eSkillConditionType
            : isReady || (isActive && condition != ECONDITION_TYPE.NONE && condition == skillInfo.eEndConditionType);
    }

    /// <summary>
    /// Does not check readiness, so callers ask IsActivatable first where it matters.
    /// </summary>
    public virtual void Activate(SlotBase? fromSlot)
    {
        coolTime = skillInfo.skillCoolTime;
        lifeCount = lifeCountInit;
        triggeredSlot = fromSlot;
        isActive = true;
        DecreaseRemaining();
        // Advance has not yet added time after a Deactivate, so an incremental skill starts with
        // no reach and a decremental one with its full reach.
        ScaleSkill();
        SetSpawnPosition();
        direction = FindTargetedDirection();
    }

    /// <summary>
    /// Needs Activate to have set triggeredSlot. The chained skills start whatever their own cool
    /// time, uses or condition.
    /// </summary>
    public void RunChainSkills() => chainedSkills.ForEach(skill => skill.Activate(triggeredSlot));

    public float GetPauseTime() => skillInfo.pauseOnActivate ? skillInfo.duration + skillInfo.delay : 0;

    /// <summary>One frame of an active chain skill.</summary>
    public virtual void Advance()
    {
        elapsedTime += Time.Delta;
        ScaleSkill();
    }

    public virtual void OnEndCondition()
    {
        if (skillInfo.eSpawnEffectType == ESPAWN_EFFECT_TYPE.FOLLOW)
        {
            SetSpawnPosition();
        }
    }

    public void CheckDeactivation(ECONDITION_TYPE condition)
    {
        // The count comes last, so a life is lost only when the skill is active and the condition
        // matches. With a lifeCount of 2 the first match leaves 1 and the second ends the skill.
        if (isActive && condition == skillInfo.eDeactivateCondition && --lifeCount <= 0)
        {
            Deactivate();
        }
    }

    public virtual void Deactivate()
    {
        // Runs before the reset, so the callback still sees the targets and the elapsed time. It
        // must not call Deactivate, which would invoke it again without end, and a callback that
        // it registers is dropped by the next line.
        onDeactivate?.Invoke();
        onDeactivate = null;
        isActive = false;
        isForcedPosition = false;
        elapsedTime = 0;
        scaleAngle = skillInfo.angle;
        scaleDistance = skillInfo.effectScale;
        targetedEntities.Clear();
    }

    public void UnregisterSkill()
    {
        onAct = null;
        if (AsUnit(parentSlot) is { } owner)
        {
            owner.onDead -= UnregisterSkill;
        }

        parentSlot.Pause(GetPauseTime());
        // Counts as one turn, so a cool time of 3 set by Activate is 2 from here on.
        PassCoolTime(1);
    }

    private void Enhance(EPOWERUP_SKILL_TYPE type, float value)
    {
        // The CHAIN and SPECIAL types of a pair act alike, and types not listed do nothing. Casts
        // to int drop the fraction, so 1.9 adds 1.
        switch (type)
        {
            case EPOWERUP_SKILL_TYPE.CHAIN_VALUE or EPOWERUP_SKILL_TYPE.SPECIAL_VALUE:
                valueAddRatio += value;
                break;
            case EPOWERUP_SKILL_TYPE.CHAIN_VALUE_CONSTANT or EPOWERUP_SKILL_TYPE.SPECIAL_VALUE_CONSTANT:
                valueAddConstant += value;
                break;
            case EPOWERUP_SKILL_TYPE.CHAIN_REPEAT or EPOWERUP_SKILL_TYPE.SPECIAL_REPEAT:
                repeatCount += (int)value;
                break;
            case EPOWERUP_SKILL_TYPE.CHAIN_COUNT or EPOWERUP_SKILL_TYPE.SPECIAL_COUNT:
                skillCount += (int)value;
                break;
            case EPOWERUP_SKILL_TYPE.CHAIN_RANGE or EPOWERUP_SKILL_TYPE.SPECIAL_RANGE:
                distanceAddRatio += value;
                break;
            // The guard covers both types and keeps unlimited uses unlimited: adding 1 to -1 would
            // give 0, and the skill could never start.
            case EPOWERUP_SKILL_TYPE.CHAIN_REMAINING or EPOWERUP_SKILL_TYPE.SPECIAL_REMAINING when remainingInit >= 0:
                remainingInit += (int)value;
                break;
            case EPOWERUP_SKILL_TYPE.CHAIN_REMAINING_CURRENT or EPOWERUP_SKILL_TYPE.SPECIAL_REMAINING_CURRENT:
                remainingCount += (int)value;
                break;
            case EPOWERUP_SKILL_TYPE.CHAIN_TARGET_ALL or EPOWERUP_SKILL_TYPE.SPECIAL_TARGET_ALL:
                // SetSpawnPosition has no centre for ALL and works from the current spawnPos.
                spawnLocationType = ESPAWN_LOCATION_TYPE.ALL;
                targetType = ETARGET_TYPE.MULTIPLE;
                break;
        }
    }
}
