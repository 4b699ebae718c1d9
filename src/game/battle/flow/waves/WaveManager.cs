/*
 * Drives a stage's waves with routines. InitWave loads the stage and builds the pools;
 * ForceStartWave then raises nowWave and starts WaveRoutine, which runs either the spawn groups
 * listed for the wave or the boss. In a normal wave maxEnemyCount grows with each spawn and
 * killCount with each death, and the wave is cleared once they are equal and the spawn window has
 * closed. CheckWaveClear tests this on a death, WaveRoutine when the window ends. WaveClear then
 * pays interest and opens the core choice. A debug battle has one target and its own two counters.
 */
namespace HarrowDeck.Battle.Flow.Waves;

/// <summary>Runs the waves of one stage, from the wave button to the wave clear.</summary>
public sealed partial class WaveManager : Component
{
    /// <summary>
    /// The slider goes by these two numbers, but WaveRoutine goes by the stage data: the length of
    /// waveIDs and isEliteStage. They agree only if wave 10 is the elite one and 19 IDs are listed.
    /// </summary>
    public const int EliteWave = 10;
    public const int BossWave = 20;

    /// <summary>The delay of a spawn group that never starts, or never repeats.</summary>
    public const float Never = -1;

    private const float SingleSpawnWindow = 3;
    private const string GateFlag = "isEnemySpawn";

    public int maxEnemyCount;
    public int spawnedEnemyCount;
    public int killCount;
    public float enemySpawnInterval;
    public bool isWave;
    public int nowStage;
    public int nowWave;
    public string[] waveIDs = [];
    public required SceneObject bossSkillHolder;
    public required SceneObject[] wavePoints;
    public required Animator gateAnimator;
    public float reaySize = 12;
    public float waveSize = 10;
    public float sizeTime = 0.3f;
    /// <summary>
    /// Read at nowWave, while waveIDs is read at nowWave - 1: wave 3 uses waveTimes[3] and
    /// waveIDs[2].
    /// </summary>
    public int[] waveTimes = [];
    public List<CommonData.WaveGroupInfoJson> waveGroups = [];
    public int debugEnemyCount;
    public int debugReachCount;
    public string waveID = "";
    /// <summary>
    /// True while the wave's spawn window is open. Closing it ends the spawn loops and lets the
    /// wave be cleared.
    /// </summary>
    public bool isSpawning;
    public bool isBoss;
    public bool isBossTime;
    public bool isElite;
    public int waveTotalKillCount;
    private Routine? waveCoroutine;
    /// <summary>
    /// Holds only the spawn group started last; the others end by the wave check in SpawnRoutine.
    /// </summary>
    private Routine? npcRoutine;

    public static WaveManager instance { get; private set; } = null!;

    public delegate void WaveStartHandler();

    /// <summary>
    /// The event is static, so a listener stays subscribed until it is removed.
    /// </summary>
    public static event WaveStartHandler? WaveStart;

    private static JsonParser Master => JsonParser.instance;

    private static GameManager Game => GameManager.instance;

    public StageInfoJson Stage => Master.stageInfoDictionary[$"Stage{nowStage}"];

    /// <summary>
    /// Maps a rate onto the range without clamping: 10, 20 and 0.25 give 12.5, and a rate of 1.5
    /// gives 25.
    /// </summary>
    public static float ConvertValue(float min, float max, float rate) => ((max - min) * rate) + min;

    public void InitWave()
    {
        if (GameEngine.instance.isTutorial)
        {
            Log.Info("The tutorial plays stage 1.");
        }

        nowStage = GameEngine.instance.isTutorial ? 1 : SceneLoader.instance.stageNum;
        nowWave = 0;
        spawnedEnemyCount = 0;
        killCount = 0;
        ZoomTo(reaySize);
        waveCoroutine?.Stop();
        CreateEffectPools();

        // Stage 1 is entry 0 of this list, but "Stage1" in the lookups by name.
        waveTimes = Master.masterJson.Stage[nowStage - 1].waveTimeV2;
        waveGroups = Master.GetWaveGroupInfo($"Stage{nowStage}");
        waveIDs = Stage.waveArray;
        var boss = Master.npcInfoDictionary[Stage.boss];
        // CreateEnemyPools builds the boss pool from this entry, so it has to be filled first.
        bossInfo.enemyPrefab = DataManager_A.instance.GetBossData(boss.npcPrefab)!.prefab;
        bossInfo.npcID = boss.npcID;
        CreateEnemyPools();
    }

    /// <summary>The wave button.</summary>
    public void ForceStartWave()
    {
        npcRoutine?.Stop();
        waveCoroutine?.Stop();
        nowWave++;
        waveCoroutine = StartRoutine(WaveRoutine());
    }

    public void TriggerWaveStartEvent() => WaveStart?.Invoke();

    public bool IsElite(string waveID) => Master.waveGroupDictionary[waveID].isEliteStage;

    /// <summary>
    /// Has to run before CheckWaveClear for the same death, because that compares killCount.
    /// </summary>
    public void UpdateEnemyWaveData(int sp)
    {
        killCount++;
        Game.GetSP(sp);
    }

    /// <summary>An enemy has died: clears the wave when it was the last.</summary>
    public void CheckWaveClear()
    {
        if (!Game.isDebug)
        {
            // While the window is open more enemies may come, so the clear is left to the end of
            // WaveRoutine.
            if (killCount == maxEnemyCount && !isSpawning)
            {
                WaveClearRoutine();
            }
        }
        else if (++debugReachCount == debugEnemyCount)
        {
            WaveClearRoutine();
            debugReachCount = 0;
            debugEnemyCount = 0;
        }
    }

    public void WaveClearRoutine()
    {
        Log.Info("Wave Clear!");
        StartRoutine(WaveClear());
    }

    public void CheckCommonCore_WaveEnd()
    {
        if (CommonCoreManager.instance.GetCommonC(CommonData.CommonCoreType.BuildingOwner) is { } core)
        {
            // The amount is a percentage and the fraction is dropped: 255 SP at 10 pays 25.
            var interest = (int)(Game.sp * core.amount / 100);
            Log.Info($"BuildingOwner pays {interest} SP");
            Game.GetSP(interest);
        }
    }

    public void StartBossPanelRoutine() => StartRoutine(BossPanelRoutine());

    protected override void OnCreate() => instance = this;

    private static void ResetDamageMeter()
    {
        foreach (var tank in TankManager.instance.GetAllTankList())
        {
            tank.totalDamage = 0;
        }

        DPSManager.instance.ResetTotals();
    }

    private static IEnumerator<Wait> BossPanelRoutine()
    {
        yield return YieldCache.WaitForSeconds(Game.bossDieWaitingTime);
        UIManager.instance.waveStartPanel.Active = true;
        yield return YieldCache.WaitForSeconds(5);
    }

    private void ZoomTo(float size) => Game.mainCamera.SizeTo(size, sizeTime);

    private IEnumerator<Wait> WaveRoutine()
    {
        BeginWave();
        if (Game.isDebug)
        {
            if (!Game.isGameOver && debugEnemyCount == 0)
            {
                SpawnEnemy();
                debugEnemyCount++;
                yield return YieldCache.WaitForSeconds(enemySpawnInterval);
            }

            // This leaves isSpawning true, so CheckWaveClear goes by the debug counters in a debug
            // battle.
            yield break;
        }

        // The boss follows the last listed wave: with 19 IDs it is wave 20.
        if (nowWave > waveIDs.Length)
        {
            Log.Info("BOSS STAGE");
            isBoss = true;
            maxEnemyCount++;
            yield return Wait.For(UIManager.instance.ShowBossWarning());
            gateAnimator.SetFlag(GateFlag, true);
            SpawnBoss(Stage.baseNPCHP);
        }
        else
        {
            StartSpawnGroups();
        }

        yield return YieldCache.WaitForSeconds(isElite || isBoss ? SingleSpawnWindow : waveTimes[nowWave]);
        gateAnimator.SetFlag(GateFlag, false);
        isSpawning = false;
        // Catches a last enemy that died while the window was open, and a wave that spawned
        // nothing, where both counts are 0. A boss wave is not cleared from here.
        if (killCount == maxEnemyCount && !Game.isDebug && !isBoss)
        {
            WaveClearRoutine();
        }
    }

    private void BeginWave()
    {
        Core.SOUND.PlaySound("b_sfx_common_button_in");
        if (Game.isDebug)
        {
            debugEnemyCount = 0;
            debugReachCount = 0;
            ResetDamageMeter();
        }

        // Listeners see the new nowWave, but killCount and the boss and elite flags are still
        // those of the wave before.
        TriggerWaveStartEvent();
        spawnedEnemyCount = 0;
        killCount = 0;
        isSpawning = true;
        isWave = true;
        UIManager.instance.waveStartBtn.CloseWaveStartBtn();
        ZoomTo(waveSize);
        UIManager.instance.waveCountText.Text = $"WAVE {nowWave}";
        isBoss = false;
        isElite = false;
        SetWaveSlider();
    }

    private void StartSpawnGroups()
    {
        waveID = waveIDs[nowWave - 1];
        isElite = IsElite(waveID);
        if (isElite)
        {
            Log.Info("ELITE STAGE");
        }

        gateAnimator.SetFlag(GateFlag, true);
        foreach (var group in waveGroups)
        {
            if (group.waveID == waveID)
            {
                npcRoutine = StartRoutine(SpawnRoutine(group));
            }
        }
    }

    private IEnumerator<Wait> SpawnRoutine(CommonData.WaveGroupInfoJson group)
    {
        if (group.startDelay == Never)
        {
            yield break;
        }

        // Kept because isSpawning can be true again for a later wave by the time a wait ends; the
        // number then differs and the loop stops.
        var wave = nowWave;
        yield return YieldCache.WaitForSeconds(group.startDelay);
        var baseHP = Stage.baseNPCHP;
        var templateName = Master.npcInfoDictionary[group.npcID].npcPrefab;
        if (GetEnemyInfo(templateName) is not { } info)
        {
            Log.Error($"EnemyInfo is null npcID: {templateName}");
            yield break;
        }

        while (isSpawning && wave == nowWave)
        {
            maxEnemyCount++;
            SpawnEnemy(info, group.npcID, baseHP, group.summonHpRate);
            if (group.summonDelay == Never)
            {
                yield break;
            }

            // With a window of 10 seconds, a start delay of 2 and a summon delay of 3, enemies
            // come at 2, 5 and 8.
            yield return YieldCache.WaitForSeconds(group.summonDelay);
        }
    }

    private IEnumerator<Wait> WaveClear()
    {
        if (Game.isGameOver)
        {
            yield break;
        }

        ForceWaveSliderMax();
        ZoomTo(reaySize);
        isWave = false;
        if (!Game.isDebug)
        {
            CheckCommonCore_WaveEnd();
        }

        yield return YieldCache.WaitForSeconds(Game.isDebug ? 0.3f : 1);

        // The wave's last enemy may have taken the base's last life just after it cleared the wave.
        if (!Game.isGameOver)
        {
            UIManager.instance.CoreChoice();
        }
    }
}
