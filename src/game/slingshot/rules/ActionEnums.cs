namespace HarrowDeck.Slingshot.Rules;

/// <summary>What an action or a skill does.</summary>
public enum EACTION_TYPE
{
    ATTACK,
    HEAL,
    BUFF,
    SPAWN,
    ACTIVATE,
    REVIVE,
    SLING,
}

/// <summary>How an action reaches its target.</summary>
public enum EHIT_TYPE
{
    NORMAL,
    SKILL,
    STATUS,
    PROJECTILE,
}

/// <summary>What an action's number is, and how it is shown.</summary>
public enum EACTION_VALUE_TYPE
{
    NORMAL_PLAYER,
    NORMAL_ENEMY,
    CRITICAL,
    BLOCKED,
    HEAL,
    SP,
    SHIELD,
    TRUE_DAMAGE,
    EVADED,
}

/// <summary>When an action applies.</summary>
public enum EACTION_CONDITION_TYPE
{
    NONE,
    ALWAYS,
    ON_CRITICAL,
    ON_PROBABILITY,
    TARGET_BURN,
    TARGET_FREEZE,
    TARGET_SHOCKED,
    TARGET_WEAKNESS,
    TARGET_CRACKED,
    TARGET_CONFUSED,
    TARGET_STUN,
}

/// <summary>How a number is applied. Proportions and ratios are per cent.</summary>
public enum EVALUE_APPLY_TYPE
{
    NONE,
    CONSTANT,
    PROPORTION,
    STAT_RATIO,
    TARGET_VALUE_RATIO,
    MAX_HP_RATIO,
    CURRENT_HP_RATIO,
    LOST_HP_RATIO,
}

/// <summary>Whether a hit may be critical, and whether it passes defence.</summary>
public enum EDAMAGE_TYPE
{
    NORMAL,
    ALWAYS_BASIC,
    ALWAYS_CRITICAL,
    TRUE_DAMAGE,
}

/// <summary>Whom an action is meant for.</summary>
public enum ETARGET_TYPE
{
    NONE,
    TARGET,
    MULTIPLE,
    AREA,
    COUNT,
    LOWEST_HP,
    LOWEST_HP_RATIO,
    HIGHEST_HP,
    HIGHEST_HP_RATIO,
    SELF,
    OTHERS,
    CURRENT_TURN,
    DEAD,
    NEXT_TURN,
}

/// <summary>How targets are picked from those in reach.</summary>
public enum ETARGET_SELECT_TYPE
{
    NONE,
    NEAR,
    FAR,
    RANDOM,
    ALL,
    CURRENT_TURN,
    NEXT_TURN,
}
