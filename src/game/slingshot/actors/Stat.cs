/*
 * Computes a battle number from a base, a share per level and buffs. Each read of Value works it
 * out again, so fields may be changed directly; as this is a struct, a buff set on a copy, such as
 * GetStat's result, doesn't reach the slot.
 */
namespace HarrowDeck.Slingshot.Actors;

/// <summary>A stat that grows with the level and takes buffs. Its ratios are per cent, but for the plain multiplier on top.</summary>
public struct Stat
{
    public float valueBase;
    public float valueLevelUpAddRatio;
    public float valueLevelCalculatedRatio;
    public float valueUnitBuff;
    public float ratioUnitBuff;
    /// <summary>
    /// The initialiser runs only with the constructor: a default Stat has 0 here, and so a Value of
    /// 0.
    /// </summary>
    public float ratioExtra = 1;
    public int level;

    /// <summary>The value last computed, for inspection.</summary>
    public float valueSerialized;

    public Stat(float valueBase, float valueLevelUpAddRatio = 0, in int level = 1)
    {
        this.valueBase = valueBase;
        this.valueLevelUpAddRatio = valueLevelUpAddRatio;
        this.level = level;
        valueLevelCalculatedRatio = LevelBonus;
        UpdateSerializedValue();
    }

    public float Value
    {
        get
        {
            UpdateSerializedValue();
            return valueSerialized;
        }
    }

    private readonly float LevelBonus => valueBase * valueLevelUpAddRatio * (level - 1) / 100;

    public static implicit operator float(Stat stat) => stat.Value;

    public static explicit operator int(Stat stat) => (int)stat.Value;

    /// <summary>
    /// Adds to the base, so the amount grows with the level too.
    /// </summary>
    public static Stat operator +(Stat stat, float amount) => stat with { valueBase = stat.valueBase + amount };

    public static Stat operator -(Stat stat, float amount) => stat + -amount;

    public void SetBuffValue(float value, EVALUE_APPLY_TYPE applyType)
    {
        if (applyType == EVALUE_APPLY_TYPE.PROPORTION)
        {
            ratioUnitBuff += value;
        }
        else
        {
            valueUnitBuff += value;
        }

        UpdateSerializedValue();
    }

    public void SetExtraStat(float value)
    {
        ratioExtra = value;
        UpdateSerializedValue();
    }

    /// <summary>
    /// Base 100 at 10 per cent a level makes 120 at level 3; a flat buff of 5 and a ratio of 20
    /// give 125 * 1.2 = 150.
    /// </summary>
    public void UpdateSerializedValue() =>
        valueSerialized = (valueBase + LevelBonus + valueUnitBuff) * (1 + (ratioUnitBuff / 100)) * ratioExtra;
}
