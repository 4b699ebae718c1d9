namespace HarrowDeck.Dev;

/// <summary>
/// Once in every pause between two waves, presses BUILD and a deck slot that look as if they would take a press: lit, with the SP
/// that they ask for and, for BUILD, a free cell. One that does nothing and says nothing is counted as stuck.
/// </summary>
public sealed class DeadControls(Player game, Watch watch)
{
    // A tooltip that has just been let go makes the buttons wait this long, on purpose.
    private const float TooltipQuiet = 0.5f;

    private (GameManager? Battle, int Wave, int Picks) buildTried;
    private (GameManager? Battle, int Wave, int Picks) slotTried;

    private static GameManager Battle => GameManager.instance;

    private static UIManager Hud => UIManager.instance;

    /// <summary>This pause between waves: a new one begins with every wave and with every pick.</summary>
    private static (GameManager?, int, int) Pause => (Battle, WaveManager.instance.nowWave, Core.DM.userData.totalCoreSelectCount);

    /// <summary>
    /// The battle waits for the player: no wave runs, and the wave button shows with nothing over it, so nothing covers the
    /// screen either. The tutorial's steps hold the controls on purpose.
    /// </summary>
    private static bool IsBetweenWaves =>
        GameManager.instance.IfAlive() is { isGameOver: false } && !GameEngine.instance.isTutorial && Time.Scale > 0 && !Pointer.IsDown
        && !WaveManager.instance.isWave && Hud.waveStartBtn.IsRunning && Player.CanReach(Hud.waveStartBtn.Object);

    /// <summary>Presses whichever of the two has not been tried in this pause and is ready to take a press.</summary>
    public void TryBoth()
    {
        if (!IsBetweenWaves)
        {
            return;
        }

        if (buildTried != Pause && TryBuild())
        {
            buildTried = Pause;
        }

        if (IsBetweenWaves && slotTried != Pause && TrySlot())
        {
            slotTried = Pause;
        }
    }

    private static string State(Vector2 point) =>
        $"(applying a core {Battle.isApplyingCore}, a tooltip touching {ToolTipController.instance.isTouching}, "
        + $"BUILD held {Hud.rollBtn.Object.Require<Tween_Spawn>().isPushing}, input blocked {Hud.touchOff.Active}, "
        + $"offer {Hud.tankChoiceUI.Active}, the press went to {Pointer.TargetAt(point)?.ToString() ?? "nothing"})";

    private bool TryBuild()
    {
        var (rolls, cost, sp) = (Battle.rollCount, Battle.GetRollCost(), Battle.sp);
        if (!Hud.normalBtnGameobject.ActiveInScene || !Hud.rollBtn.Interactable || sp < cost || !TankManager.instance.HasRoomForRoll())
        {
            return false;
        }

        PressLit(Hud.rollBtn.Object, "BUILD", () => Battle.rollCount != rolls, $"BUILD is lit with {cost} SP of {sp:0} and a free cell");
        return true;
    }

    private bool TrySlot()
    {
        if (Battle.rollCount == 0 || CommonCoreManager.instance.IsChosen(CommonData.CommonCoreType.NotGoingToPowerUp)
            || Hud.tankDeckHolders.FirstOrDefault(IsLit) is not { } slot)
        {
            return false;
        }

        game.TryUntil(static () => !ToolTipController.instance.isTouching, TooltipQuiet);
        var tank = DataManager_A.instance.tankInfoDictionary[slot.id];
        var (level, cost, sp) = (tank.powerLevel, Battle.GetTankUpgradeCost(slot.id), Battle.sp);
        if (!IsBetweenWaves || !IsLit(slot))
        {
            return false;
        }

        PressLit(slot.Object, slot.Object.Name, () => tank.powerLevel != level, $"{slot.Object.Name} is lit with {cost} SP of {sp:0}");
        return true;
    }

    // Lit as the player sees it: open, no grey over it, a price in yellow, and the SP for that price.
    private static bool IsLit(TankDeckHolder slot) =>
        slot.Object.ActiveInScene && slot.Object.Find("Shutter") is not { ActiveInScene: true } && slot is { isActive: true, isMax: false }
        && !slot.inactiveDeckHolder.ActiveInScene && Battle.sp >= Battle.GetTankUpgradeCost(slot.id);

    /// <summary>Presses a lit control with a real press, and reports it as stuck unless the press did what it offers.</summary>
    private void PressLit(SceneObject control, string name, Func<bool> took, string lit)
    {
        var point = Player.ScreenPoint(control);
        var state = State(point);
        watch.Note($"press the lit {name}");
        watch.CountLitPress();
        Press(point);
        if (!took())
        {
            watch.ReportStuck($"{lit} after wave {WaveManager.instance.nowWave}, but takes no press {state}.");
        }
    }

    private void Press(Vector2 point)
    {
        Pointer.Move(point);
        Pointer.Press();
        game.Step();
        Pointer.Release();
        game.Step();
    }
}
