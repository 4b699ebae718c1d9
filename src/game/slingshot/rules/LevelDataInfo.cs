namespace HarrowDeck.Slingshot.Rules;

/// <summary>A slingshot hero's stats at one grade and level.</summary>
public class LevelDataInfo : BaseInfo
{
    public int level;
    public int grade;
    public float hp;
    public float attack;
    public float defense;
    public float speed;
}

/// <summary>The level stats of the melee class.</summary>
public sealed class LevelDataMeleeInfo : LevelDataInfo;

/// <summary>The level stats of the defense class.</summary>
public sealed class LevelDataDefenseInfo : LevelDataInfo;

/// <summary>The level stats of the ranged class.</summary>
public sealed class LevelDataRangedInfo : LevelDataInfo;

/// <summary>The level stats of the support class.</summary>
public sealed class LevelDataSupportInfo : LevelDataInfo;
