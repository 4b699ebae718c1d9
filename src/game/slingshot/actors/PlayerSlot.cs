/*
 * Gives a hero its turn, shield, death and revival rules on top of the shared slot. SetPlayerSlot
 * fills in the way of moving and ends in Init, so it comes before the first turn. SetTurn marks
 * the hero as active, OnTurnStarted recovers SP and passes the cooldowns, and OnFinish clears the
 * turn's marks. Death during the hero's own turn leads straight into OnFinish.
 */
using HarrowDeck.Slingshot.Skills;

namespace HarrowDeck.Slingshot.Actors;

/// <summary>One hero of the player's side.</summary>
public partial class PlayerSlot : EntitySlotBase
{
    public const string DeathState = "Char_dead";
    public const string RevivalState = "Char_revival";
    public const string DeathEffect = "effect_playerdead";
    public const string RevivalEffect = "effect_playerrevive";

    private const float HitStopSeconds = 0.03f;
    private const float SkippedTurnSeconds = 1.5f;

    public required SceneObject turnObj;
    public required SceneObject slingShotObj;

    /// <summary>The parts of the hero's picture that change their draw order together.</summary>
    public required WorldRenderer[] sortingGroup;

    public EROLE_TYPE eRoleType;

    public override EACTOR_TYPE eActorType => EACTOR_TYPE.PLAYER;

    /// <summary>Healing above the maximum becomes shield.</summary>
    public bool isOverHeal { get; set; }

    /// <summary>Per cent of the shield that <see cref="ResetShield"/> leaves.</summary>
    public float keepShieldRatio { get; set; }

    /// <summary>Takes the way of moving from the hero's row. The battle stats stay the template's, at the hero's level.</summary>
    public void SetPlayerSlot(PlayerSlotInfo info)
    {
        actorLevel = info.level;
        entityKey = info.characterName;
        var row = Core.RSS.GetCharacterInfo(info.characterName);
        moveTime = new Stat(row.moveTime, 0, actorLevel);
        friction = new Stat(row.friction, 0, actorLevel);
        frictionTime = new Stat(row.frictionTime, 0, actorLevel);
        effectScale = row.effectSize;
        effectHitKey = row.effectHit;
        eVolleyType = row.eVolleyType;
        eRoleType = row.eRollType;
        moveHelper.rigidbody2D.Mass = row.mass;
        moveHelper.SetLayerMask(eVolleyType == EVOLLEY_TYPE.REFLECT ? GameConstants.ALL_LAYER_MASKS : GameConstants.WALL_LAYER_MASK);
        SetSlotImage(info.characterName, findByImageName: false);
        RequiredSp = row.requiredSp;
        sp = 0;
        // Comes last: SlotBase.Init rebuilds each stat for actorLevel from its base, so the moving
        // stats above must already hold theirs.
        Init();
    }

    public override void Init()
    {
        base.Init();
        allyId = HeroSide;
        Bind(activeSkills);
    }

    public override void SetSlotImage(string key, bool findByImageName) =>
        slotSpriteRenderer.Sprite = Core.RSS.GetCharacterSprite(key, findByImageName);

    public void SetTurn(bool isTurn) => turnObj.Active = isActive = isTurn;

    public void SetSortingOrder(int order) => Array.ForEach(sortingGroup, part => part.SortingOrder = order);

    public void SetVibeTween(bool isOn) { }

    public override bool IsActable() => !IsDead;

    public override bool IsRepeatTurn() => false;

    public override void OnTurnStarted()
    {
        base.OnTurnStarted();
        if (!IsDead)
        {
            RecoverSp(1);
        }

        // The cooldowns pass for a dead hero too, outside the test above, while SP comes back only
        // to a living one.
        PassTurn(activeSkills);
        PassTurn(addSkills);
        // A dead hero can't be slung, so no finish check would end its turn; this delayed call
        // does, after 1.5 seconds.
        if (!IsActable())
        {
            RunDelayCall(SkippedTurnSeconds, OnFinish);
        }
    }

    public override void OnEnteredEnemy(Actor other)
    {
        if (isActive)
        {
            Pause(HitStopSeconds);
        }
    }

    public override void OnFinish()
    {
        turnObj.Active = false;
        slingShotObj.Active = false;
        if (isSpecial)
        {
            isSpecial = false;
            usedSpecial = false;
        }

        base.OnFinish();
    }

    public override int CalcDefenseReduce(int damage)
    {
        // The roll is drawn only while forceDefense is on; a roll under the rate returns 0 in
        // place of the base's result.
        var isBlocked = Core.DM.specialData.forceDefense && Rng.Game.Range(0, 100) < GameConstants.UP_DAMAGE_BLOCK_RATE;
        return isBlocked ? 0 : base.CalcDefenseReduce(damage);
    }

    public override int Heal(ActionData action)
    {
        // Worked out before the base call, from the HP as it still stands: 90 HP of 100 and a heal
        // of 30 give 20 of shield.
        var excess = Hp + action.value - maxHp.Value;
        if (isOverHeal && excess > 0)
        {
            AddShield((int)excess);
        }

        return base.Heal(action);
    }

    /// <summary>
    /// The cast drops the fraction: a ratio of 50 turns a shield of 31 into 15, and a ratio of 0
    /// clears it.
    /// </summary>
    public void ResetShield() => Shield = (int)(keepShieldRatio * Shield / 100);

    public override void Dead()
    {
        Sp = 0;
        renderAnimator.Play(DeathState);
        Helper.SpawnPoolObject(DeathEffect, Object.Position);
        base.Dead();
        if (isActive)
        {
            OnFinish();
        }
    }

    public override void Revive(float hpRatio)
    {
        // Tested before the base call, which raises HP and so makes IsDead false; a living hero
        // gets neither the animation nor the effect.
        if (IsDead)
        {
            base.Revive(hpRatio);
            renderAnimator.Play(RevivalState);
            Helper.SpawnPoolObject(RevivalEffect, Object.Position);
        }
    }
}
