/*
 * Shows what SP can pay for and carries out the rolls. ClickRollBtn pays, places a tank and calls
 * UpdateRollAndUpgradeUI, which redraws the cost, the SP, the roll button and the deck slots.
 * UpdateRollUI leaves its verdict in spawnState, where Tween_Spawn reads it to tell the player why
 * a press is refused. While Tween_Spawn holds the button down, the button's refresh is skipped and
 * made up for on release.
 */
using static HarrowDeck.Battle.Board.CommonData;

namespace HarrowDeck.Battle.Flow.Hud;

// What SP buys: the roll button and the deck slots.
public sealed partial class UIManager
{
    public required Label goldText;
    public required Button rollBtn;
    public required SceneObject normalBtnGameobject;
    public required Label rollCostText;
    public required Label rollBuildText;
    public required SceneObject rollInactive;
    public Color rollActiveColor;
    public Color rollNoSPColor;
    public Color rollNoSpaceColor;
    public Color rollSPInactiveColor;
    public required SceneObject rollSPHolder;
    public Particles[] freeSpawnParticles = [];
    public required Image rollBtnSPIcon;
    public required TankDeckHolder[] tankDeckHolders;
    public SpawnState spawnState;

    private static TankManager Board => TankManager.instance;

    public void UpdateRollAndUpgradeUI()
    {
        rollCostText.SetNumber(Game.GetRollCost(), "N0");
        foreach (var particle in freeSpawnParticles)
        {
            particle.Stop(clear: true);
        }

        // Halves go up: 2.5 SP shows as 3, where the default rounding to even would show 2.
        goldText.SetNumber((int)MathF.Round(Game.sp, MidpointRounding.AwayFromZero), "N0");
        UpdateRollUI();
        UpdatePowerUpgradeUI();
    }

    public void UpdateRollUI()
    {
        // A refresh could make the button non-interactable, and Tween_Spawn brings only an
        // interactable button back up.
        if (rollBtn.Object.Require<Tween_Spawn>().isPushing)
        {
            return;
        }

        // A full board outranks missing SP, so with no room and 0 SP the state is noSpace. SP
        // equal to the cost is enough.
        spawnState = !Board.HasRoomForRoll() ? SpawnState.noSpace : Game.sp >= Game.GetRollCost() ? SpawnState.normal : SpawnState.noSP;
        var canRoll = spawnState == SpawnState.normal;
        var textColor = canRoll ? rollActiveColor : spawnState == SpawnState.noSP ? rollNoSPColor : rollNoSpaceColor;
        normalBtnGameobject.Active = canRoll;
        rollBtn.Interactable = canRoll;
        rollInactive.Active = !canRoll;
        rollCostText.Color = textColor;
        rollBuildText.Color = textColor;
        rollSPHolder.At(0, canRoll ? 0 : -8);
        rollBtnSPIcon.Color = canRoll ? Color.White : rollSPInactiveColor;
    }

    public void UpdatePowerUpgradeUI()
    {
        var deck = DeckManager.instance.deckData;
        for (var i = 0; i < tankDeckHolders.Length; i++)
        {
            var slot = tankDeckHolders[i];
            // With two tanks in the deck, a third slot has no id to look up, so it is set active
            // and nothing more.
            if (i >= deck.Count)
            {
                slot.ActiveDeckHolder();
                continue;
            }

            // A maxed slot stays active and grey, but it still counts its tanks on the board.
            var id = deck[i].id;
            // Before the first roll, SP alone does not open a slot.
            if (slot.isMax || (Game.sp >= Game.GetTankUpgradeCost(id) && Game.rollCount > 0))
            {
                slot.ActiveDeckHolder();
            }
            else
            {
                slot.InactiveDeckHolder();
            }

            slot.UpdateDeckHolder(id);
        }
    }

    public void ClickRollBtn(SceneObject? button)
    {
        if (Game.isApplyingCore || !Board.HasRoomForRoll())
        {
            return;
        }

        Game.UseSP(Game.GetRollCost());
        Game.rollCount++;
        // Raised before use, so the first summon is 1 and takes scripted roll 0. With three
        // scripted rolls, the fourth summon is random.
        var summons = ++Core.DM.userData.totalTankSummonCount;
        if (GameEngine.instance.isTutorial && summons <= TutorialManager.ScriptedRolls.Count)
        {
            TutorialManager.instance.PlaceScriptedTank(summons - 1);
        }
        else
        {
            Board.PlaceRandomTank();
        }

        UpdateRollAndUpgradeUI();
    }

    /// <summary>
    /// Unlike ClickRollBtn, this neither calls UseSP nor raises rollCount. A full board gets no
    /// tank, but the HUD is still redrawn.
    /// </summary>
    public void FreeSpawn()
    {
        if (Board.CheckEmptyPlace())
        {
            Board.PlaceRandomTank();
        }

        UpdateRollAndUpgradeUI();
    }

    public void ClickAllSpawn()
    {
        // Each turn passes the checks of ClickRollBtn, so once the board is full the remaining
        // ones do nothing.
        for (var i = 0; i < 20; i++)
        {
            ClickRollBtn(null);
        }
    }

    public void ForceInactivePowerUpgrade()
    {
        if (Game.isDebug)
        {
            return;
        }

        // Must come before the loop, since the refresh can switch slots back on.
        UpdateRollAndUpgradeUI();
        foreach (var slot in tankDeckHolders)
        {
            slot.InactiveDeckHolder();
        }
    }

    /// <summary>Opens the deck slots after a delay. The routine ends once every slot stands open.</summary>
    public Routine DeckOpenTween(float time) => StartRoutine(OpenDeck(time));

    private IEnumerator<Wait> OpenDeck(float delay)
    {
        yield return YieldCache.WaitForSeconds(delay);
        foreach (var slot in tankDeckHolders)
        {
            slot.animator.Fire("open");
        }

        yield return Wait.Until(IsDeckOpen);
    }

    private bool IsDeckOpen()
    {
        foreach (var slot in tankDeckHolders)
        {
            if (slot.animator.IsPlaying)
            {
                return false;
            }
        }

        return true;
    }
}
