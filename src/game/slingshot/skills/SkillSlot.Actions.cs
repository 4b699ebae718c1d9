/*
 * Turns the chosen targets into hits, spawns, revivals or slings. MainAction hands living targets
 * to TakeAction, which branches on how the action is delivered, and ApplyInstantly then branches
 * on what it does. Hits go through the one actionData field, which is refilled for each target.
 * The work relies on spawnPos, direction and scaleDistance, which Activate sets.
 */
using HarrowDeck.Slingshot.Actors;

namespace HarrowDeck.Slingshot.Skills;

// What a skill does to its targets.
public partial class SkillSlot
{
    /// <summary>Its last hit.</summary>
    public ActionData actionData;

    public virtual Task MainAction(Actor?[]? targets)
    {
        foreach (var target in targets ?? [])
        {
            if (target.IsAlive())
            {
                TakeAction(target);
            }
        }

        return Task.CompletedTask;
    }

    public void TakeAction(Actor target)
    {
        switch (skillInfo.eSkillActionType)
        {
            case ESKILL_ACTION_TYPE.PROJECTILE: ShootProjectile(target, (target.Object.Position - spawnPos).Normalized()); break;
            case ESKILL_ACTION_TYPE.INSTANT: ApplyInstantly(target); break;
        }
    }

    public virtual void ApplyInstantly(Actor target)
    {
        // Even spawning and slinging need a living unit of the right side, and they run once for
        // each one: three such targets with a skillCount of 2 give six rounds of spawning.
        if (!IsTargetable(target.allyId) || AsUnit(target) is not { } unit)
        {
            return;
        }

        switch (skillInfo.eSkillType)
        {
            case EACTION_TYPE.ATTACK or EACTION_TYPE.HEAL: ApplyAction(unit); break;
            case EACTION_TYPE.SPAWN: Spawn(); break;
            case EACTION_TYPE.REVIVE: Revive(unit); break;
            case EACTION_TYPE.SLING: Sling(); break;
        }
    }

    public virtual void ApplyAction(EntitySlotBase target) => target.Hit(GetActionData(target.allyId));

    public virtual ActionData GetActionData(int targetAllyId)
    {
        actionData.attacker = parentSlot;
        actionData.collideActor = parentSlot;
        actionData.actionInfo = actionInfo;
        actionData.value = GetDamage();
        actionData.direction = parentSlot.moveHelper.direction;
        actionData.eActionValueType = GetDamageType(targetAllyId);
        actionData.ehitType = EHIT_TYPE.SKILL;
        return actionData;
    }

    public int GetDamage()
    {
        // The ratio is a percentage and raises the constant too: a stat of 100 with a constant of
        // 20 and a ratio of 50 gives 120 + 60 = 180. A scaleDistance of 0.5 makes that 90. The
        // cast drops the fraction.
        var flat = parentSlot.GetStat(skillInfo.eTargetStatType).Value + valueAddConstant;
        var damage = flat + (flat * valueAddRatio / 100);
        var followsScale = skillInfo.eDamageScaleType is ESKILL_SCALE_TYPE.INCREMENTAL or ESKILL_SCALE_TYPE.DECREMENTAL;
        return (int)(followsScale ? damage * scaleDistance : damage);
    }

    public EACTION_VALUE_TYPE GetDamageType(int targetAllyId) => skillInfo.eSkillType switch
    {
        EACTION_TYPE.HEAL => EACTION_VALUE_TYPE.HEAL,
        EACTION_TYPE.ATTACK => Helper.GetActionTypeByTargetAllyId(targetAllyId),
        _ => EACTION_VALUE_TYPE.NORMAL_PLAYER,
    };

    public void Spawn()
    {
        var keys = SelectCustomKeys();
        // The keys are picked before this test, so a RANDOM pick draws from Rng.Game even when
        // nothing is spawned.
        if (skillInfo.eTargetAllyType is ETARGET_ALLY_TYPE.ENEMY or ETARGET_ALLY_TYPE.ALLY)
        {
            return;
        }

        // A random key is picked once and shared by all rounds.
        for (var round = 0; round < skillCount; round++)
        {
            keys.ForEach(key => SpawnObject(key));
        }
    }

    /// <summary>
    /// The rule for selecting targets picks keys here: FAR takes the last, and rules not named take
    /// the first. The empty list is handled first, because indexing into it would throw.
    /// </summary>
    public List<string> SelectCustomKeys() => skillInfo.customKeys.Count == 0 ? [] : skillInfo.eMainTargetSelectType switch
    {
        ETARGET_SELECT_TYPE.FAR => [skillInfo.customKeys[^1]],
        ETARGET_SELECT_TYPE.RANDOM => [Rng.Game.Pick(skillInfo.customKeys)],
        ETARGET_SELECT_TYPE.ALL => [.. skillInfo.customKeys],
        _ => [skillInfo.customKeys[0]],
    };

    public SceneObject? SpawnObject(string key) => Helper.SpawnPoolObject(key, spawnPos, level: 1);

    public void Revive(EntitySlotBase target)
    {
        if (actionInfo != null)
        {
            target.Revive(actionInfo.applyValue);
        }
    }

    public void Sling() => parentSlot.SlingShot(direction, GameConstants.SLING_POWER_MAX);

    // This mode has no projectiles, items, installations, warnings or skill effects.
    public virtual void ShootProjectile(Actor target, Vector2 direction) { }

    public void SpawnItem(SlotBase target) { }

    public void SpawnInstallation(SlotBase target) { }

    public void SetWarning(bool isOn) { }

    public void SpawnEffectsToTargets() { }
}
