using System.Text.Json.Serialization;

namespace HarrowDeck.Battle.Board;

/// <summary>The records that the board, the tanks, the cores, the waves and the enemies pass to each other.</summary>
public static partial class CommonData
{
    /// <summary>A buff, or the effect of a core.</summary>
    public sealed class BuffData
    {
        public string title = "";
        public string info = "";

        /// <summary>Two buffs of one id on one holder are one buff. Every holder refuses the id 0.</summary>
        public int id;

        public BuffTiming timing;
        public Buff buff;

        /// <summary>A second buff of this id adds its amount and runs its own timer.</summary>
        public bool canOverlapEffect;

        /// <summary>A second buff of this id renews the duration.</summary>
        public bool canOverlapTime;

        public float amount;

        /// <summary>Seconds left, or -1 for a permanent buff.</summary>
        public float duration;

        public string iconKey = "";

        [JsonIgnore]
        public Sprite? icon => Sprite.Find(iconKey);

        public BuffData Copy() => (BuffData)MemberwiseClone();
    }

    /// <summary>One common core of the core table.</summary>
    public sealed class CommonCore
    {
        public BuffData data = new();
        public CommonCoreType commonCoreType;
        public CommonCoreEnum condition;
        public string iconKey = "";
        public float amount;

        /// <summary>How many events a conditional core waits for.</summary>
        public float count;

        [JsonIgnore]
        public Sprite? icon => Sprite.Find(iconKey);
    }

    /// <summary>One candidate of a core choice.</summary>
    public sealed class CoreHolder
    {
        public BuffData core = new();

        /// <summary>The deck tank that owns the core, or null for a common core.</summary>
        public TankInfo? tankInfo;

        /// <summary>0 for core A, 1 for core B, 2 for a common core.</summary>
        public int coreIndex;
    }

    /// <summary>One debuff on an enemy. Its duration counts ticks of one second.</summary>
    public sealed class DebuffStack(DebuffType type, float amount, int duration, int tankID)
    {
        public DebuffType type = type;
        public int tankID = tankID;
        public float amount = amount;
        public int duration = duration;
    }

    /// <summary>One bullet effect's settings.</summary>
    public sealed class BulletEffect : Component
    {
        public string effectName = "";
        public BulletEffectType effect;
        public float amount;
        public float repeat;
        public float duration;
        public float timeInterval;
    }

    /// <summary>The battle state of one deck tank.</summary>
    public sealed class TankInfo
    {
        public TankData tankData = new();

        /// <summary>How many of this tank stand on the board.</summary>
        public int count;

        public int powerLevel;
        public int level;

        /// <summary>The chosen core: -1 for none, 0 for core A, 1 for core B.</summary>
        public int core;

        /// <summary>The deck slot, counted from 1.</summary>
        public int index;

        public TankGrade grade;
    }

    /// <summary>A tank's basic attack. ASPD is the time between shots in seconds.</summary>
    public sealed class AttackInfo
    {
        [JsonIgnore]
        public Template bulletPrefab = null!;

        public float DMG;
        public float DMGPerLevel;
        public float DMGPerPower;
        public float DMGPerMerge;
        public float ASPD;
        public float ASPDPerLevel;
        public float ASPDPerPower;
        public float ASPDPerMerge;
        public float critical;
        public float criticalPerLevel;
        public float criticalPerPower;
        public float criticalPerMerge;
        public TargetType targetType;
        public float bulletSpeed;
    }

    /// <summary>A tank's special value. The comment says what it means for this tank.</summary>
    public sealed class ExtraInfo
    {
        public string comment = "";
        public float extra;
        public float extraPerPower;
        public float extraPerLevel;
        public float extraPerMerge;
    }

    /// <summary>A player skill at one level.</summary>
    public sealed class SkillInfo
    {
        public string id = "";
        public string title = "";
        public int coolTime;
        public int level;
        public string iconKey = "";

        [JsonIgnore]
        public Sprite? icon => Sprite.Find(iconKey);
    }

    /// <summary>One tank chosen for the battle, with the level of its hero card.</summary>
    public sealed class SelectedTank
    {
        public int id;
        public int level;
    }

    /// <summary>One spawn group. A wave is all the groups that share its id, such as "Stage1_Wave3".</summary>
    public sealed class WaveGroupInfoJson
    {
        public string waveID = "";
        public string npcID = "";

        /// <summary>Seconds before the first summon, or -1 for a group that is switched off.</summary>
        public float startDelay;

        /// <summary>Seconds between summons, or -1 for a single summon.</summary>
        public float summonDelay;

        public float summonHpRate;
        public bool isEliteStage;
    }
}
