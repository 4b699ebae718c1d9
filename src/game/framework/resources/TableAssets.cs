/*
 * Gives each kind of table row a typed holder that can be read from its table file. Load derives
 * the table's name from the class name and hands it to GameJson, which returns the filled holder.
 * ResourceManager loads some holders this way and creates others empty, then copies the rows of
 * those it uses into its dictionaries. The class names are therefore part of the data contract:
 * renaming a class changes which table is asked for.
 */
namespace HarrowDeck.Framework.Resources;

/// <summary>One table of content/tables: a single list of rows. Every kind below is the table of the rows it is named after.</summary>
public abstract class BaseAsset
{
    /// <summary>"ChapterInfo" for a <see cref="ChapterInfoAsset"/>.</summary>
    public static string TableName<T>()
        where T : BaseAsset => typeof(T).Name[..^"Asset".Length];

    /// <summary>
    /// The name is cut by length without looking at the ending, so a new table class must end in
    /// "Asset" or it would ask for a wrongly shortened name.
    /// </summary>
    public static T Load<T>()
        where T : BaseAsset => GameJson.LoadTable<T>(TableName<T>());
}

public sealed class AchievementInfoAsset : BaseAsset
{
    /// <summary>
    /// Starts as an empty list and not null, so a holder made with new can be stored like a loaded
    /// one and simply adds no rows.
    /// </summary>
    public List<AchievementInfo> achievementInfos = [];
}

public sealed class ActionInfoAsset : BaseAsset
{
    public List<ActionInfo> actionInfos = [];
}

public sealed class ActorInfoAsset : BaseAsset
{
    public List<ActorInfo> actorInfos = [];
}

public sealed class ChallengeRewardInfoAsset : BaseAsset
{
    public List<ChallengeRewardInfo> challengeRewardInfos = [];
}

public sealed class ChapterInfoAsset : BaseAsset
{
    public List<ChapterInfo> chapterInfos = [];
}

public sealed class CharacterInfoAsset : BaseAsset
{
    public List<CharacterInfo> characterInfos = [];
}

public sealed class CommonGameDataInfoAsset : BaseAsset
{
    public List<CommonGameDataInfo> commonGameDataInfos = [];
}

public sealed class DailyChallengeInfoAsset : BaseAsset
{
    public List<DailyChallengeInfo> dailyChallengeInfos = [];
}

public sealed class GachaInfoAsset : BaseAsset
{
    public List<GachaInfo> gachaInfos = [];
}

public sealed class HeroGradeInfoAsset : BaseAsset
{
    public List<HeroGradeInfo> heroGradeInfos = [];
}

public sealed class ItemInfoAsset : BaseAsset
{
    public List<ItemInfo> itemInfos = [];
}

public sealed class LevelDataDefenseInfoAsset : BaseAsset
{
    public List<LevelDataDefenseInfo> levelDataDefenseInfos = [];
}

public sealed class LevelDataMeleeInfoAsset : BaseAsset
{
    public List<LevelDataMeleeInfo> levelDataMeleeInfos = [];
}

public sealed class LevelDataRangedInfoAsset : BaseAsset
{
    public List<LevelDataRangedInfo> levelDataRangedInfos = [];
}

public sealed class LevelDataSupportInfoAsset : BaseAsset
{
    /// <summary>
    /// The order of these rows matters: CountLevelsByGrade expects them sorted by grade.
    /// </summary>
    public List<LevelDataSupportInfo> levelDataSupportInfos = [];
}

public sealed class LevelUpInfoAsset : BaseAsset
{
    public List<LevelUpInfo> levelUpInfos = [];
}

public sealed class PlayerLevelInfoAsset : BaseAsset
{
    public List<PlayerLevelInfo> playerLevelInfos = [];
}

public sealed class PlayerUpgradeInfoAsset : BaseAsset
{
    public List<PlayerUpgradeInfo> playerUpgradeInfos = [];
}

public sealed class PlayerUpgradeItemInfoAsset : BaseAsset
{
    public List<PlayerUpgradeItemInfo> playerUpgradeItemInfos = [];
}

public sealed class PowerUpInfoAsset : BaseAsset
{
    public List<PowerUpInfo> powerUpInfos = [];
}

public sealed class ShopProductListAsset : BaseAsset
{
    public List<ShopProductList> shopProductLists = [];
}

public sealed class SkillInfoAsset : BaseAsset
{
    public List<SkillInfo> skillInfos = [];
}

public sealed class StageInfoAsset : BaseAsset
{
    public List<StageInfo> stageInfos = [];
}

public sealed class StartChallengeInfoAsset : BaseAsset
{
    /// <summary>
    /// A row's dayNumber, not its place in the list, decides the day on which GetStartQuestInfo
    /// returns it.
    /// </summary>
    public List<StartChallengeInfo> startChallengeInfos = [];
}

public sealed class TextInfoAsset : BaseAsset
{
    public List<TextInfo> textInfos = [];
}

public sealed class UpgradeInfoAsset : BaseAsset
{
    public List<UpgradeInfo> upgradeInfos = [];
}

public sealed class WeeklyChallengeInfoAsset : BaseAsset
{
    /// <summary>
    /// Stored in list order, which is the order that GetWeeklyQuestInfo counts in when given an
    /// index.
    /// </summary>
    public List<WeeklyChallengeInfo> weeklyChallengeInfos = [];
}
