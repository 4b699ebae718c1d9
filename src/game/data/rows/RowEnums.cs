namespace HarrowDeck.Data.Rows;

/// <summary>A hero's class.</summary>
public enum EROLE_TYPE
{
    MELEE,
    DEFENSE,
    RANGED,
    SUPPORT,
    NONE,
}

/// <summary>Whether a hero is an ordinary or a special one.</summary>
public enum EGRADE_TYPE
{
    NORMAL,
    SPECIAL,
}

/// <summary>The age a hero comes from.</summary>
public enum EERA_TYPE
{
    ANCIENT,
    MEDIEVAL,
    MORDERN,
    FUTURE,
}

/// <summary>Whether a slung hero bounces off what it hits or passes through.</summary>
public enum EVOLLEY_TYPE
{
    NONE,
    REFLECT,
    PIERCING,
    COUNT,
}

/// <summary>The stat that a player upgrade raises.</summary>
public enum EPLAYER_UPGRADE_TYPE
{
    NONE,
    ATTACK,
    HP,
    HP_HEAL,
    CRITICAL_RATE,
    CRITICAL_DMG,
}

/// <summary>The kinds of thing on the slingshot field.</summary>
public enum EACTOR_TYPE
{
    NONE,
    PLAYER,
    ENEMY,
    PROJECTILE,
    WALL,
    ITEM,
    INSTALLATION,
    BOUNDARY,
}
