/*
 * Gathers the content into lists whose rows carry a place, so that a rule can say where a bad
 * value stands. Spreadsheet rows arrive already converted in master, and their CSV files are read
 * again just to learn the line numbers. The JSON tables are read here, and the sprite and sound
 * files are listed by path. All of this happens in the property initialisers, so constructing the
 * object reads everything, and the first file that fails ends the construction with an exception
 * that ContentCheck.Run turns into a finding.
 */
using System.Text.Json;

namespace HarrowDeck.Dev.MasterData.Check;

/// <summary>A content folder as the game would read it, with the place of every row.</summary>
public sealed class Content(string folder, TankDataJson master)
{
    /// <summary>
    /// The name of the master list doubles as the name of the CSV file, so renaming one without the
    /// other breaks the lookup.
    /// </summary>
    public PlacedRows<TankInfoJsonV2> Tanks { get; } = Sheet(folder, nameof(master.TankDataV2), master.TankDataV2);

    public PlacedRows<CommonCoreInfoJson> CommonCores { get; } = Sheet(folder, nameof(master.CommonCore), master.CommonCore);

    public PlacedRows<GameDataInfoJson> GameData { get; } = Sheet(folder, nameof(master.GameData), master.GameData);

    public PlacedRows<SkillInfoJson> Skills { get; } = Sheet(folder, nameof(master.Skill), master.Skill);

    public PlacedRows<StageInfoJson> Stages { get; } = Sheet(folder, nameof(master.Stage), master.Stage);

    public PlacedRows<CommonData.WaveGroupInfoJson> WaveGroups { get; } = Sheet(folder, nameof(master.WaveGroup), master.WaveGroup);

    public PlacedRows<NPCInfoJson> Enemies { get; } = Sheet(folder, nameof(master.NPC), master.NPC);

    public PlacedRows<PlayerUpgradeInfo> Upgrades { get; } = Sheet(folder, nameof(master.PlayerUpgrade2), master.PlayerUpgrade2);

    public PlacedRows<PlayerUpgradeItemInfo> UpgradeSteps { get; } =
        Sheet(folder, nameof(master.PlayerLevelInfoItem), master.PlayerLevelInfoItem);

    public PlacedRows<ItemInfo> Items { get; } = Sheet(folder, nameof(master.ItemInfo), master.ItemInfo);

    public PlacedRows<TextInfo> Texts { get; } = Sheet(folder, nameof(master.TextInfo), master.TextInfo);

    public PlacedRows<ShopProductList> Shop { get; } = Sheet(folder, nameof(master.Shop), master.Shop);

    public PlacedRows<PlayerLevelInfo> PlayerLevels { get; } = Sheet(folder, nameof(master.PlayerLevelInfo), master.PlayerLevelInfo);

    public PlacedRows<LevelUpInfo> HeroLevels { get; } = Sheet(folder, nameof(master.TankLevelInfo), master.TankLevelInfo);

    public PlacedRows<ChallengeRewardInfo2> PointBoxes { get; } = Sheet(folder, nameof(master.ChallengeReward), master.ChallengeReward);

    public PlacedRows<DailyChallengeInfo> DailyQuests { get; } = Sheet(folder, nameof(master.DailyChallenge), master.DailyChallenge);

    public PlacedRows<WeeklyChallengeInfo> WeeklyQuests { get; } = Sheet(folder, nameof(master.WeeklyChallenge), master.WeeklyChallenge);

    public PlacedRows<AchievementInfo> Achievements { get; } = Sheet(folder, nameof(master.Achievement), master.Achievement);

    /// <summary>
    /// This table's JSON is a bare list, so the selector hands it back as it is; the explicit
    /// parameter type lets the compiler infer the table type.
    /// </summary>
    public PlacedRows<TankData> TankAssets { get; } = Table(folder, "TankData", (List<TankData> rows) => rows);

    public PlacedRows<DataManager_A.BossData> Bosses { get; } = Table(folder, "BossData", (List<DataManager_A.BossData> rows) => rows);

    /// <summary>
    /// Here the file holds an object, and the selector picks the list inside it.
    /// </summary>
    public PlacedRows<CommonData.CommonCore> CoreAssets { get; } = Table(folder, "CoreData", (CoreData table) => table.coreDatas);

    /// <summary>
    /// Tables that derive from BaseAsset get their file name from the type, so the selector's
    /// parameter type decides which file is read.
    /// </summary>
    public PlacedRows<CharacterInfo> Heroes { get; } = Asset(folder, (CharacterInfoAsset table) => table.characterInfos);

    public PlacedRows<HeroGradeInfo> Grades { get; } = Asset(folder, (HeroGradeInfoAsset table) => table.heroGradeInfos);

    public PlacedRows<UpgradeInfo> MergeRules { get; } = Asset(folder, (UpgradeInfoAsset table) => table.upgradeInfos);

    public PlacedRows<ChapterInfo> Chapters { get; } = Asset(folder, (ChapterInfoAsset table) => table.chapterInfos);

    public PlacedRows<GachaInfo> Boxes { get; } = Asset(folder, (GachaInfoAsset table) => table.gachaInfos);

    public PlacedRows<PowerUpInfo> PowerUps { get; } = Asset(folder, (PowerUpInfoAsset table) => table.powerUpInfos);

    public PlacedRows<SkillInfo> HeroSkills { get; } = Asset(folder, (SkillInfoAsset table) => table.skillInfos);

    public PlacedRows<CommonGameDataInfo> Constants { get; } = Asset(folder, (CommonGameDataInfoAsset table) => table.commonGameDataInfos);

    public PlacedRows<StartChallengeInfo> StarterQuests { get; } =
        Asset(folder, (StartChallengeInfoAsset table) => table.startChallengeInfos);

    /// <summary>
    /// Paths are relative to the content folder and therefore begin with "art/".
    /// </summary>
    public List<string> SpriteFiles { get; } = Files(folder, "art", "*.svg");

    public List<string> SoundFiles { get; } = Files(folder, "sound", "*.sound");

    /// <summary>
    /// Rows and lines are paired by position, not by key. That holds while the converter yields one
    /// row for each line after the header, in file order; a skipped row would shift the place of
    /// all rows after it. Zip stops at the shorter side without a word.
    /// </summary>
    private static PlacedRows<T> Sheet<T>(string folder, string title, List<T> rows)
    {
        var file = $"sheets/{title}.csv";
        var lines = CsvFile.Read(Path.Combine(folder, file)).Skip(SheetConverter.HeaderRows);
        return new(file, rows.Zip(lines, (row, line) => new Placed<T>(row, $"{file}:{line.Line}")));
    }

    private static PlacedRows<T> Asset<TAsset, T>(string folder, Func<TAsset, IEnumerable<T>> rowsOf)
        where TAsset : BaseAsset => Table(folder, BaseAsset.TableName<TAsset>(), rowsOf);

    /// <summary>
    /// The parsed rows carry no line numbers, so a place is the row's position counted from 1, as
    /// in "tables/BossData.json row 1".
    /// </summary>
    private static PlacedRows<T> Table<TTable, T>(string folder, string name, Func<TTable, IEnumerable<T>> rowsOf)
    {
        var file = $"tables/{name}.json";
        try
        {
            var rows = rowsOf(GameJson.ReadTable<TTable>(File.ReadAllText(Path.Combine(folder, file))));
            return new(file, rows.Select((row, index) => new Placed<T>(row, $"{file} row {index + 1}")));
        }
        catch (JsonException error)
        {
            // JsonException counts lines from 0, hence the + 1. Rethrowing adds the file name,
            // which the parser does not know.
            throw new InvalidDataException($"{file}:{error.LineNumber + 1}: {error.Message}", error);
        }
    }

    /// <summary>
    /// Forward slashes and ordinal order make the list the same on every platform. The search
    /// includes subfolders, and a missing folder throws an IOException, which ContentCheck.Run
    /// catches.
    /// </summary>
    private static List<string> Files(string folder, string part, string pattern) =>
    [
        .. Directory.GetFiles(Path.Combine(folder, part), pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal),
    ];
}
