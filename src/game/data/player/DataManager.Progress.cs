namespace HARROW_DECK.DataManager;

// Chapters, wave records, lifetime counters and quest points.
public sealed partial class DataManager
{
    /// <summary>The last chapter that the save counts: <see cref="UserData.lastClearChapter"/> and a first clear stop here.</summary>
    public const int LastChapter = 20;

    /// <summary>The last stage that can be played: the lobby opens it once the last chapter has fallen, and it adds no chapter.</summary>
    public const int LastStage = LastChapter + 1;

    public void LastClearChaptertStepUp() => AddAndSave(ref userData.lastClearChapter, userData.lastClearChapter < LastChapter ? 1 : 0);

    /// <summary>True for the first or the best result of the stage being played: by wave, then by kills. Does not save.</summary>
    public bool TryRegisterWaveRecord(int clearedWave, int killCount)
    {
        var key = $"Stage{SceneLoader.instance.stageNum}";
        var record = FindWaveRecord(key);
        if (record == null)
        {
            record = new WaveRecord { stageKey = key, totalWaveCount = JsonParser.instance.stageInfoDictionary[key].waveArray.Length + 1 };
            userData.waveRecords.Add(record);
            Log.Info($"First wave record of {key}");
        }
        else if (record.waveCount < clearedWave)
        {
            Log.Info($"<color=red>wave BEST({killCount})</color>");
        }
        else if (record.waveCount == clearedWave && record.killCount < killCount)
        {
            Log.Info($"<color=red>kill BEST({record.killCount}, {killCount})</color>");
        }
        else
        {
            Log.Info($"The record stands: wave {record.waveCount} with {record.killCount} kills against {clearedWave} with {killCount}");
            return false;
        }

        record.waveCount = clearedWave;
        record.killCount = killCount;
        return true;
    }

    /// <summary>The stage being played gets an empty record when it has none; any other stage may have none. Does not save.</summary>
    public WaveRecord? GetWaveRecord(string stageKey)
    {
        if (FindWaveRecord(stageKey) == null)
        {
            Log.Info($"No wave record of {stageKey} yet");
            TryRegisterWaveRecord(0, 0);
        }

        return FindWaveRecord(stageKey);
    }

    // These three do not save: the battle result saves once it has counted everything.
    public void AddMonsterKillCount(int amount) => userData.totalMonsterKillCount += amount;

    public void AddBossKillCount(int amount) => userData.totalBossKillCount += amount;

    public void AddChapterClearCount(int amount) => userData.totalChapterClearCount += amount;

    public void AddHeroGetCount(int amount) => AddAndSave(ref userData.totalHeroGetCount, amount);

    // These count nothing: the lobby raises the matching counters on the record itself.
    public void AddGemConsumCount(int amount) { }

    public void AddGemGetCount(int amount) { }

    public void AddHeroUpgradeCount(int amount) { }

    public void AddShoppingCount(int amount) { }

    public void AddNormalBoxOpenCount(int amount) { }

    public void AddEliteBoxOpenCount(int amount) { }

    public void AddQuestCount(int amount) { }

    public int CalcDailyPoint() => userData.dailyQuestComplete.Sum(key => Core.RSS.GetDailyQuestInfo(key).pointValue);

    public int CalcWeeklyPoint() => userData.weeklyQuestComplete.Sum(key => Core.RSS.GetWeeklyQuestInfo(key).pointValue);

    public int CalcStartChallengePoint() => userData.startQuestComplete.Sum(key => Core.RSS.GetStartQuestInfo(key).pointValue);

    private WaveRecord? FindWaveRecord(string stageKey) => userData.waveRecords.Find(record => record.stageKey == stageKey);
}
