/*
 * Holds the game's tables and fills them in steps. Creating the manager loads the table assets
 * through its field initialisers. InitManager then indexes templates, table rows, tanks and sounds
 * into dictionaries, with LoadAllGameData doing the rows, and the base's own start-up follows.
 * Tables that come from the master data stay empty until start-up copies them in afterwards. The
 * look-up methods of this class read these same dictionaries, so the way a key is built here must
 * match the way it is asked for there.
 */
namespace HarrowDeck.Framework.Resources;

/// <summary>Finds every table row, text, template, sprite and sound by key. Only start-up changes its tables.</summary>
public sealed partial class ResourceManager : ManagerBase
{
    /// <summary>
    /// InitManager reads these four lists once, so they must be set before it runs. A template
    /// added afterwards is not found by its key.
    /// </summary>
    public IReadOnlyList<Template> playerPrefab_directory = [];
    public IReadOnlyList<Template> enemyPrefab_directory = [];
    public IReadOnlyList<Template> ingamePrefab_directory = [];
    public IReadOnlyList<Template> chapterPrefab_directory = [];

    /// <summary>
    /// These initialisers run while the manager is being constructed, so the table files must be
    /// readable by then, well before InitManager.
    /// </summary>
    public CharacterInfoAsset characterInfoAsset = BaseAsset.Load<CharacterInfoAsset>();
    public SkillInfoAsset skillInfoAsset = BaseAsset.Load<SkillInfoAsset>();
    public ActionInfoAsset actionInfoAsset = BaseAsset.Load<ActionInfoAsset>();
    public ActorInfoAsset actorInfoAsset = BaseAsset.Load<ActorInfoAsset>();
    public PowerUpInfoAsset powerUpInfoAsset = BaseAsset.Load<PowerUpInfoAsset>();
    public HeroGradeInfoAsset heroGradeInfoAsset = BaseAsset.Load<HeroGradeInfoAsset>();
    public UpgradeInfoAsset upgradeInfoAsset = BaseAsset.Load<UpgradeInfoAsset>();
    public StageInfoAsset stageInfoAsset = BaseAsset.Load<StageInfoAsset>();
    public LevelDataMeleeInfoAsset levelDataMeleeInfoAsset = BaseAsset.Load<LevelDataMeleeInfoAsset>();
    public LevelDataDefenseInfoAsset levelDataDefenseInfoAsset = BaseAsset.Load<LevelDataDefenseInfoAsset>();
    public LevelDataRangedInfoAsset levelDataRangedInfoAsset = BaseAsset.Load<LevelDataRangedInfoAsset>();
    public LevelDataSupportInfoAsset levelDataSupportInfoAsset = BaseAsset.Load<LevelDataSupportInfoAsset>();
    public StartChallengeInfoAsset startChallengeInfoAsset = BaseAsset.Load<StartChallengeInfoAsset>();
    public ChapterInfoAsset chapterInfoAsset = BaseAsset.Load<ChapterInfoAsset>();
    public CommonGameDataInfoAsset commonGameDataInfoAsset = BaseAsset.Load<CommonGameDataInfoAsset>();
    public GachaInfoAsset gachaInfoAsset = BaseAsset.Load<GachaInfoAsset>();
    /// <summary>
    /// Copies the clips known at construction into an array of its own; clips that appear later are
    /// not in it.
    /// </summary>
    public SoundData soundInfoAsset = new() { sounds = [.. AudioClip.All] };

    // Empty as shipped: the quests come from the master data, whose rows replace any of these with the same key.
    public AchievementInfoAsset achievementInfoAsset = new();
    public DailyChallengeInfoAsset dailyChallengeInfoAsset = new();
    public WeeklyChallengeInfoAsset weeklyChallengeInfoAsset = new();

    // Never read: these tables come from the master data alone.
    public ItemInfoAsset itemInfoAsset = new();
    public TextInfoAsset textInfoAsset = new();
    public LevelUpInfoAsset levelUpInfoAsset = new();
    public PlayerUpgradeInfoAsset playerUpgradeInfoAsset = new();
    public PlayerUpgradeItemInfoAsset playerUpgradeItemInfoAsset = new();
    public ShopProductListAsset shopProductListAsset = new();
    public PlayerLevelInfoAsset playerLevelInfoAsset = new();
    public ChallengeRewardInfoAsset challengeRewardInfoAsset = new();

    /// <summary>
    /// Ordered, because the look-ups by index and the list methods rely on rows keeping the order
    /// in which they were stored.
    /// </summary>
    public readonly OrderedDictionary<string, CharacterInfo> dicCharacterInfo = [];
    public readonly OrderedDictionary<string, SkillInfo> dicSkillInfo = [];
    public readonly OrderedDictionary<string, ActionInfo> dicActionInfo = [];
    public readonly OrderedDictionary<string, ActorInfo> dicActorInfo = [];
    public readonly OrderedDictionary<string, PowerUpInfo> dicPowerUpInfo = [];
    public readonly OrderedDictionary<string, HeroGradeInfo> dicHeroGradeInfo = [];
    public readonly OrderedDictionary<string, UpgradeInfo> dicUpgradeInfo = [];
    public readonly OrderedDictionary<string, StageInfo> dicStageInfo = [];
    /// <summary>
    /// The four level tables are keyed by grade and level together, as StoreLevels builds the key,
    /// and not by the row's own key.
    /// </summary>
    public readonly OrderedDictionary<string, LevelDataMeleeInfo> dicLevelDataMeleeInfo = [];
    public readonly OrderedDictionary<string, LevelDataDefenseInfo> dicLevelDataDefenseInfo = [];
    public readonly OrderedDictionary<string, LevelDataRangedInfo> dicLevelDataRangedInfo = [];
    public readonly OrderedDictionary<string, LevelDataSupportInfo> dicLevelDataSupportInfo = [];
    public readonly OrderedDictionary<string, StartChallengeInfo> dicStartChallengeInfo = [];
    public readonly OrderedDictionary<string, ChapterInfo> dicChapterInfo = [];
    public readonly OrderedDictionary<string, CommonGameDataInfo> dicCommonGameDataInfo = [];
    public readonly OrderedDictionary<string, GachaInfo> dicGachaInfo = [];
    public readonly OrderedDictionary<string, AchievementInfo> dicAchievementInfo = [];
    public readonly OrderedDictionary<string, DailyChallengeInfo> dicDailyChallengeInfo = [];
    public readonly OrderedDictionary<string, WeeklyChallengeInfo> dicWeeklyChallengeInfo = [];
    /// <summary>
    /// From a grade as text to its number of levels, which also serves as its highest level.
    /// </summary>
    public readonly Dictionary<string, int> dicMaxLevelInfo = [];
    public readonly OrderedDictionary<int, TankData> tankDataInfo = [];
    /// <summary>
    /// By clip name exactly as written; unlike template names, it is not put in lower case.
    /// </summary>
    public readonly Dictionary<string, AudioClip> dicSoundInfo = [];

    // Start-up copies these from the master data once every manager is ready. Text keys are in lower case.
    public readonly OrderedDictionary<string, ItemInfo> dicItemInfo = [];
    public readonly OrderedDictionary<string, TextInfo> dicTextInfo = [];
    public readonly OrderedDictionary<string, ShopProductList> dicShopProductList = [];
    public readonly OrderedDictionary<string, PlayerLevelInfo> dicPlayerLevelInfo = [];
    public readonly OrderedDictionary<string, LevelUpInfo> dicLevelUpInfo = [];
    public readonly OrderedDictionary<string, ChallengeRewardInfo> dicChallengeRewardInfo = [];
    public readonly OrderedDictionary<string, PlayerUpgradeItemInfo> dicPlayerUpgradeItemInfo = [];

    // By template name in lower case.
    public readonly Dictionary<string, Template> dicPlayerPrefab = [];
    public readonly Dictionary<string, Template> dicEnemyPrefab = [];
    public readonly Dictionary<string, Template> dicIngamePrefab = [];
    public readonly Dictionary<string, Template> dicChapterPrefab = [];

    /// <summary>
    /// Everything before the yield runs in one step, so no other routine sees the tables half
    /// filled between frames.
    /// </summary>
    public override IEnumerator<Wait> InitManager()
    {
        StoreTemplates(playerPrefab_directory, dicPlayerPrefab);
        StoreTemplates(enemyPrefab_directory, dicEnemyPrefab);
        StoreTemplates(ingamePrefab_directory, dicIngamePrefab);
        StoreTemplates(chapterPrefab_directory, dicChapterPrefab);
        LoadAllGameData();
        // DataManager_A must already hold its tanks here, since the list is walked just this once.
        // If two tanks share an iD, the later one stays.
        DataManager_A.instance.tankDatas.ForEach(tank => tankDataInfo[tank.iD] = tank);
        Array.ForEach(soundInfoAsset.sounds, clip => dicSoundInfo[clip.Name] = clip);
        // The base comes last, so that whatever it does or reports happens with the tables already
        // filled.
        yield return Wait.For(base.InitManager());
    }

    /// <summary>
    /// Adds and replaces rows but removes none. Running it again after the master data has been
    /// copied in would put the assets' rows back over those with the same key.
    /// </summary>
    public void LoadAllGameData()
    {
        Store(characterInfoAsset.characterInfos, dicCharacterInfo);
        Store(skillInfoAsset.skillInfos, dicSkillInfo);
        Store(actionInfoAsset.actionInfos, dicActionInfo);
        Store(actorInfoAsset.actorInfos, dicActorInfo);
        Store(powerUpInfoAsset.powerUpInfos, dicPowerUpInfo);
        Store(heroGradeInfoAsset.heroGradeInfos, dicHeroGradeInfo);
        Store(upgradeInfoAsset.upgradeInfos, dicUpgradeInfo);
        Store(stageInfoAsset.stageInfos, dicStageInfo);
        StoreLevels(levelDataMeleeInfoAsset.levelDataMeleeInfos, dicLevelDataMeleeInfo);
        StoreLevels(levelDataDefenseInfoAsset.levelDataDefenseInfos, dicLevelDataDefenseInfo);
        StoreLevels(levelDataRangedInfoAsset.levelDataRangedInfos, dicLevelDataRangedInfo);
        StoreLevels(levelDataSupportInfoAsset.levelDataSupportInfos, dicLevelDataSupportInfo);
        Store(achievementInfoAsset.achievementInfos, dicAchievementInfo);
        Store(dailyChallengeInfoAsset.dailyChallengeInfos, dicDailyChallengeInfo);
        Store(weeklyChallengeInfoAsset.weeklyChallengeInfos, dicWeeklyChallengeInfo);
        Store(startChallengeInfoAsset.startChallengeInfos, dicStartChallengeInfo);
        Store(chapterInfoAsset.chapterInfos, dicChapterInfo);
        Store(commonGameDataInfoAsset.commonGameDataInfos, dicCommonGameDataInfo);
        Store(gachaInfoAsset.gachaInfos, dicGachaInfo);
        // The support table alone supplies the level counts for all roles, so a grade needs the
        // same number of levels in the other three level tables.
        CountLevelsByGrade(levelDataSupportInfoAsset.levelDataSupportInfos);
    }

    /// <summary>
    /// Assigning through the indexer lets a later row replace an earlier one with the same key, in
    /// the earlier one's place, where Add would throw.
    /// </summary>
    private static void Store<T>(List<T> rows, OrderedDictionary<string, T> table)
        where T : BaseInfo => rows.ForEach(row => table[row.key] = row);

    /// <summary>
    /// Grade and level are joined with nothing between them: grade 3, level 12 is stored under
    /// "312". A look-up must build its key the same way.
    /// </summary>
    private static void StoreLevels<T>(List<T> rows, OrderedDictionary<string, T> table)
        where T : LevelDataInfo => rows.ForEach(row => table[$"{row.grade}{row.level}"] = row);

    /// <summary>
    /// Lower case makes the name's spelling irrelevant here, but the caller's key must match:
    /// GetChapterPrefab lowers it itself, while the player, enemy and in-game look-ups expect it in
    /// lower case already.
    /// </summary>
    private static void StoreTemplates(IReadOnlyList<Template> folder, Dictionary<string, Template> table)
    {
        foreach (var template in folder)
        {
            table[template.Name.ToLowerInvariant()] = template;
        }
    }

    /// <summary>
    /// Counts rows per grade in one pass, which needs them sorted by grade, starting from grade 1
    /// and without gaps. Rows of grades 1, 1, 1, 2, 2 give "0" = 0, "1" = 3 and "2" = 2.
    /// </summary>
    private void CountLevelsByGrade(List<LevelDataSupportInfo> rows)
    {
        var grade = 0;
        dicMaxLevelInfo["0"] = 0;
        foreach (var row in rows)
        {
            if (row.grade != grade)
            {
                // The new entry is named by counting up and not by the row's grade, which is why
                // gaps are not allowed. Setting it to 0 also restarts the count when the tables
                // are loaded again.
                dicMaxLevelInfo[$"{++grade}"] = 0;
            }

            // The increment reads the entry first, so it must exist by now: the seed for grade 0
            // and the reset above see to that.
            dicMaxLevelInfo[$"{grade}"]++;
        }
    }
}
