using HarrowDeck.Slingshot.Skills;

namespace HarrowDeck.Slingshot.Actors;

// SP, the special that it buys, and the conditions that start a hero's skills and power-ups.
public partial class PlayerSlot
{
    /// <summary>The skills of the special.</summary>
    public List<SkillSlot> activeSkills = [];

    /// <summary>The skills gained during the battle.</summary>
    public List<SkillSlot> addSkills = [];

    /// <summary>A skill has started during this special.</summary>
    public bool usedSpecial;

    public int sp;
    public int requiredSp;

    /// <summary>Hears the SP and the SP required.</summary>
    public Action<int, int>? onSpUpdate;

    /// <summary>The special is on, until the end of the hero's move.</summary>
    public bool isSpecial { get; private set; }

    public int Sp
    {
        get => sp;
        set
        {
            sp = Math.Clamp(value, 0, requiredSp);
            onSpUpdate?.Invoke(sp, requiredSp);
        }
    }

    public int RequiredSp
    {
        get => requiredSp;
        set
        {
            requiredSp = Math.Max(0, value);
            Sp = sp;
        }
    }

    public void RecoverSp(int amount) => Sp += amount;

    public void ActivateSpecial()
    {
        isSpecial = true;
        TriggerCondition(ECONDITION_TYPE.ON_SPECIAL, this);
    }

    public void DeactivateSpecial() { }

    public void SetSpecialReadyEffect(bool isOn) { }

    /// <summary>Chain skills start only while this hero, or the unit that set them off, is on its move.</summary>
    public bool IsChainUsable(EntitySlotBase? triggerSlot) => triggerSlot is { isActive: true, IsSlinged: true } || (isActive && IsSlinged);

    public override void TriggerCondition(ECONDITION_TYPE condition, SlotBase? triggerSlot = null)
    {
        IsUsedChain |= Offer(skillBases, IsChainUsable(triggerSlot as EntitySlotBase), condition, triggerSlot);
        usedSpecial |= Offer(activeSkills, isSpecial, condition, triggerSlot);
        Offer(addSkills, mayStart: true, condition, triggerSlot);
        foreach (var powerUp in powerUpBases)
        {
            powerUp.TriggerCondition(condition);
        }
    }

    /// <summary>Tells whether the condition started any of the skills.</summary>
    private bool Offer(List<SkillSlot> skills, bool mayStart, ECONDITION_TYPE condition, SlotBase? triggerSlot)
    {
        var hasStarted = false;
        foreach (var skill in skills)
        {
            if (mayStart && skill.IsActivatable(condition, isStart: true))
            {
                skill.Activate(triggerSlot);
                hasStarted = true;
                var mover = isActive ? this : triggerSlot;
                if (mover is { isActive: false })
                {
                    continue;
                }

                mover?.Pause(skill.GetPauseTime());
            }

            skill.CheckDeactivation(condition);
        }

        return hasStarted;
    }
}
