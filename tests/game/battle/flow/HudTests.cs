/*
 * Checks rolling, powering up, the sale, holding a control and the air raid by clicking the HUD of
 * a running battle. A test sets up SP, roll count or a full board through the managers, acts
 * through the Player, and compares the HUD's state or text with the SP left over. Several tests
 * press a control and change the scene before the release, since the HUD must recover from a hold
 * that ends in an unusual way. Waits of fixed length matter there, because tips and toasts run on
 * timers.
 */
namespace HarrowDeck.Tests.Battle.Flow;

/// <summary>What SP buys, and how the HUD refuses.</summary>
public class HudTests
{
    private static GameManager Battle => GameManager.instance;

    private static UIManager Hud => UIManager.instance;

    private static TankManager Board => TankManager.instance;

    [Fact]
    public void RollsGrowDearerUntilTheSPRunsOut()
    {
        using var game = Player.InBattle();
        game.Click("Roll", times: 5);
        // The first four rolls cost 10, 20, 30 and 40, which uses up the starting 100 SP. The
        // fifth would cost 50 and is refused with a toast.
        Assert.Equal((4, 0, "50"), (Board.GetTankCount(), Battle.sp, Hud.rollCostText.Text));
        Assert.Equal(Helper.GetText("Toast_NoSP"), Hud.toastMessage.message.Text);
        game.Until(() => !Hud.toastMessage.IsRunning, seconds: 3);
    }

    [Fact]
    public void ASaleOfAFifthTakesFortyToThirtyTwo()
    {
        using var game = Player.InBattle();
        var sale = DataManager_A.instance.coreData.coreDatas.Single(core => core.commonCoreType == CommonData.CommonCoreType.BargainSale);
        sale.amount = 20;
        CommonCoreManager.instance.AddCommonCoreToList(sale.data.id);
        // After three rolls the price is 40, and a sale of 20 percent takes off 8.
        Battle.rollCount = 3;
        Assert.Equal(32, Battle.GetRollCost());
    }

    [Fact]
    public void AnEarlyRollWithTheTopHalfFullIsRefusedUnpaid()
    {
        using var game = Player.InBattle();
        for (var i = 0; i < 10; i++)
        {
            Hud.FreeSpawn();
        }

        game.Click("Roll");
        // The handler is also called directly, so the refusal has to hold even where the button
        // itself would block a click. The roll count of 0 shows that free spawns are not counted
        // as rolls.
        Hud.ClickRollBtn(null);
        Assert.Equal((10, 100, 0), (Board.GetTankCount(), Battle.sp, Battle.rollCount));
        Assert.Equal(Helper.GetText("Toast_NoPlaceForTank"), Hud.toastMessage.message.Text);
    }

    [Fact]
    public void ABoardThatFillsWhileTheBuildButtonIsHeldLeavesItRefusingOnceLetGo()
    {
        using var game = Player.InBattle();
        game.Press(Player.ScreenPoint(game.Find("Roll")));
        Battle.rollCount = 4;
        // The board fills up while the button is still held, so the refusing state has to be taken
        // on when it is let go.
        while (Board.CheckEmptyPlace())
        {
            Hud.FreeSpawn();
        }

        game.Release();
        Assert.Equal((CommonData.SpawnState.noSpace, false), (Hud.spawnState, Hud.rollBtn.Interactable));
    }

    /// <summary>
    /// A control that goes away while it is held hears no release: the tip's hold on the slots and the build button's sunk face
    /// must end with it, or a lit slot refuses in silence and the build button stops following the SP.
    /// </summary>
    [Theory]
    [InlineData("Slot1")]
    [InlineData("Roll")]
    public void AControlSwitchedOffWhileHeldLeavesTheConsoleTakingPresses(string held)
    {
        using var game = Player.InBattle();
        Battle.GetSP(5000);
        game.Click("Roll");
        var control = game.Find(held);
        game.Press(Player.ScreenPoint(control));
        game.Idle(0.6f);
        // The control is off when the release comes and on again afterwards, so it never hears
        // that the press has ended.
        control.Active = false;
        game.Release();
        control.Active = true;
        game.Idle(0.5f);

        var slot = Hud.tankDeckHolders[0];
        game.Click("Slot0");
        // Reaching Pow.2 shows that the tip no longer holds the slots.
        Assert.Equal("Pow.2", slot.powerLevelText.Text);

        // Spending the whole balance must turn the build button to noSP, which it would miss if it
        // still counted as pressed.
        Battle.UseSP((int)Battle.sp);
        Hud.UpdateRollUI();
        Assert.Equal((CommonData.SpawnState.noSP, false), (Hud.spawnState, Hud.rollBtn.Interactable));
    }

    /// <summary>
    /// A tip's control that is destroyed while held takes its own timers with it: the short hold-off after its tip must still run
    /// out, or every slot refuses in silence for the rest of the battle.
    /// </summary>
    [Fact]
    public void ATipWhoseControlIsDestroyedWhileHeldStillLetsTheSlotsGoAfterItsHoldOff()
    {
        using var game = Player.InBattle();
        Battle.GetSP(5000);
        game.Click("Roll");
        var held = game.Find("Slot1");
        game.Press(Player.ScreenPoint(held));
        // A hold of 0.6 s is long enough for the tip to open, which isTouching confirms before the
        // control is destroyed.
        game.Idle(0.6f);
        Assert.True(ToolTipController.instance.isTouching);

        held.Destroy();
        game.Step();
        game.Release();
        // At 0.2 s the hold-off still blocks the slots. The 0.3 s that follow make 0.5 s, past its
        // 0.4 s, so the click on Slot0 must work.
        game.Idle(0.2f);
        Assert.True(ToolTipController.instance.isTouching, "the hold-off ended before its 0.4 s");

        game.Idle(0.3f);
        var slot = Hud.tankDeckHolders[0];
        game.Click("Slot0");
        Assert.Equal((false, "Pow.2"), (ToolTipController.instance.isTouching, slot.powerLevelText.Text));
    }

    [Fact]
    public void PowerUpsNeedARollFirstAndEndAtTheFifthLevel()
    {
        using var game = Player.InBattle();
        var slot = Hud.tankDeckHolders[0];
        Battle.GetSP(5000);
        game.Click("Slot0");
        // The click before the first roll is ignored and costs nothing: 100 + 5000 SP are still
        // there.
        Assert.Equal(("Pow.1", 5100), (slot.powerLevelText.Text, Battle.sp));

        game.Click("Roll");
        game.Click("Slot0", times: 4);
        game.Idle(0.6f);
        game.Click("Slot0");
        // The roll took 10 of the 5100 SP, and four power-ups lead from Pow.1 to Pow.5. The fifth
        // click is refused unpaid, so only the first four costs are subtracted.
        Assert.Equal(("Pow.5", 5090 - Battle.upgradeCosts[..4].Sum()), (slot.powerLevelText.Text, Battle.sp));
        Assert.True(slot.maxHolder.ActiveInScene && slot.inactiveDeckHolder.ActiveInScene);
        Assert.Equal(Helper.GetText("Toast_MaxMergeLevel"), Hud.toastMessage.message.Text);
    }

    [Fact]
    public void AMaxedSlotKeepsCountingItsTanksOnTheBoard()
    {
        using var game = Player.InBattle();
        var slot = Hud.tankDeckHolders[0];
        Battle.GetSP(5000);
        game.Click("Roll");
        // The roll unlocks power-ups, and clearing the board afterwards makes the counts below
        // start from zero tanks.
        Board.DestroyAllTanks();
        game.Click("Slot0", times: 4);
        Assert.True(slot.isMax);

        Player.Place(slot.id, 0);
        Player.Place(slot.id, 1);
        Player.Place(slot.id, 2);
        game.Step();
        AssertCounts("3");

        game.Idle(0.2f);
        game.Drag(0, 1);
        // From here the expected count is read from the board, because merges and rolls bring
        // tanks that the test doesn't choose.
        AssertCounts($"{Board.FindBaseTankWithID(slot.id).Count}");

        game.Click("Roll", times: 2);
        AssertCounts($"{Board.FindBaseTankWithID(slot.id).Count}");

        Board.DestroyAllTanks();
        game.Step();
        AssertCounts("0");

        void AssertCounts(string count)
        {
            Assert.Equal(count, slot.countText.Text);
            // A maxed slot stays active with its cover on and its price hidden, whatever the
            // count, so each count is checked along with that look.
            Assert.True(slot.isActive && slot.maxHolder.ActiveInScene && slot.inactiveDeckHolder.ActiveInScene);
            Assert.False(slot.price.ActiveInScene);
        }
    }

    [Fact]
    public void TheAirRaidStunsEveryEnemyForAWhile()
    {
        using var game = Player.InBattle();
        // The panel starts switched off, so the search has to include inactive objects.
        var panel = game.Find("Battle").GetBelow<GetTankPanelController>(includeInactive: true)!;
        Battle.deckCountDownTime = 1;
        game.StartWave();
        game.Until(() => EnemyFinder.instance.areaA.Count > 0);
        var enemy = EnemyFinder.instance.areaA[0];

        panel.Object.Active = true;
        game.Until(() => !enemy.canMove, seconds: 10);
        var stunnedAt = enemy.Object.Position;
        game.Idle(4.8f);
        // The enemy is still in place after 4.8 s and has moved by 5.3 s, which brackets the end
        // of the stun without tying the test to one frame.
        Assert.Equal(stunnedAt, enemy.Object.Position);
        game.Idle(0.5f);
        Assert.NotEqual(stunnedAt, enemy.Object.Position);
        Assert.False(panel.IsRunning);
    }
}
