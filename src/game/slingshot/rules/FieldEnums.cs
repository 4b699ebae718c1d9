namespace HarrowDeck.Slingshot.Rules;

/// <summary>The phases of a slingshot battle.</summary>
public enum EGAME_STATE_TYPE
{
    INIT,
    READY,
    PLAYER_TURN,
    ENEMY_TURN,
    RESULT,
    NEXT_STAGE,
}

/// <summary>How a projectile flies.</summary>
public enum EPROJECTILE_MOVE_TYPE
{
    NONE,
    STRAIGHT,
    TARGET_STARIGHT,
    TARGET_CURVE,
    ORBITAL,
    RETURN,
    HOMING,
}

/// <summary>What a projectile does when it hits.</summary>
public enum EPROJECTILE_HIT_TYPE
{
    NORMAL,
    PIERCE,
    STAY,
    SPLASH,
}

/// <summary>The kinds of thing that a skill can set on the field.</summary>
public enum EINSTALLATION_TYPE
{
    NONE,
    BLOCKER,
}

/// <summary>When an installation hurts a unit.</summary>
public enum EINSTALLATION_HIT_TYPE
{
    NONE,
    ENTER,
    STAY,
}

/// <summary>The four walls of the field.</summary>
public enum EWALL_TYPE
{
    LEFT,
    RIGHT,
    TOP,
    BOTTOM,
}

/// <summary>A slingshot enemy's rank.</summary>
public enum EENEMY_TYPE
{
    NORMAL,
    MINI_BOSS,
    BOSS,
}

/// <summary>A slingshot enemy's speciality.</summary>
public enum EENEMY_CATEGORY
{
    NORMAL,
    SHIELD,
    SPLIT,
    HEAL,
}
