/*
 * Runs a unit's turn and decides what its collisions cause. Turn events and collisions are passed
 * to TriggerCondition, which PlayerSlot overrides to start skills. OnFinish ends a move or slings
 * the unit again while MoveCount lasts. TriggerEnter sorts contacts by actor type and hands units
 * to OnTriggerEntity, where isActive and IsSlinged decide whether the contact counts and deals
 * damage.
 */
namespace HarrowDeck.Slingshot.Actors;

// A unit's turn, and what it runs into on its move.
public partial class EntitySlotBase
{
    public const string RepeatEffect = "effect_turnrepeat";

    /// <summary>For a unit that is spawned hidden: it shows itself at the start of its next turn.</summary>
    public void HideOnSpawn() => onTurnStartOnce += () => onSlotActivate?.Invoke(true);

    public override void OnTurnStarted()
    {
        PassTurn(skillBases);
        TriggerCondition(ECONDITION_TYPE.TURN_START, this);
        onTurnStartOnce?.Invoke();
        onTurnStartOnce = null;
    }

    public override void OnTurnEnded()
    {
        // Raised while isActive still holds its value from the turn, because a hero's chain skills
        // check it. Clearing IsUsedChain afterwards also covers a chain that this condition sets
        // off.
        TriggerCondition(ECONDITION_TYPE.TURN_END, this);
        IsUsedChain = false;
        isActive = false;
    }

    public override void OnFieldPassed() => TriggerCondition(ECONDITION_TYPE.ON_FIELD_PASSED);

    /// <summary>Spends a stored turn, if there is one.</summary>
    public virtual bool IsRepeatTurn()
    {
        if (turnRepeatCount <= 0)
        {
            return false;
        }

        // Asking spends a turn: a count of 2 answers true twice and then false. OnTurnEnded clears
        // isActive, so it is set again here.
        turnRepeatCount--;
        isActive = true;
        Helper.SpawnPoolObject(RepeatEffect, Vector2.Zero);
        return true;
    }

    public override void OnFinish()
    {
        if (!isActive)
        {
            return;
        }

        // A unit that cannot act would refuse the sling, and its move would never end.
        if (MoveCount > 0 && IsActable())
        {
            // The direction outlasts the stopped velocity, so the unit goes on the way it was
            // heading. With a MoveCount of 2 it can be slung twice more before the counters are
            // cleared, so combos run on across those slings.
            MoveCount--;
            SlingShot(moveHelper.direction, initialSlingPower);
            return;
        }

        MoveCount = comboCount = collisionCount = 0;
        base.OnFinish();
    }

    public override void TriggerEnter(Actor other)
    {
        TriggerCondition(ECONDITION_TYPE.COLLISION_ALL);
        switch (other.eActorType)
        {
            case EACTOR_TYPE.PLAYER:
                OnEnteredPlayer(other);
                OnTriggerEntity((EntitySlotBase)other);
                break;
            case EACTOR_TYPE.ENEMY:
                OnEnteredEnemy(other);
                OnTriggerEntity((EntitySlotBase)other);
                break;
            case EACTOR_TYPE.PROJECTILE:
                TriggerCondition(ECONDITION_TYPE.COLLISION_PROJECTILE);
                break;
            case EACTOR_TYPE.WALL:
                TriggerCondition(ECONDITION_TYPE.COLLISION_WALL);
                ShowHitEffect(other);
                break;
        }
    }

    public void OnTriggerEntity(EntitySlotBase other)
    {
        TriggerCondition(ECONDITION_TYPE.COLLISION_ENTITY, other);
        if (IsTargetAlly(other.allyId))
        {
            TriggerCondition(ECONDITION_TYPE.COLLISION_ALLY, other);
            return;
        }

        TriggerCondition(ECONDITION_TYPE.COLLISION_ENEMY, other);
        // A resting unit that is run into raises the conditions above but counts nothing and
        // strikes nobody.
        if (!isActive)
        {
            return;
        }

        IncreaseComboCount();
        IncreaseCollisionCount();
        if (IsSlinged)
        {
            other.Hit(GetActionData());
        }
    }

    public virtual void IncreaseComboCount() => comboCount++;

    public void IncreaseCollisionCount() => collisionCount++;

    public virtual void OnEnteredPlayer(Actor other) { }

    public virtual void OnEnteredEnemy(Actor other) { }

    public void OnEnteredWall(Actor wall) { }

    public bool IsReflectable() => true;

    public void Reflect(Vector2 normal) => moveHelper.Reflect(normal);
}
