/*
 * Groups the rows of the master data by type in plain public fields, each starting as an empty
 * list rather than null, so that a sheet which is never filled can still be looped over.
 */
namespace HarrowDeck.Data.Master;

/// <summary>The whole master data document: one list for each sheet.</summary>
public sealed class TankDataJson
{
    public List<TankInfoJsonV2> TankDataV2 = [];
    public List<CommonCoreInfoJson> CommonCore = [];
    public List<GameDataInfoJson> GameData = [];
    public List<SkillInfoJson> Skill = [];
    public List<StageInfoJson> Stage = [];
    public List<CommonData.WaveGroupInfoJson> WaveGroup = [];
    public List<NPCInfoJson> NPC = [];
    public List<PlayerUpgradeInfo> PlayerUpgrade2 = [];
    public List<ItemInfo> ItemInfo = [];
    public List<TextInfo> TextInfo = [];
    public List<ShopProductList> Shop = [];
    public List<PlayerLevelInfo> PlayerLevelInfo = [];
    public List<LevelUpInfo> TankLevelInfo = [];
    public List<ChallengeRewardInfo2> ChallengeReward = [];
    /// <summary>
    /// Holds PlayerUpgradeItemInfo rows in spite of its name; the player level rows are in
    /// PlayerLevelInfo.
    /// </summary>
    public List<PlayerUpgradeItemInfo> PlayerLevelInfoItem = [];
    public List<DailyChallengeInfo> DailyChallenge = [];
    public List<WeeklyChallengeInfo> WeeklyChallenge = [];
    public List<AchievementInfo> Achievement = [];
}
