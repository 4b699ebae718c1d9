namespace HarrowDeck.Slingshot.Rules;

/// <summary>What a power-up does.</summary>
public enum EPOWERUP_TYPE
{
    NONE,
    BUFF,
    SKILL,
    ENHANCE_BUFF,
    ENHANCE_STATUS,
    ENHANCE_SKILL,
    ENHANCE_ATTACK,
    ENHANCE_PROJECTILE,
    ENHANCE_ITEM,
    LINK_SKILL,
    ENHANCE_INSTALLATION,
    SPAWN_ITEM,
    HEAL,
}

/// <summary>Which heroes a power-up suits.</summary>
public enum EPOWERUP_APPLY_TYPE
{
    ALL,
    ROLE,
    VOLLEY_TYPE,
    CHARACTER,
    ACTIVATE,
    LOWEST_HP,
    HIGHEST_HP,
}

/// <summary>Whether a power-up leaves the pool once it is taken.</summary>
public enum EPOWERUP_EARN_TYPE
{
    NONE,
    ONCE,
}

/// <summary>What a power-up raises on a buff.</summary>
public enum EPOWERUP_BUFF_TYPE
{
    NONE,
    VALUE,
    COUNT,
}

/// <summary>What a power-up raises on a chain skill or a special skill.</summary>
public enum EPOWERUP_SKILL_TYPE
{
    NONE,
    CHAIN_VALUE,
    CHAIN_REPEAT,
    CHAIN_COUNT,
    CHAIN_RANGE,
    CHAIN_REMAINING,
    CHAIN_REMAINING_CURRENT,
    CHAIN_TARGET_ALL,
    SPECIAL_VALUE,
    SPECIAL_REPEAT,
    SPECIAL_COUNT,
    SPECIAL_RANGE,
    SPECIAL_REMAINING,
    SPECIAL_REMAINING_CURRENT,
    SPECIAL_TARGET_ALL,
    CHAIN_VALUE_CONSTANT,
    SPECIAL_VALUE_CONSTANT,
}

/// <summary>What a power-up changes on a projectile.</summary>
public enum EPOWERUP_PROJECTILE_TYPE
{
    NONE,
    PROJECTILE_SPEED,
    REFLECT_COUNT,
    BUFF_ATTACKER,
    BUFF_TARGET,
    ACTIVATE_SKILL,
    ACTIVATE_CHAIN,
    ACTIVATE_SPECIAL,
    PIERCE_COUNT,
    ENHANCE_ATTACK,
    VALUE,
    TARGET_CHASE,
    WALL_RETURN,
}

/// <summary>What a power-up raises on a field item.</summary>
public enum EPOWERUP_ITEM_TYPE
{
    NONE,
    LIFE_COUNT,
    VALUE_RATIO,
    VALUE_CONSTANT,
}
