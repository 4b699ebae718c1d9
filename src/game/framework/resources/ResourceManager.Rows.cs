/*
 * Answers questions about the game's tables from dictionaries that start-up fills, so it depends
 * on InitManager and the later copy of the master data having run. Look-ups by key go straight to
 * a dictionary, look-ups by index use a row's place in its table, and the list and sum methods
 * walk the table anew at each call. Methods about one hero first find the hero's row and then
 * follow the keys it holds into other tables. One method draws a shop offer at random.
 */
namespace HarrowDeck.Framework.Resources;

// Table look-ups. A key that its table lacks is an error; every list is the caller's own.
public sealed partial class ResourceManager
{
    private const int DailyShopType = 102;
    /// <summary>
    /// The scale of showProbability: a slot whose offers should always yield one needs weights that
    /// add up to at least this.
    /// </summary>
    private const int DailyShopWeight = 10_000;

    public CharacterInfo GetCharacterInfo(string key) => dicCharacterInfo[key];

    public CommonGameDataInfo GetCommonGameDataInfo(string key) => dicCommonGameDataInfo[key];

    public SkillInfo GetSkillInfo(string key) => dicSkillInfo[key];

    public ActionInfo GetActionInfo(string key) => dicActionInfo[key];

    public ActorInfo GetActorInfo(string key) => dicActorInfo[key];

    public PowerUpInfo GetPowerUpInfo(string key) => dicPowerUpInfo[key];

    public StageInfo GetStageInfo(string key) => dicStageInfo[key];

    public GachaInfo GetGachaInfo(string key) => dicGachaInfo[key];

    public ChapterInfo GetChapterInfo(string key) => dicChapterInfo[key];

    public HeroGradeInfo GetHeroGradeInfo(string key) => dicHeroGradeInfo[key];

    public ShopProductList GetShopProductList(string key) => dicShopProductList[key];

    public PlayerLevelInfo GetPlayerLevelInfo(string key) => dicPlayerLevelInfo[key];

    public ChallengeRewardInfo GetChallengeRewardInfo(string key) => dicChallengeRewardInfo[key];

    public ItemInfo GetItemInfo(string key) => dicItemInfo[key];

    public UpgradeInfo GetUpgradeInfo(string key) => dicUpgradeInfo[key];

    public LevelUpInfo GetLevelUpInfo(string key) => dicLevelUpInfo[key];

    public AchievementInfo GetAchievementInfo(string key) => dicAchievementInfo[key];

    public ItemInfo GeItemInfo(string key) => dicItemInfo[key];

    public PlayerUpgradeItemInfo GetPlayerUpgradeItem(string key) => dicPlayerUpgradeItemInfo[key];

    public DailyChallengeInfo GetDailyQuestInfo(string key) => dicDailyChallengeInfo[key];

    public WeeklyChallengeInfo GetWeeklyQuestInfo(string key) => dicWeeklyChallengeInfo[key];

    public StartChallengeInfo GetStartQuestInfo(string key) => dicStartChallengeInfo[key];

    /// <summary>
    /// Keyed by the tank's iD as a number, unlike the tables with text keys.
    /// </summary>
    public TankData GetTankInfo(int key) => tankDataInfo[key];

    /// <summary>
    /// Reads JsonParser's dictionary and not a table of this class, so JsonParser must have filled
    /// it first.
    /// </summary>
    public PlayerUpgradeInfo GetPlayerUpgradeInfo(string key) => JsonParser.instance.playerUpgrade2Dictionary[key];

    public string GetCharacterName(string key) => GetCharacterInfo(key).characterName;

    public EROLE_TYPE GetPlayerRoll(string key) => GetCharacterInfo(key).eRollType;

    public string GetActorBaseHitEffect(string key) => GetActorInfo(key).baseHitEffect;

    /// <summary>
    /// Null when the hero lists no active skill. A listed key that the skill table lacks still
    /// throws.
    /// </summary>
    public SkillInfo? GetHeroActiveSkillInfo(string key) => FirstSkill(GetCharacterInfo(key).activeSkills);

    public SkillInfo? GetHeroChainSkillInfo(string key) => FirstSkill(GetCharacterInfo(key).chainSkills);

    /// <summary>
    /// The index counts from 0 within the hero's own powerUps list, and one outside that list
    /// throws.
    /// </summary>
    public PowerUpInfo GetCharacterPowerUpInfo(string key, int index) => GetPowerUpInfo(GetCharacterInfo(key).powerUps[index]);

    /// <summary>
    /// The count comes from CountLevelsByGrade, under the grade as text. Grade 0 is seeded there,
    /// while a grade without an entry throws.
    /// </summary>
    public int GetGradeMaxLevel(int grade) => dicMaxLevelInfo[$"{grade}"];

    /// <summary>The grade's highest level, which is the same for every role and level.</summary>
    public int GetLevelData(EROLE_TYPE type, int grade, int level) => GetGradeMaxLevel(grade);

    /// <summary>
    /// The index is the row's place in the table, counted from 0. A row replaced under the same key
    /// keeps its place, so indexes survive the master data overwriting a row.
    /// </summary>
    public DailyChallengeInfo GetDailyQuestInfo(int index) => dicDailyChallengeInfo.GetAt(index).Value;

    public WeeklyChallengeInfo GetWeeklyQuestInfo(int index) => dicWeeklyChallengeInfo.GetAt(index).Value;

    public AchievementInfo GetAchievementInfo(int index) => dicAchievementInfo.GetAt(index).Value;

    public List<CharacterInfo> GetCharacterInfoList() => GetCharacterInfoListWithSuperClass().FindAll(hero => !hero.isSpecialClass);

    /// <summary>
    /// Rows not in use are left out here, but GetCharacterInfo still finds them by key.
    /// </summary>
    public List<CharacterInfo> GetCharacterInfoListWithSuperClass() => [.. dicCharacterInfo.Values.Where(hero => hero.isUse)];

    /// <summary>Ordered by key as text, so "chapter10" comes before "chapter2".</summary>
    public List<ChapterInfo> GetChapterInfoList() =>
        [.. dicChapterInfo.Values.Where(chapter => chapter.isUse).OrderBy(chapter => chapter.key, StringComparer.Ordinal)];

    /// <summary>
    /// Uses the same isUse test as GetChapterInfoList, so the two agree on the number of chapters.
    /// Change them together.
    /// </summary>
    public int GetChapterTotalCount() => dicChapterInfo.Values.Count(chapter => chapter.isUse);

    public List<DailyChallengeInfo> GetAllDailyQuestInfo() => [.. dicDailyChallengeInfo.Values];

    public List<WeeklyChallengeInfo> GetAllWeeklyQuestInfo() => [.. dicWeeklyChallengeInfo.Values];

    public List<AchievementInfo> GetAllAchievementInfo() => [.. dicAchievementInfo.Values];

    public List<StartChallengeInfo> GetStartQuestInfo(int day) => [.. dicStartChallengeInfo.Values.Where(quest => quest.dayNumber == day)];

    public int GetAllDailyPoint() => dicDailyChallengeInfo.Values.Sum(quest => quest.pointValue);

    public int GetAllWeeklyPoint() => dicWeeklyChallengeInfo.Values.Sum(quest => quest.pointValue);

    public int GetAllStartQuestPoint() => dicStartChallengeInfo.Values.Sum(quest => quest.pointValue);

    public List<PlayerUpgradeItemInfo> GetPlayerUpgradeItemInfoList() => [.. dicPlayerUpgradeItemInfo.Values];

    public List<PlayerUpgradeItemInfo> GetPlayerSpecialUpgradeItemInfoList() =>
        GetPlayerUpgradeItemInfoList().FindAll(step => step.isSpecial);

    /// <summary>The number of all steps of the upgrade tree, whatever the range.</summary>
    public int GetPlayerUpgradeItemCount(int min, int max) => dicPlayerUpgradeItemInfo.Count;

    public List<PlayerLevelInfo> GetPlayerLevelInfoList() => [.. dicPlayerLevelInfo.Values];

    /// <summary>Draws one of a slot's offers by weight. Null is possible only when the weights sum to less than 10,000.</summary>
    public ShopProductList? GetRandomDaliyShopItemWithSlotNumber(int number)
    {
        // The remainder brings the draw into 0 to 10,000, both ends included.
        var draw = Rng.Game.Range(0, 1_000_001) % (DailyShopWeight + 1);
        foreach (var product in dicShopProductList.Values.Where(row => row.shopType == DailyShopType && row.sortOrder == number))
        {
            // Each weight is taken off the draw until nothing is left, so table order decides
            // which draws belong to which offer. With weights 3,000 and 7,000, a draw of 3,000
            // falls to 0 at the first offer, while 3,001 leaves 1 and then falls to -6,999 at the
            // second.
            draw -= product.showProbability;
            if (draw <= 0)
            {
                return product;
            }
        }

        // Reached when the slot has no offers, or when the draw is larger than all their weights
        // together.
        return null;
    }

    /// <summary>
    /// Only the first key counts; any further skills in the list are ignored.
    /// </summary>
    private SkillInfo? FirstSkill(List<string> keys) => keys.Count > 0 ? GetSkillInfo(keys[0]) : null;
}
