namespace HarrowDeck.Battle.Board;

/// <summary>What a buff changes on a tank.</summary>
public enum Buff
{
    none,
    attackSpeed,
    attackDamage,
    extraAttck,
    Death,
    criticalUp,
    moreDamage_Upper,
    moreDamage_Lower,
    GenerateSP,
    star_lower,
    star_upper,
    SP_Damage,
    meteor,
    timeStop,
}

/// <summary>When a tank's chosen core is put on it as a buff.</summary>
public enum BuffTiming
{
    none,
    always,
    killEnemy,
    shootEnemy,
    Extra,
}

/// <summary>The effect of a bullet or an installed object.</summary>
public enum BulletEffectType
{
    None,
    Burn,
    Poision,
    Ice,
    Targeting,
    Electricity,
    Install_Lava,
    Install_Mine,
    Install_Grenade,
    Install_Target,
    Death,
}

/// <summary>How a tank picks its target.</summary>
public enum TargetType
{
    First,
    RandomUnit,
    RandomArea,
    Boss,
    Buff,
    FirstInAllArea,
}

/// <summary>What a bullet is aimed at.</summary>
public enum BulletType
{
    Target,
    Install,
    Buff,
}

/// <summary>The kinds of enemy template.</summary>
public enum EnemyType
{
    basic,
    fast,
    strong,
    sp,
    bomb,
    boss,
    wait,
    end,
    jelly,
    food,
}

/// <summary>The player's active skills.</summary>
public enum PlayerSkill
{
    thunder,
    wall,
    buff,
    upgrade,
}
