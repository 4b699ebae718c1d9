/*
 * Holds the state that the rest of the battle reaches through the static instance: SP, prices,
 * lives, speed and the end. Gains and costs of SP both pass through GetSP, which refreshes the
 * roll and upgrade display. PlayerHit takes lives and calls GameOver when none are left, while
 * StageClear is the winning end. Both endings test and set isGameOver, so only the first one opens
 * the result popup.
 */
using System.Diagnostics;

namespace HarrowDeck.Battle.Flow;

/// <summary>The spine of one battle: its reset and opening, the SP and prices, the base's life, the speed and both endings.</summary>
public sealed partial class GameManager : Component
{
    private const int BaseHP = 3;
    private const int DefaultMaxSpeed = 2;

    public required Camera mainCamera;
    public bool isDebug;
    public bool isLoadingComplete;
    public bool isApplyingCore;
    public bool DEBUG_isCoreSelect = true;
    public bool isPause;
    public bool isMaxSpeed;
    public bool isBest;
    public required FontChanger fontChanger;
    public float sp;
    public int maxHP;
    public int hP;
    public required int[] upgradeCosts;
    public int powerMaxLevel = 5;
    public int initialTankSpawnSP = 10;
    public int spPerTankSpawn = 10;
    public int rollCount;
    public int playTime;
    public bool Debug_InfiniteLife;
    public float hitParticleOverlapTime = 0.3f;
    public Vector2 originCameraPosition;
    public float bossDieWaitingTime = 2;
    public int deckCountDownTime = 10;
    public int maxInstallCount = 50;
    public SceneObject[] debugObjects = [];
    public int freeRerollCount;
    public int maxSpeed;
    public bool isGameOver;
    private Routine? timer;

    /// <summary>
    /// Null until OnCreate has run, whatever its type says, so nothing may use it earlier.
    /// </summary>
    public static GameManager instance { get; private set; } = null!;

    /// <summary>The camera size that keeps the whole road in view on a screen of this height over width.</summary>
    public static float CameraSizeFor(float ratio) => ratio switch
    {
        < 1.7f => 10,
        < 2.0f => 11,
        < 2.12f => 12,
        < 2.23f => 12.5f,
        _ => 14,
    };

    public void GetSP(float amount)
    {
        sp += amount;
        UIManager.instance.UpdateRollAndUpgradeUI();
    }

    /// <summary>
    /// The balance is not checked here, so a caller has to know that sp covers the amount.
    /// </summary>
    public void UseSP(int amount) => GetSP(-amount);

    public void Debug_GetSP(int amount) => GetSP(amount);

    public int GetRollCost()
    {
        // After three rolls the price is 10 + 3 * 10 = 40, and a sale of 20 makes that 80 * 40 /
        // 100 = 32.
        var cost = initialTankSpawnSP + (rollCount * spPerTankSpawn);

        // Dividing last keeps a whole price whole: a factor of 0.01 would turn 32 into 31.999.
        return CommonCoreManager.instance.GetCommonC(CommonData.CommonCoreType.BargainSale) is { } sale
            ? (int)((100 - sale.amount) * cost / 100)
            : cost;
    }

    public int GetTankUpgradeCost(int id)
    {
        if (id == 0)
        {
            Log.Info("The power-up cost of tank 0 was asked for.");
        }

        // Power levels count from 1, so level 1 reads the first entry. The table needs an entry
        // for each level that this is asked about.
        return upgradeCosts[DataManager_A.instance.tankInfoDictionary[id].powerLevel - 1];
    }

    /// <summary>How many enemies the current wave is expected to spawn.</summary>
    public int GetTotalEnemyCount()
    {
        var waves = WaveManager.instance;
        Log.Info($"Counting the enemies of wave {waves.nowWave}");

        // A debug battle goes on past the last wave.
        if (waves.nowWave >= WaveManager.BossWave)
        {
            // Returning here also keeps waveTimes from being read for the boss wave or beyond.
            return 1;
        }

        var window = waves.waveTimes[waves.nowWave];
        // Compared as a whole with the second part of the group's id, so Wave1 does not match
        // Wave10. An id without an underscore would throw.
        var wave = $"Wave{waves.nowWave}";
        // A group that never starts is left out, and one without a repeat counts as a single
        // enemy. Otherwise the fraction is dropped: a window of 30 and a delay of 4 give 7.
        return waves.waveGroups
            .Where(group => group.startDelay != WaveManager.Never && group.waveID.Split('_')[1] == wave)
            .Sum(group => group.summonDelay == WaveManager.Never ? 1 : (int)(window / group.summonDelay));
    }

    /// <summary>
    /// A maxSpeed of 0 or less means that none is set, and DefaultMaxSpeed is used.
    /// </summary>
    public int GetGameSpeed() => !isMaxSpeed ? 1 : maxSpeed > 0 ? maxSpeed : DefaultMaxSpeed;

    public void ClickChangeGameSpeed()
    {
        isMaxSpeed = !isMaxSpeed;
        // Must precede the text update, which reads Time.Scale and not the flag.
        Time.Scale = GetGameSpeed();
        SetGameSpeedText();
    }

    public void ResumeGame()
    {
        // Works the speed out from isMaxSpeed again, so the player's chosen speed survives a pause
        // that set the scale to 0.
        Time.Scale = GetGameSpeed();
        Log.Info($"Time scale: {Time.Scale}");
    }

    public void SetGameSpeedText() => UIManager.instance.gameSpeedText.Text = Time.Scale == 0 ? "-" : $"x{Time.Scale}";

    /// <summary>
    /// Runs in real time, so the game speed does not stretch or shorten the shake.
    /// </summary>
    public void ShakeCamera(float seconds, float strength) => mainCamera.Object.ShakePosition(seconds, strength).InRealTime();

    /// <summary>Brings the camera back from wherever overlapping shakes have left it.</summary>
    public void SettleCamera() => mainCamera.Object.MoveTo(originCameraPosition, 0.2f);

    public void SetHP(int max)
    {
        maxHP = max;
        hP = max;
        UIManager.instance.UpdateHP();
    }

    public bool ToggleInfiniteLife() => Debug_InfiniteLife = !Debug_InfiniteLife;

    /// <summary>An enemy has reached the end of the road.</summary>
    public void PlayerHit()
    {
        if (isDebug || isGameOver)
        {
            return;
        }

        // Comes before the test for infinite life, so such a battle still shows the hit, while a
        // debug battle has already returned.
        EffectManager.instance.HitEffect();
        if (Debug_InfiniteLife)
        {
            return;
        }

        // Elite is tested first and wins if both flags are set. From 3 lives an elite leaves 1,
        // and a boss takes hP to -7, so the test below is for above zero and not for equality.
        hP -= WaveManager.instance.isElite ? 2 : WaveManager.instance.isBoss ? 10 : 1;
        UIManager.instance.UpdateHP();
        if (hP > 0)
        {
            Core.SOUND.PlaySound("a_heart_broke_1");
            return;
        }

        Core.SOUND.PlaySound("a_heart_broke_2", 0.5f);
        GameOver();
    }

    public void GameOver() => StartRoutine(GameOverRoutine(isForce: false));

    public void ClickGameOverByForce() => StartRoutine(GameOverRoutine(isForce: true));

    public void StageClear()
    {
        if (isGameOver)
        {
            return;
        }

        // Set before the popup opens, so a late hit or a second call cannot bring on another
        // ending.
        isGameOver = true;
        Log.Info("Stage Clear!");
        // Moves on before the popup opens, so from then on nowWave is one past the cleared wave.
        WaveManager.instance.nowWave++;
        Time.Scale = 1;
        PopupManager.instance.pausePanel.Active = false;
        GlobalUI.instance.OpenPopup(EPOPUP_TYPE.GAME_RESULT, true);
    }

    protected override void OnUpdate()
    {
        // Without a debugger attached the key does nothing.
        if (Keyboard.WentDown(Key.P) && Debugger.IsAttached)
        {
            Debugger.Break();
        }
    }

    private IEnumerator<Wait> GameOverRoutine(bool isForce)
    {
        // Tested inside the routine, so both the normal and the forced defeat are covered and a
        // second start ends without effect.
        if (isGameOver)
        {
            yield break;
        }

        isGameOver = true;
        PopupManager.instance.pausePanel.Active = false;
        PopupManager.instance.defeatPanel.Active = false;
        Time.Scale = 0.5f;
        yield return YieldCache.WaitForSeconds(0.5f);
        // A forced end skips the burst at the end zone and the wait for it.
        if (!isForce)
        {
            UIManager.instance.endZoneParticle.Play();
            yield return YieldCache.WaitForSeconds(1);
            Time.Scale = 1;
        }

        GlobalUI.instance.OpenPopup(EPOPUP_TYPE.GAME_RESULT, false);
    }
}
