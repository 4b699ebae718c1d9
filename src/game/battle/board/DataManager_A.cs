using System.Text.Json.Serialization;

namespace HarrowDeck.Battle.Board;

/// <summary>The tank, core and boss tables, and the state of the running battle's deck tanks. It outlives every scene.</summary>
public sealed partial class DataManager_A : Component
{
    public static DataManager_A instance = null!;

    public CoreData coreData = GameJson.LoadTable<CoreData>(nameof(CoreData));
    public List<BossData> bossDatas = GameJson.LoadTable<List<BossData>>(nameof(BossData));
    public List<TankData> tankDatas = GameJson.LoadTable<List<TankData>>(nameof(TankData));

    public readonly List<CommonData.CommonCoreType> selectedCommonCore = [];
    public readonly Dictionary<int, TankData> tankDataDictionary = [];

    /// <summary>The deck tanks in slot order, then tanks 9999 and 9998.</summary>
    public readonly OrderedDictionary<int, CommonData.TankInfo> tankInfoDictionary = [];

    public string selectedSkillID = "";

    /// <summary>A <see cref="PlayerSkill"/> value, or -1 before the first choice.</summary>
    public int selectedSkill = -1;

    public int selectedSkillLevel;

    /// <summary>Forgets the last battle's deck.</summary>
    public void InitDataManager()
    {
        tankDataDictionary.Clear();
        tankInfoDictionary.Clear();
        tankDatas.ForEach(tank => tankDataDictionary.Add(tank.iD, tank));
    }

    public TankData? GetTankData(int id)
    {
        if (!tankDataDictionary.TryGetValue(id, out var tank))
        {
            Log.Error($"There is no tank with the id {id}.");
        }

        return tank;
    }

    public BossData? GetBossData(string id) => bossDatas.Find(boss => boss.prefabID == id);

    public CommonData.CommonCore? GetCommonCoreData(int id)
    {
        var core = Array.Find(coreData.coreDatas, entry => entry.data.id == id);
        if (core == null)
        {
            Log.Error($"<color=red>There is no common core with the id {id}.</color>");
        }

        return core;
    }

    /// <summary>The chosen core of a deck tank that has one.</summary>
    public CommonData.BuffData GetTankCore(int id)
    {
        var tank = tankInfoDictionary[id];
        return tank.tankData.cores[tank.core];
    }

    public bool IsUpgradedCore(int id) => tankInfoDictionary[id].grade >= CommonData.TankGrade.legendary;

    /// <summary>Brings one of the selected tanks into the deck, with the level, grade and cores of its card.</summary>
    public void SetTankDataToDeck(int index)
    {
        var selected = SceneLoader.instance.selectedTanks[index];
        DeckManager.instance.AddDeck(selected.id);
        var tank = tankInfoDictionary[selected.id];
        tank.level = selected.level;
        if (Core.DM.userData.equipCharacter.ElementAtOrDefault(index) is { } hero && Enum.IsDefined((CommonData.TankGrade)hero.grade))
        {
            tank.grade = (CommonData.TankGrade)hero.grade;
        }

        RowOf(selected.id)?.CopyCoresTo(tank.tankData, IsUpgradedCore(selected.id));
    }

    public void DebugTankDictionary()
    {
        foreach (var (id, tank) in tankDataDictionary)
        {
            Log.Info($"Key: {id} Value: {tank}");
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        // The parser writes the master data into the tanks that it finds through this index.
        InitDataManager();
        GoogleSheetLoader.instance.Init();
    }

    /// <summary>One kind of boss, found by the template id that the stage data names.</summary>
    public sealed class BossData
    {
        public string prefabID = "";
        public string iconKey = "";
        public string nameKey = "";

        [JsonIgnore]
        public Sprite? icon => Sprite.Find(iconKey);

        [JsonIgnore]
        public Template prefab => BossLayout.TemplateOf(this);

        /// <summary>What stands for the boss on the lobby's main page.</summary>
        [JsonIgnore]
        public Template robbyPrefab => new(prefabID, () => BossPreviewLayout.Build(iconKey));
    }

    /// <summary>What names a tank in a <see cref="TankDataJson"/>. Its tuning is in <see cref="TankInfoJsonV2"/>.</summary>
    public sealed class TankInfoJson
    {
        public int tankID;
        public string tankName = "";
    }

    /// <summary>The part of the master data that concerns only the board.</summary>
    public sealed class TankDataJson
    {
        public List<TankInfoJson> TankData = [];
        public List<CommonCoreInfoJson> CommonCore = [];
        public List<GameDataInfoJson> GameData = [];
        public List<SkillInfoJson> Skill = [];
    }
}
