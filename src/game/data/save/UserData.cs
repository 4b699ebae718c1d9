/*
 * Gathers currencies, heroes, quest progress, lifetime counters, shop limits and sound settings in
 * public fields that other code reads and writes directly. The initialisers describe a new player:
 * level 1, empty lists, fresh quest objects and a few counters that start above zero. No method
 * here checks or links the values, so a rule between two fields rests with whoever changes them.
 */
namespace HarrowDeck.Data.Save;

/// <summary>The player's whole saved state. Field names and their order are the save format; times are DateTime.ToBinary values.</summary>
public sealed class UserData
{
    public string pid = "";
    public int level = 1;
    public long exp;
    public string name = "";
    public long gold;
    public long gem;
    public int energy;
    public long elixir;
    public long meleeMaterial;
    public long defenseMaterial;
    public long rangedMaterial;
    public long supportMaterial;
    public long normalChestKey;
    public long rareChestKey;

    public List<string> normalUpgradeItemList = [];
    public List<string> specialUpgradeItemList = [];
    public List<Character> equipCharacter = [];
    public List<Character> invenCharacter = [];
    public List<string> dailyQuestComplete = [];
    public List<string> weeklyQuestComplete = [];
    public List<string> startQuestComplete = [];

    /// <summary>One entry for each step taken, so a key may stand here several times.</summary>
    public List<string> achievementComplete = [];

    public int loginDay = 1;
    public int loginDayContinue = 1;
    public int totalMonsterKillCount;
    public int totalBossKillCount;
    public int totalEliteKillCount;
    public int totalHeroGetCount;
    public int totalGemConsumCount;
    public int totalGemGetCount;
    public int lastClearChapter;
    public int totalUpgradeHeroCount;
    public int totalChapterClearCount;
    public int totalShoppingCount;
    public int totalShowADCount;
    public int totalNormalBoxOpenCount;
    public int totalEliteBoxOpenCount;
    public int totalChallengeCount;
    public int totalChallengeClearCount;
    public int lastClearStage;
    public int totalCoreSelectCount;
    public int totalTankSummonCount;
    public int totalTankMergeCount;
    public int totalTankPowerupCount;
    public int totalSkillCount;

    /// <summary>Ten-minute patrol units already credited since the last collection.</summary>
    public int patrolCount;

    /// <summary>
    /// Zero, the starting value, decodes to DateTime.MinValue, so an elapsed time measured from an
    /// unset field comes out at about two thousand years.
    /// </summary>
    public long lastEnergyCheckTime;
    public long firstTimeV2;
    public long loginTimeV2;
    public long lastPatrolTimeV2;
    public List<RewardItemInfo> patrolItems = [];
    public List<string> getChapterRewards = [];
    public string version = "Ver.01";

    /// <summary>
    /// A new save begins with 3 here but with 0 in dalilyQuickPatrolViewCount, so clearing the
    /// daily fields to zero does not restore the starting state.
    /// </summary>
    public int dalilyEnergyChargeCount = 3;
    public int dalilyEnergyChargeCountWithAd = 3;
    public int dalilyQuickPqtrolCount = 3;
    public int dalilyQuickPatrolViewCount;
    public List<string> levelUpRewards = [];
    public int totalPlayerUpgradeCount;
    public int totalPlayerSpecialUpgradeCount;
    public int dalilyNormalBoxAdCount;
    public int dalilyDiaBoxAdCount;
    public int dalily3RareBoxAdCount = 1;
    public int remainEliteGacha = 10;
    public int remainSGradeEliteGacha = 15;
    public int totalLevelupCount;
    public int totalGoldWithPatrol;
    public int totalEnergyCharge;
    public int totalChapterPlayCount;
    public int totalGetSClassHero;

    /// <summary>
    /// Despite the prefix these are lists of whole numbers, not flags. They begin empty, so an
    /// index is valid only after entries have been added.
    /// </summary>
    public List<int> isEquipLevel = [];
    public List<int> isEquipAllLevel = [];
    public List<int> isEquipGrade = [];
    public List<int> isEquipAllGrade = [];
    public DailyQuest dailyQuest = new();
    /// <summary>
    /// Its Reset keeps weeklyQuickPatrolViewCount, so putting a new WeeklyQuest here instead would
    /// also wipe that count.
    /// </summary>
    public WeeklyQuest weeklyQuest = new();
    public List<string> dailyRewardBoxes = [];
    public List<string> weeklyRewardBoxes = [];
    public List<string> startRewardBoxes = [];
    public int totalGetGoldCount;
    public List<WaveRecord> waveRecords = [];

    public long normalBoxAdStartTime;
    public long rareBoxAdStartTime;
    public int dailyDiaFree;
    public int dailyDiaAd;
    public int dailyGoldFree;
    public int dailyGoldAd;
    public int dailyFreeGold;
    public List<string> dailyShopKeys = [];
    public List<string> dailyShopBuyList = [];
    public bool isShopOpen;
    public int remainEliteGachaInNormal = 10;
    /// <summary>
    /// False in a new save, which makes Core load the battle scene instead of the lobby at the end
    /// of start-up, unless the engine is in development mode.
    /// </summary>
    public bool isTutorialComplete;
    public bool isSFXMute;
    public bool isBGMMute;
}
