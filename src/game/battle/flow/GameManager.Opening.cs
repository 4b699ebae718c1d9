/*
 * Resets a battle and leads the player up to the first wave. OnCreate clears the flags and runs
 * the managers' initialisers in a fixed order, then OnStart lets time run and clears the badges of
 * empty cells twice. CheckFirstChoice starts the last stretch: free tanks, then a core for each
 * myth tank that has none, then either a core choice or the wave button.
 */
namespace HarrowDeck.Battle.Flow;

// From the scene's creation to the first wave button.
public sealed partial class GameManager
{
    /// <summary>Called once the gate has opened.</summary>
    public void CheckFirstChoice()
    {
        Log.Info("The battle opens.");
        StartRoutine(FirstChoiceRoutine());
    }

    /// <summary>Gives every cell the look of an empty one.</summary>
    public void ForceInit()
    {
        // Zip pairs by index, so the tank slots and the cells must be kept in the same order.
        foreach (var (placed, cell) in TankManager.instance.placedTanks.Zip(TankManager.instance.boardCells))
        {
            // A quick first tank is already there when the second pass comes, and must keep its badge.
            if (placed.IsEmpty)
            {
                cell.ShowLevel(0);
            }
        }
    }

    public void SetCameraScale()
    {
        // A screen of 1080 x 2400 has a ratio of about 2.22, which gives size 12.5 and a waveSize
        // of 13.
        var ratio = (float)Screen.Height / Screen.Width;
        var size = CameraSizeFor(ratio);
        mainCamera.Size = size;
        WaveManager.instance.reaySize = size;
        WaveManager.instance.waveSize = size + 0.5f;
        fontChanger.UpdateFont();
        Log.Info($"Screen ratio {ratio} ({Screen.Width} x {Screen.Height}): camera size {size}");
    }

    protected override void OnCreate()
    {
        // Comes first so that code called further down can reach this object through the static
        // property.
        instance = this;
        isLoadingComplete = false;
        isApplyingCore = false;
        isPause = false;
        isMaxSpeed = false;
        // SettleCamera returns to this point, so it has to be recorded while no shake is moving
        // the camera.
        originCameraPosition = mainCamera.Object.Position;
        InitAllDatas();
        UIManager.instance.waveStartBtn.Object.Active = false;
        Time.Scale = 1;
        SetCameraScale();
    }

    protected override void OnStart()
    {
        foreach (var debugObject in debugObjects)
        {
            debugObject.Active = isDebug;
        }

        StartRoutine(ForceInitTwice());
        ResumeGame();
    }

    private void InitAllDatas()
    {
        // A counter left running would also add to playTime, and the clock would run at double
        // speed. On the first call there is none to stop.
        timer?.Stop();
        playTime = 0;
        timer = StartRoutine(CountPlayTime());
        TankManager.instance.InitTankManager();
        PoolManager.instance.DeleteAllPool();
        EnemyFinder.instance.InitEnemyFinder();
        DataManager_A.instance.InitDataManager();
        InitGameManager();
        DeckManager.instance.deckData.Clear();
        UIManager.instance.InitUIManager();
        if (!GameEngine.instance.isTutorial)
        {
            UIManager.instance.DeckOpenTween(2);
        }

        SkillManager.instance.InitSkillManager();
        DeckManager.instance.InitDeckManger();
        WaveManager.instance.InitWave();
        UIManager.instance.UpdateRollAndUpgradeUI();
        TankManager.instance.UpdateAllMergeLevelHolder();
    }

    private void InitGameManager()
    {
        // Puts the roll price back to initialTankSpawnSP, since GetRollCost builds on this count.
        rollCount = 0;
        freeRerollCount = (int)Core.DM.specialData.rerollUpgradeCount;
        SetHP(BaseHP);
    }

    private IEnumerator<Wait> CountPlayTime()
    {
        while (true)
        {
            yield return YieldCache.WaitForSeconds(1);
            UIManager.instance.UpdateTimer(++playTime);
        }
    }

    private IEnumerator<Wait> ForceInitTwice()
    {
        ForceInit();
        yield return YieldCache.WaitForSeconds(0.5f);
        ForceInit();
    }

    private IEnumerator<Wait> FirstChoiceRoutine()
    {
        var hud = UIManager.instance;
        var upgrades = Core.DM.specialData;
        fontChanger.UpdateFont();
        hud.waveStartBtn.Object.Active = false;
        // Emptied before the choices below, so that the battle starts without common cores from
        // earlier.
        DataManager_A.instance.selectedCommonCore.Clear();

        for (var i = 0; i < upgrades.freeSpawnUpgradeCount; i++)
        {
            hud.FreeSpawn();
            yield return YieldCache.WaitForSeconds(0.2f);
        }

        foreach (var entry in DeckManager.instance.deckData)
        {
            // A reroll of an earlier myth offer may have given this tank its core already.
            if (DataManager_A.instance.tankInfoDictionary[entry.id] is not { grade: CommonData.TankGrade.myth, core: TankCores.None })
            {
                continue;
            }

            Log.Info($"myth: {entry.id}");
            hud.CoreMythChoice(entry.id);
            // Holds the loop until the choice is made and its core applied, so that the offers for
            // several myth tanks come one after another.
            while (hud.isMythChoosing || isApplyingCore)
            {
                yield return YieldCache.WaitForSeconds(0.1f);
            }
        }

        // The two branches exclude each other: with the upgrade, this routine opens the core
        // choice and does not call SetWaveBtn itself.
        if (upgrades.choiceCoreAtStartUpgradeCount > 0)
        {
            yield return YieldCache.WaitForSeconds(1.5f);
            hud.CoreChoice();
        }
        else
        {
            hud.SetWaveBtn();
        }

        // Reached without a wait for the core choice, unlike the myth offers above, so the music
        // can start while that choice is open.
        Core.SOUND.PlaySound("b_bgm_ingame", isBGM: true);
    }
}
