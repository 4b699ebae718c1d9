namespace HarrowDeck.Data.Master;

/// <summary>A table of bullet effects and their upgrade steps.</summary>
public sealed class EffectData
{
    public Effect[] effects = [];

    /// <summary>One bullet effect.</summary>
    public sealed class Effect
    {
        public string name = "";
        public BulletEffectType type;
        public int level;
        public UpgradeData[] upgradeDatas = [];
    }

    /// <summary>An effect's numbers at one level.</summary>
    public sealed class UpgradeData
    {
        public float amount;
        public int repeat;
        public float duration;
        public float timeInterval;
    }
}
