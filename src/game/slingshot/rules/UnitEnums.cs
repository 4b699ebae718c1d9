namespace HarrowDeck.Slingshot.Rules;

/// <summary>Which side something may act on, seen from the one who acts.</summary>
public enum ETARGET_ALLY_TYPE
{
    NONE,
    ENEMY,
    ALLY,
    ALL,
}

/// <summary>What ends a temporary actor or effect.</summary>
public enum ELIFESPAN_TYPE
{
    NONE,
    DURATION,
    ON_DAMAGE,
    TURN_SELF,
    TURN,
    FIELD,
    STAGE,
}

/// <summary>The ailments of a unit.</summary>
public enum ESTATUS_TYPE
{
    NONE,
    BURN,
    FREEZE,
    SHOCKED,
    WEAKNESS,
    CRACKED,
    CONFUSED,
    STUN,
}

/// <summary>What a buff changes on a unit.</summary>
public enum EBUFF_TYPE
{
    NONE,
    SHIELD,
    ATK,
    DEF,
    SPEED,
    CRIT_CHANCE,
    CRIT_DMG,
    LIFESTEAL,
    BURN,
    FREEZE,
    SHOCKED,
    WEAKNESS,
    CRACKED,
    CONFUSED,
    STUN,
    HP,
    SP,
    SP_REQ_DOWN,
    MOVE_COUNT,
    INVINCIBLE,
}

/// <summary>When a buff takes effect.</summary>
public enum EBUFF_APPLY_TIMING
{
    NONE,
    INSTANT,
    TICK,
    END,
    TRIGGERED,
    STACKED,
}

/// <summary>The stats that skills and actions can refer to.</summary>
public enum ESTAT_TYPE
{
    NONE,
    ATK,
    DEF,
    SPEED,
    HP,
}
