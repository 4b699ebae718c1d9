namespace HarrowDeck.Dev;

// The controls of a battle.
public sealed partial class Player
{
    /// <summary>Where a board cell is on the screen.</summary>
    public static Vector2 CellPoint(int cell) => ScreenPoint(TankManager.instance.boardCells[cell].Object);

    public void Drag(int fromCell, int toCell) => Drag(CellPoint(fromCell), CellPoint(toCell));

    /// <summary>Waits for the wave button and presses it.</summary>
    public void StartWave()
    {
        var next = WaveManager.instance.nowWave + 1;
        Click(UIManager.instance.waveStartBtn);
        Until(() => WaveManager.instance.nowWave == next, seconds: 1);
    }

    /// <summary>Skips ahead between waves, so that the next one to start is <paramref name="wave"/>, and starts it.</summary>
    public void StartWave(int wave)
    {
        WaveManager.instance.nowWave = wave - 1;
        StartWave();
    }

    /// <summary>Does what the tutorial's panel asks, until the next one shows.</summary>
    public void DoTutorialStep()
    {
        var tutorial = TutorialManager.instance;
        var phase = tutorial.tutorialPhase;
        switch (phase)
        {
            case 0:
                Click("Roll", times: 4);
                break;
            case 1:
                Drag(fromCell: 1, toCell: 2);
                break;
            case 2:
                Click("Slot0");
                break;
            default:
                StartWave();
                break;
        }

        Until(() => tutorial.tutorialPhase > phase, seconds: 5);
    }

    /// <summary>Waits until the battle's result has listed its rewards, and closes the level-up that they may have brought.</summary>
    public GameResultUIPopup UntilResult(float seconds = 120)
    {
        var result = GlobalUI.instance.dicPopupPages[EPOPUP_TYPE.GAME_RESULT].Require<GameResultUIPopup>();
        Until(() => result.IsRunning && result.buttonReturn.Interactable, seconds);
        if (GlobalUI.instance.dicPopupPages[EPOPUP_TYPE.LEVEL_UP] is { Active: true } levelUp)
        {
            Click(levelUp.GetBelow<KitButton>()!);
        }

        return result;
    }
}
