/*
 * Plays battles with the debug option on, and one without it, to check the cheat panel and the
 * other tools. The tests press controls by name, as a player would, and read the result from the
 * board, the battle and the shown text. Each test owns its battle through a using declaration, and
 * the managers are reached through static instances that belong to it. The last test runs the
 * tutorial with the panel present, to show that neither gets in the other's way.
 */
namespace HarrowDeck.Tests.Battle.Flow;

/// <summary>The cheat panel, the drop spots, the damage meter and the debug lines.</summary>
public sealed class DebugBattleTests
{
    private static TankManager Board => TankManager.instance;

    private static GameManager Battle => GameManager.instance;

    [Fact]
    public void AnOrdinaryBattleShowsNoDebugTool()
    {
        using var game = Player.InBattle();
        Player.PlaceTanks(0);
        // The circle is asked to last five seconds and looked for after two, so its absence cannot
        // be put down to its time having run out.
        Debug.DrawCircle(Vector2.Zero, 1, 4, Color.White, 5);
        game.Idle(2);
        Assert.All(["DebugToggle", "DeleteSpot", "FrameRate", "DebugWorld/Line"], name => Assert.False(game.Sees(name)));
        Assert.Null(DPSManager.instance.dpsRoutine);
    }

    [Fact]
    public void ThePanelPlacesTanksAtTheChosenLevelForFree()
    {
        using var game = DebugBattle();
        game.Click("Merge/Down");
        Assert.Equal("This is the lowest merge level", UIManager.instance.toastMessage.message.Text);
        // Seven presses upwards end at level 6, the highest that the panel chooses.
        game.Click("Merge/Up", times: 7);
        // One press more than the board has cells: the count of rolls takes in all 21, the tanks
        // stop at 20 and the sp stays at 100.
        game.Click("Spawn2", times: 21);
        Assert.Equal((20, 21, 100), (Board.GetTankCount(), Battle.rollCount, Battle.sp));
        Assert.All(Board.placedTanks, cell => Assert.Equal((DeckManager.instance.deckData[2].id, 6), (cell.iD, cell.mergeLevel)));

        game.Click("ClearBoard");
        Assert.Equal(0, Board.GetTankCount());
    }

    [Fact]
    public void ThePanelFillsAndRaisesTheWholeBoard()
    {
        using var game = DebugBattle();
        game.Click("RollAll");
        game.Click("RaiseAll");
        // Twenty cells raised to level 2 make 40.
        Assert.Equal(40, Board.GetTotalMergeLevel());
        Assert.All(Board.Tanks, tank => Assert.Equal(2, tank.mergeLevel));
    }

    [Fact]
    public void ThePanelChangesTheBattleOnlyWhileItIsOpen()
    {
        using var game = DebugBattle();
        game.Click("AddSP");
        game.Click("NoDamage");
        game.Click("TopSpeed");
        game.Click("Card/Up", times: 2);
        Assert.Equal((1100, true, 40), (Battle.sp, Battle.Debug_InfiniteLife, Battle.maxSpeed));
        Assert.Equal("LV.3", DeckManager.instance.debugLevelText!.Text);

        // Folding the panel puts its buttons out of reach, while the ordinary Roll button goes on
        // working.
        game.Click("DebugToggle");
        Assert.False(Player.CanReach(game.Find("AddSP")));
        game.Click("Roll");
        Assert.Equal(1, Board.GetTankCount());

        game.Click("DebugToggle");
        game.All<FPSChecker>().Single().showFPS = true;
        game.Click("GameOver");
        game.UntilResult();
        Assert.Equal("fps : 60.00", game.TextOf("FrameRate"));
    }

    [Fact]
    public void SkippingWavesStopsBeforeTheBossAndPracticeGoesOnPastIt()
    {
        using var game = DebugBattle();
        var waves = WaveManager.instance;
        Battle.DEBUG_isCoreSelect = false;
        // After 18 presses the button offers wave 19. Of the two further presses only the first
        // moves on, as nowWave stays at 19 with the boss next.
        game.Click("NextWave", times: 18);
        Assert.Equal("Next Wave (19)", game.TextOf("NextWave"));
        game.Click("NextWave", times: 2);
        Assert.Equal((19, "BOSS..!!!!"), (waves.nowWave, game.TextOf("NextWave")));

        // This starts the boss wave, 20. Skipping during it ends the wave, and the next start goes
        // on to 21 instead of closing the stage.
        game.StartWave();
        game.Click("NextWave");
        game.Until(() => !waves.isWave);
        game.StartWave();
        Assert.Equal(21, waves.nowWave);
    }

    [Theory]
    [InlineData("DeleteSpot", 0)]
    [InlineData("RaiseSpot", 2)]
    public void ASpotActsOnceOnTheTankDroppedOnIt(string spot, int levelAfter)
    {
        using var game = DebugBattle();
        var place = Player.ScreenPoint(game.Find(spot));
        Player.PlaceTanks(3, 4);
        game.Idle(0.5f);
        game.Drag(Player.CellPoint(3), place);
        game.Idle(0.2f);
        // An emptied cell reads as level 0, and a tank raised from level 1 as 2.
        Assert.Equal(levelAfter, Board.placedTanks[3].mergeLevel);

        // Here the pointer passes over the spot without dragging a tank, which must change neither
        // cell: the earlier drop may not act a second time.
        game.ClickAt(Player.CellPoint(4));
        game.MoveTo(place);
        game.MoveTo(Screen.Centre);
        Assert.Equal((levelAfter, 1), (Board.placedTanks[3].mergeLevel, Board.placedTanks[4].mergeLevel));
    }

    [Fact]
    public void TheMeterAddsUpACellsDamageAndKeepsItWhenTheCellEmpties()
    {
        using var game = DebugBattle();
        var meter = DPSManager.instance;
        Player.PlaceTanks(0);
        game.StartWave();
        game.Idle(4);
        // Stopping the tank ends its fire, and three quiet seconds let the last shots land and the
        // running damage figure fall back to 0, while the total stays.
        Board.Tanks[0].isTimeStop = true;
        game.Idle(3);

        var target = game.All<Enemy>().Single();
        var total = meter.totalDamages[0];
        Assert.True(total > 0);
        Assert.Equal(target.maxEnemyHP - target.enemyHP, total, 8f);
        Assert.Equal(($"{total}", "0"), (meter.dPsCheckers[0].totalDamageText.Text, meter.dPsCheckers[0].damageText.Text));

        game.Click("ClearBoard");
        game.Idle(1.1f);
        // The cell's text goes blank with its tank, but the total behind it is kept.
        Assert.Equal(("", total), (meter.dPsCheckers[0].totalDamageText.Text, meter.totalDamages[0]));
    }

    [Fact]
    public void ShapesAreDrawnAsLinesForTheirTime()
    {
        using var game = DebugBattle();
        Debug.DrawCircle(Vector2.Zero, 1, 4, Color.White, 1);
        // A radius of 0 must add no line: the four starts found are those of the first circle, one
        // at each quarter turn.
        Debug.DrawCircle(Vector2.Zero, 0, 4, Color.White, 1);
        Assert.Equal([(1, 0), (0, 1), (-1, 0), (0, -1)], Starts());

        // The circle's lines last one second and have to be gone before the box's lines are
        // counted.
        game.Idle(1.1f);
        // Turned by 90 degrees, the 2 by 4 box is 4 wide and 2 high, with corners at x 2 and -2
        // and y 1 and -1. The starts at y 3 lie two units above its top edge, though the vector
        // given is (0, 7).
        Debug.DrawBox(Vector2.Zero, new Vector2(2, 4), Color.White, 90, new Vector2(0, 7), 1);
        Assert.Equal(12, Starts().Count);
        Assert.Equal([(-2, -1), (-2, 1), (-2, 3), (2, -1), (2, 1), (2, 3)], Starts().Distinct().Order());

        // Rounded to whole numbers, so that small errors from the turning do not spoil the
        // comparison.
        static List<(int, int)> Starts() => DebugLineView.instance!.Object.GetAllBelow<WorldLine>()
            .ConvertAll(line => ((int)MathF.Round(line.Points[0].X), (int)MathF.Round(line.Points[0].Y)));
    }

    [Fact]
    public void ANewPlayerPlaysTheTutorialThroughWithThePanelFoldedAndWithinReach()
    {
        var phases = new List<string>();
        void Note(LogLevel level, string line)
        {
            if (line.StartsWith("Tutorial phase", StringComparison.Ordinal))
            {
                phases.Add(line);
            }
        }

        var wasVerbose = Log.Verbose;
        Log.Verbose = true;
        // Listening starts before the tutorial is entered, or phase 0 would be missed. The log is
        // static, so the finally block takes the listener off and restores the old setting for the
        // tests that follow.
        Log.Written += Note;
        try
        {
            using var game = Player.InTutorial(new PlayerOptions { Debug = true });
            var (tutorial, hud) = (TutorialManager.instance, UIManager.instance);
            Assert.False(Player.CanReach(game.Find("NoDamage")));

            // The fold is above the tutorial's shade, and so is the panel that it opens.
            game.Click("DebugToggle");
            game.Click("NoDamage");
            Assert.True(Battle.Debug_InfiniteLife);
            game.Click("DebugToggle");

            // One control for each tutorial step, in order. The null stands for a step at which no
            // single control is checked.
            SceneObject?[] pointedAt = [hud.rollBtn.Object, null, hud.tankDeckHolders[0].Object, hud.waveStartBtn.Object];
            foreach (var control in pointedAt)
            {
                game.Idle(0.5f);
                if (control != null)
                {
                    AssertEveryPressGoesTo(control);
                    Assert.DoesNotContain(game.Find("DebugTools").GetAllBelow<Graphic>(), shown => IsSeen(shown) && Overlap(shown.Object.Rect, control.Rect));
                }

                game.DoTutorialStep();
            }

            Assert.Equal(4, tutorial.tutorialPhase);
            game.Idle(1);
            Assert.Equal(["Tutorial phase 0", "Tutorial phase 1", "Tutorial phase 2", "Tutorial phase 3", "Tutorial phase 4"], phases);
        }
        finally
        {
            Log.Written -= Note;
            Log.Verbose = wasVerbose;
        }

        // Multiplies the graphic's own alpha by that of every group from its object up to the
        // root: two groups at 0.5 leave a quarter. An inactive object counts as 0.
        static bool IsSeen(Graphic shown)
        {
            var alpha = shown.Object.ActiveInScene ? shown.Alpha : 0;
            for (var above = shown.Object; above != null; above = above.Parent)
            {
                alpha *= above.Get<UiGroup>()?.Alpha ?? 1;
            }

            return alpha >= Pointer.SeenAlpha;
        }

        // Two rectangles overlap when their centres are nearer than half their summed sizes on
        // both axes. Widths of 10 and 20 overlap below 15 apart, and edges that just touch do not
        // count.
        static bool Overlap(UiRect one, UiRect other) =>
            Vector2.Abs(one.ScreenCentre - other.ScreenCentre) is var apart && apart.X < (one.Size.X + other.Size.X) / 2
            && apart.Y < (one.Size.Y + other.Size.Y) / 2;

        // From the middle of the control out to a tenth of its size from each edge.
        static void AssertEveryPressGoesTo(SceneObject control)
        {
            var (centre, size) = (control.Rect.ScreenCentre, control.Rect.Size);
            for (var across = -2; across <= 2; across++)
            {
                for (var up = -2; up <= 2; up++)
                {
                    // The steps from -2 to 2 are fifths of the size, which gives 25 points. A
                    // press may land on a child of the control, so the target only has to lie
                    // within it.
                    var point = centre + (size * new Vector2(across, up) / 5);
                    var target = Pointer.TargetAt(point);
                    Assert.True(target?.IsWithin(control) == true, $"a press at {point} on {control.Name} goes to {target?.ToString() ?? "nothing"}");
                }
            }
        }
    }

    private static Player DebugBattle() => Player.InBattle(options: new PlayerOptions { Debug = true });
}
