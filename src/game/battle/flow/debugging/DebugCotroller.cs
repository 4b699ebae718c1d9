/*
 * Turns the clicks of the cheat panel into calls on the wave, game, tank and deck managers. The
 * panel itself keeps only whether it is open, whether the high top speed is on, and the merge
 * level for the tanks it places. OnCreate fetches the group on the same object, which OnStart and
 * ToggleDebug then use to fold or show the panel.
 */
namespace HarrowDeck.Battle.Flow.Debugging;

/// <summary>The cheat panel of a debug battle.</summary>
public sealed class DebugCotroller : Component
{
    /// <summary>
    /// One below the boss wave, because the panel treats nowWave + 1 as the wave to come.
    /// </summary>
    private const int LastNormalWave = WaveManager.BossWave - 1;
    private const int SuperMaxSpeed = 40;
    private const int UsualMaxSpeed = 2;

    public required Label waveText;
    public required SceneObject lifeCheckObject;

    /// <summary>The level of the tanks that the panel places, counted from 0.</summary>
    public int forceMergeLevel;

    public required Label forceMergeLevelText;
    public required Image[] deckIcons;
    private UiGroup canvasGroup = null!;
    private bool isSuperMax;
    /// <summary>
    /// True while the panel is open. It starts open, and OnStart folds it in the tutorial.
    /// </summary>
    private bool isDebug = true;

    private static GameManager Game => GameManager.instance;

    private static UIManager Hud => UIManager.instance;

    private static DeckManager Deck => DeckManager.instance;

    public void ToggleDebug()
    {
        Open(!isDebug);
        // Open has already flipped isDebug, so this fades towards the new state.
        canvasGroup.FadeTo(isDebug ? 1 : 0, 0.1f).InRealTime();
    }

    public void ClickNextWave()
    {
        var waves = WaveManager.instance;
        if (waves.isWave)
        {
            Hud.ToastMessage("Wait for the wave to end");
            return;
        }

        // With a BossWave of 10, a click at 8 gives 9 and announces the boss, and further clicks
        // stay at 9.
        waves.nowWave = Math.Min(waves.nowWave + 1, LastNormalWave);
        var isBossNext = waves.nowWave == LastNormalWave;
        Hud.toastMessage.SpawnToast(isBossNext ? "wave: max" : $"wave: {waves.nowWave}");
        Log.Info($"ClickNextWave: {waves.nowWave}");
        waveText.Text = isBossNext ? "BOSS..!!!!" : $"Next Wave ({waves.nowWave + 1})";
    }

    /// <summary>
    /// The check mark follows the value the game returns, so the panel keeps no copy of that state.
    /// </summary>
    public void ClickHPPlus() => lifeCheckObject.Active = Game.ToggleInfiniteLife();

    public void ClickSPPlus() => Game.Debug_GetSP(1000);

    public void ClickSpeedPlus()
    {
        isSuperMax = !isSuperMax;
        Game.maxSpeed = isSuperMax ? SuperMaxSpeed : UsualMaxSpeed;
        Hud.ToastMessage($"Top speed: x{Game.maxSpeed}");
    }

    public void ClickGameOver() => Game.GameOver();

    public void KillAllTank() => TankManager.instance.DestroyAllTanks();

    public void ClickForceMergeLevelPlus() => StepForceMergeLevel(1, "This is the highest merge level");

    public void ClickForceMergeLevelMinus() => StepForceMergeLevel(-1, "This is the lowest merge level");

    /// <summary>
    /// The index is a deck slot counted from 0, and deckData must have an entry there.
    /// </summary>
    public void ClickSpawnTank(int index)
    {
        Game.rollCount++;
        Core.DM.userData.totalTankSummonCount++;
        var cell = TankManager.instance.FindRandomPos();
        if (cell == TankManager.NoCell)
        {
            Hud.ToastMessage("There is no empty cell");
            return;
        }

        TankManager.instance.SetTankData(Deck.deckData[index].id, cell, forceMergeLevel, false);
        Hud.UpdateRollAndUpgradeUI();
    }

    protected override void OnCreate() => canvasGroup = Object.Require<UiGroup>();

    protected override void OnStart()
    {
        // A new player's first battle points at BUILD and then at the deck, which the open panel covers, so it waits folded.
        if (GameEngine.instance.isTutorial)
        {
            Open(false);
            canvasGroup.Alpha = 0;
        }

        // Zip ends with the shorter list, so surplus icons or deck entries are passed over.
        foreach (var (icon, entry) in deckIcons.Zip(Deck.deckData))
        {
            icon.Sprite = DataManager_A.instance.GetTankData(entry.id)?.icon;
        }

        Deck.UpdateDebugLevel();
    }

    private void Open(bool isOpen)
    {
        isDebug = isOpen;

        // A folded panel is still fading away while the battle beneath it is pressed.
        (canvasGroup.Interactable, canvasGroup.LetsPressesThrough) = (isOpen, !isOpen);
    }

    private void StepForceMergeLevel(int step, string refusal)
    {
        // With a TopMergeLevel of 7 the level runs from 0 to 6: a step up from 6 would give 7 and
        // is refused.
        if (forceMergeLevel + step is >= 0 and < TankManager.TopMergeLevel)
        {
            forceMergeLevel += step;
        }
        else
        {
            Hud.ToastMessage(refusal);
        }

        // The label counts from 1, so level 0 reads as 1.
        forceMergeLevelText.SetNumber(forceMergeLevel + 1);
    }
}
