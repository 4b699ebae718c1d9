namespace HarrowDeck.Battle.Flow.Tutorial;

/// <summary>Leads a new player through four panels: build four tanks, merge, power up, start the wave.</summary>
public sealed class TutorialManager : Component
{
    private const int PowerUpSP = 100;

    public int tutorialPhase;
    public required SceneObject[] tutorials;
    public required SceneObject mergeArea;
    public required SceneObject[] tutorialMasks;
    public Routine? tutorialRoutine;

    public static TutorialManager instance { get; private set; } = null!;

    /// <summary>The tanks of the first rolls, and their cells. The first two make the pair to merge.</summary>
    public static IReadOnlyList<(int Id, int Cell)> ScriptedRolls { get; } =
        [(TankIds.Rookie, 1), (TankIds.Rookie, 2), (TankIds.Longshot, 10), (TankIds.Sapper, 11)];

    public void InitTutorial()
    {
        var player = Core.DM.userData;
        player.totalTankSummonCount = 0;
        player.totalTankMergeCount = 0;
        player.totalTankPowerupCount = 0;
        ShowPhase(0);
        tutorialRoutine = StartRoutine(CheckProgress());
        GameManager.instance.fontChanger.UpdateFont();

        // The tutorial has no opening sequence, which is what starts the music of every other battle.
        Core.SOUND.PlaySound("b_bgm_ingame", isBGM: true);
    }

    /// <summary>Places the tank of a scripted roll, counted from 0, and points its mask at it.</summary>
    public void PlaceScriptedTank(int roll)
    {
        var (id, cell) = ScriptedRolls[roll];
        TankManager.instance.SetTankData(id, cell, 0, false);
        tutorialMasks[roll].Active = true;
        tutorialMasks[roll].Position = ScreenPointOf(cell);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        Log.Info("Check Tutorial");
        if (GameEngine.instance.isTutorial)
        {
            InitTutorial();
        }
        else
        {
            Object.Active = false;
        }
    }

    private static Vector2 ScreenPointOf(int cell) =>
        GameManager.instance.mainCamera.WorldToScreen(TankManager.instance.boardCells[cell].Object.Position);

    private void ShowPhase(int phase)
    {
        tutorialPhase = phase;
        Log.Info($"Tutorial phase {tutorialPhase}");
        for (var i = 0; i < tutorials.Length; i++)
        {
            tutorials[i].Active = i == phase;
        }
    }

    private IEnumerator<Wait> CheckProgress()
    {
        var player = Core.DM.userData;
        while (tutorialPhase < tutorials.Length)
        {
            yield return YieldCache.WaitForSeconds(0.1f);
            if (tutorialPhase == 0 && player.totalTankSummonCount >= ScriptedRolls.Count)
            {
                ShowPhase(1);
                mergeArea.Position = (ScreenPointOf(1) + ScreenPointOf(2)) / 2;
            }

            if (tutorialPhase == 1 && player.totalTankMergeCount > 0)
            {
                yield return YieldCache.WaitForSeconds(0.5f);
                GameManager.instance.sp = PowerUpSP;
                UIManager.instance.UpdateRollAndUpgradeUI();

                // The next panel points at the deck, so it waits until the deck stands open; the merge panel holds the board till then.
                yield return UIManager.instance.DeckOpenTween(0);
                ShowPhase(2);
            }

            if (tutorialPhase == 2 && player.totalTankPowerupCount > 0)
            {
                ShowPhase(3);
                UIManager.instance.waveStartBtn.Object.Active = true;
            }

            if (tutorialPhase == 3 && WaveManager.instance.nowWave == 1)
            {
                ShowPhase(4);
            }
        }
    }
}
