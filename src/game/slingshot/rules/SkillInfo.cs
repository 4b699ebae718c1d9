/*
 * Describes a skill purely as data: keys that refer to other rows, enumerations that choose its
 * behaviour, and numbers that size it. A field that is not set keeps the initial value given here,
 * so changing an initialiser changes each skill that relies on it.
 */
namespace HarrowDeck.Slingshot.Rules;

/// <summary>One skill of a slingshot hero: what starts it, where it reaches and what it does there.</summary>
public sealed class SkillInfo : BaseInfo
{
    public string imageName = "";
    public int grade;
    public string actionInfoKey = "";
    public string effectOwnerKey = "";
    public string effectKey = "";
    public string effectDeactivateKey = "";

    /// <summary>
    /// An enumeration left unset takes its first member. For many of these that is NONE, but here
    /// it is ATTACK, for the two scale types STABLE and for eSpawnEffectTiming INSTANT, so
    /// reordering those enumerations would alter unset fields.
    /// </summary>
    public EACTION_TYPE eSkillType;
    public ESKILL_ACTION_TYPE eSkillActionType;
    public ESKILL_SCALE_TYPE eSkillScaleType;
    public ESKILL_SCALE_TYPE eDamageScaleType;
    public EEFFECT_SCALE_TYPE eEffectScaleType;
    public ESTAT_TYPE eTargetStatType;
    public ESPAWN_LOCATION_TYPE eSpawnLocationType;
    public ESPAWN_EFFECT_TYPE eSpawnEffectType;
    public ESPAWN_EFFECT_TIMING eSpawnEffectTiming;
    public ETARGET_TYPE eTargetType;
    public ETARGET_ALLY_TYPE eTargetAllyType;
    public ETARGET_ALLY_TYPE eSearchAllyType;
    public EDIRECTION_TYPE eDirectionType;
    public ETARGET_SELECT_TYPE eMainTargetSelectType;
    public ETARGET_SELECT_TYPE eTargetSelectType;
    public EAREA_TYPE eAreaType;
    public ECONDITION_TYPE eSkillConditionType;
    public ECONDITION_TYPE eEndConditionType;
    public ECONDITION_TYPE eDeactivateCondition;

    /// <summary>
    /// The counts start at 1 rather than at the language's default of 0, while skillRemaining and
    /// duration start at -1.
    /// </summary>
    public int skillCoolTime = 1;
    public int skillRemaining = -1;
    public int skillLifeCount = 1;
    public int skillCount = 1;
    public int skillRepeatCount = 1;
    public int activeRate;
    public float delay;
    public float duration = -1;
    public float scaleSpeed = 1;
    public float angle;
    public float distance;
    public float width;
    public float offset;
    public float effectScale = 1;
    public bool targetDistinct;
    public bool pauseOnActivate = true;
    public bool displayCoolTime;
    public List<string> customKeys = [];
    public List<string> chainedSkills = [];
}
