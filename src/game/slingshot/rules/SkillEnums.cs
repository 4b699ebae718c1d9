namespace HarrowDeck.Slingshot.Rules;

/// <summary>The shape of a skill's reach.</summary>
public enum EAREA_TYPE
{
    NONE,
    CIRCLE,
    CONE,
    BOX,
    BEAM,
}

/// <summary>How a skill delivers its action.</summary>
public enum ESKILL_ACTION_TYPE
{
    NONE,
    INSTANT,
    PROJECTILE,
    ITEM,
    INSTALLATION,
}

/// <summary>How a skill's reach changes while it is active.</summary>
public enum ESKILL_SCALE_TYPE
{
    STABLE,
    INCREMENTAL,
    DECREMENTAL,
    DISTANCE_SCALED,
}

/// <summary>How a skill's effect is sized.</summary>
public enum EEFFECT_SCALE_TYPE
{
    NONE,
    TARGET_SCALE,
    FIXED_SCALE,
    DYNAMIC_SCALE,
}

/// <summary>Where a skill is centred.</summary>
public enum ESPAWN_LOCATION_TYPE
{
    NONE,
    USER,
    TARGET,
    RANDOM,
    HOLDER,
    ALL,
}

/// <summary>Whether a skill's effect stays put or follows its owner.</summary>
public enum ESPAWN_EFFECT_TYPE
{
    NONE,
    STATIC,
    FOLLOW,
}

/// <summary>When a skill's effect is shown.</summary>
public enum ESPAWN_EFFECT_TIMING
{
    INSTANT,
    EVERY_ACTION,
}

/// <summary>Which way a skill faces.</summary>
public enum EDIRECTION_TYPE
{
    NONE,
    TARGET,
    RANDOM,
    UP,
    DOWN,
    LEFT,
    RIGHT,
    UP_LEFT,
    UP_RIGHT,
    DOWN_LEFT,
    DOWN_RIGHT,
}
