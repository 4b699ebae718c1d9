/*
 * Turns the master data text into rows, indexes them by id, and copies tank and common core values
 * into the tables of DataManager_A. OnCreate publishes the instance; ConvertJsonToClass must then
 * run before GetWaveGroupInfo or GetCoreInfo, which read what it filled. DataManager_A.instance
 * has to be set by that time, with its tables loaded, because rows are matched against them by id.
 * The dictionaries hold the same row objects as masterJson, so a change to a row shows in both.
 */
namespace HarrowDeck.Data.Master;

/// <summary>Holds the master data document, with its rows indexed by id.</summary>
public sealed class JsonParser : Component
{
    /// <summary>
    /// Takes core A (0) to A2 (2), and B (1) to B2 (3).
    /// </summary>
    private const int UpgradedCoreOffset = 2;

    public static JsonParser instance = null!;

    /// <summary>Null until the document is parsed, which is before any manager's after-initialisation step.</summary>
    public TankDataJson masterJson = null!;

    public readonly Dictionary<string, StageInfoJson> stageInfoDictionary = [];
    public readonly Dictionary<string, NPCInfoJson> npcInfoDictionary = [];
    public readonly Dictionary<int, TankInfoJsonV2> tankInfoV2Dictionary = [];
    public readonly Dictionary<string, PlayerUpgradeInfo> playerUpgrade2Dictionary = [];

    /// <summary>The last group of each wave.</summary>
    public readonly Dictionary<string, CommonData.WaveGroupInfoJson> waveGroupDictionary = [];

    public readonly Dictionary<string, SkillInfoJson> skillInfoDictionary = [];
    public readonly Dictionary<string, CommonCoreInfoJson> commonCoreDictionary = [];

    /// <summary>Reads the document, and copies its numbers and texts into the tank and core tables.</summary>
    public void ConvertJsonToClass(string _data)
    {
        // If reading throws, the previous document and the dictionaries stay as they were. A later
        // call does not clear the dictionaries, so ids that the new document lacks remain.
        masterJson = GameJson.Read<TankDataJson>(_data);
        masterJson.TankDataV2.ForEach(AddTank);
        // Assigning through the indexer lets a repeated id replace the earlier row, where Add
        // would throw.
        masterJson.Stage.ForEach(row => stageInfoDictionary[row.stageID] = row);
        masterJson.NPC.ForEach(row => npcInfoDictionary[row.npcID] = row);
        masterJson.PlayerUpgrade2.ForEach(row => playerUpgrade2Dictionary[row.key] = row);
        // A wave may have several groups and this keeps one of them; GetWaveGroupInfo scans
        // masterJson.WaveGroup to get them all.
        masterJson.WaveGroup.ForEach(row => waveGroupDictionary[row.waveID] = row);
        masterJson.Skill.ForEach(row => skillInfoDictionary[row.key] = row);
        masterJson.CommonCore.ForEach(AddCommonCore);
    }

    /// <summary>The spawn groups of a stage in play order.</summary>
    public List<CommonData.WaveGroupInfoJson> GetWaveGroupInfo(string stageID) =>
        [.. stageInfoDictionary[stageID].waveArray.SelectMany(wave => masterJson.WaveGroup.Where(group => group.waveID == wave))];

    /// <summary>The description of core 0 (A), 1 (B), 2 (A2) or 3 (B2). A preview picks A2 and B2 by the deck tank's grade.</summary>
    public string GetCoreInfo(int key, int index, bool isPreview)
    {
        // In a preview the caller passes 0 or 1, because the offset is added on top. Otherwise the
        // index is used as given, and 2 or 3 asks for an upgraded core directly.
        if (isPreview)
        {
            Log.Info($"### grade: {DataManager_A.instance.tankInfoDictionary[key].grade}");
            index += DataManager_A.instance.IsUpgradedCore(key) ? UpgradedCoreOffset : 0;
        }

        Log.Info($"### GetCoreInfo key: {key} / {index}");
        // Throws KeyNotFoundException for a tank that the master data does not list.
        var core = tankInfoV2Dictionary[key].GetCore(index);
        return ReplaceValues(key, index, core.Info, core.Amount, core.Duration);
    }

    /// <summary>The text of a description key with "{Amount}" and "{Duration}" filled in. Most amounts show as per cent.</summary>
    public string ReplaceValues(int tankKey, int coreIndex, string original, float amount, float duration)
    {
        // These tank and core pairs show the amount as it is: 0.25 reads "0.25" for tank 1205 but
        // "25" for a pair not listed. Cores are paired with their upgrades, 0 with 2 and 1 with 3,
        // so the index must already include the preview offset. A new tank whose amount is no
        // percentage has to be added here.
        var isPlainNumber = (tankKey, coreIndex) is (1205, _) or (1101 or 1401, 0 or 2) or (1306, 1 or 3);
        return Helper.GetText(original)
            .Replace("{Amount}", Number(isPlainNumber ? amount : amount * 100))
            .Replace("{Duration}", Number(duration));
    }

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// Seven digits hide the float error left by the multiplication: 1.2f * 100 is 120.00001 as a
    /// float but prints as 120. The invariant culture keeps the decimal point a dot.
    /// </summary>
    private static string Number(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>
    /// Fills the existing object instead of replacing it, because TankData has already set its
    /// bulletPrefab on loading and the row does not supply one here.
    /// </summary>
    private static void CopyAttack(TankInfoJsonV2 row, CommonData.AttackInfo attack)
    {
        attack.DMG = row.DMG;
        attack.DMGPerLevel = row.DMGPerLevel;
        attack.DMGPerPower = row.DMGPerPower;
        attack.DMGPerMerge = row.DMGPerMerge;
        attack.ASPD = row.ASPD;
        attack.ASPDPerLevel = row.ASPDPerLevel;
        attack.ASPDPerPower = row.ASPDPerPower;
        attack.ASPDPerMerge = row.ASPDPerMerge;
        attack.critical = row.critical;
        attack.criticalPerLevel = row.criticalPerLevel;
        attack.criticalPerPower = row.criticalPerPower;
        attack.criticalPerMerge = row.criticalPerMerge;
    }

    private void AddTank(TankInfoJsonV2 row)
    {
        // Indexed before the table is checked, so GetCoreInfo can find the row even if the tank is
        // skipped below.
        tankInfoV2Dictionary[row.tankID] = row;
        if (DataManager_A.instance.GetTankData(row.tankID) is not { } tank)
        {
            Log.Error($"The master data's tank {row.tankID} is skipped: the tank table lacks it.");
            return;
        }

        tank.info = row.tankInfo;
        CopyAttack(row, tank.basicAttack);
        tank.extraInfo.extra = row.extra;
        tank.extraInfo.extraPerLevel = row.extraPerLevel;
        tank.extraInfo.extraPerPower = row.extraPerPower;
        tank.extraInfo.extraPerMerge = row.extraPerMerge;
        row.CopyCoresTo(tank, upgraded: false);
    }

    private void AddCommonCore(CommonCoreInfoJson row)
    {
        // The key is the id as plain digits, so core 7 is found under "7".
        commonCoreDictionary[row.ID.ToString(CultureInfo.InvariantCulture)] = row;
        // A row without a matching core in the table is passed over with no log entry, but stays
        // in commonCoreDictionary.
        if (DataManager_A.instance.GetCommonCoreData(row.ID) is { } core)
        {
            core.data.title = row.CommonCoreTitleKor;
            core.data.info = row.Info;
            core.condition = row.CommonCoreCondition;
            core.amount = row.Amount;
            core.count = row.Count;
        }
    }
}
