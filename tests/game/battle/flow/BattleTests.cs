/*
 * Drives battles through a simulated Player that clicks, drags and steps time, and checks
 * progress, rewards and the HUD. Long runs are handed to BattleBot, while shorter tests set
 * GameManager's fields or jump to a wave to reach the moment they need. The managers and the save
 * are read through static instances, so a test must create its Player before it touches them.
 * Tests about kept rewards restart the game and wait for the core before they read the save again.
 */
namespace HarrowDeck.Tests.Battle.Flow;

/// <summary>Whole battles, from the first roll to the save.</summary>
public class BattleTests
{
    /// <summary>
    /// This is looked up at each use, because leaving a battle destroys the manager and the next
    /// battle has another. A cached reference would go on pointing at the dead one.
    /// </summary>
    private static GameManager Battle => GameManager.instance;

    private static UserData Save => Core.DM.userData;

    [Fact]
    public void ANewPlayerIsLedThroughTheTutorialWinsAndKeepsTheRewards()
    {
        // The seed is fixed because the test names the exact tanks that the first four rolls
        // bring.
        using var game = Player.InTutorial(new PlayerOptions { Seed = 7 });
        var goldBefore = Save.gold;
        var cells = TankManager.instance.placedTanks;
        // The tutorial keeps Pause out of reach, and after the first step Roll as well, so the
        // player can't leave the path.
        Assert.False(Player.CanReach(game.Find("Pause")));

        game.DoTutorialStep();
        Assert.Equal([1001, 1001, 1004, 1203], new[] { 1, 2, 10, 11 }.Select(cell => cells[cell].iD));
        Assert.False(Player.CanReach(game.Find("Roll")));

        game.DoTutorialStep();
        // The merge emptied cell 1 and left a level 2 tank in cell 2. The 100 SP are what the
        // power-up step has to spend.
        Assert.Equal((0, 1001, 2), (cells[1].iD, cells[2].iD, cells[2].mergeLevel));
        Assert.Equal(100, Battle.sp);

        game.DoTutorialStep();
        Assert.Equal("WAVE START", UIManager.instance.waveStartBtn.waveText.Text);

        var report = new BattleBot(game).Play();
        Assert.True(report.IsWin);
        Assert.Equal("Stage Clear!!!", game.UntilResult().ttController.waveText.Text);

        // The restart comes before the checks, so they read what was saved and not what was merely
        // in memory.
        game.Restart();
        game.UntilCoreReady();
        // The stage's full gold is a lower bound here, which leaves room for gold from elsewhere.
        Assert.True(Save.gold >= goldBefore + FullGold(stage: 1));
        Assert.Equal((1, 1, 1), (Save.lastClearChapter, Save.lastClearStage, Save.totalChapterClearCount));
        Assert.Equal(20, Save.waveRecords.Single().waveCount);
    }

    // Seeds on which the boss used to walk into the castle.
    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void ANewPlayerWhoOnlyBuildsAndMergesStillBeatsTheTutorialsBoss(int seed)
    {
        using var game = Player.InTutorial(new PlayerOptions { Seed = seed });
        var report = new BattleBot(game) { OnlyBuilds = true }.Play();

        Assert.True(report.IsWin, $"lost in wave {report.Wave}");
        // The bot bought no power-ups of its own: the count of one is the tutorial's.
        Assert.Equal(1, Save.totalTankPowerupCount);
    }

    [Fact]
    public void TheTutorialsMasksAndFirstMergeFollowTheTanks()
    {
        using var game = Player.InTutorial();
        var (board, masks) = (TankManager.instance, TutorialManager.instance.tutorialMasks);
        game.Click("Roll", times: 2);
        // Emptying cell 1 before the third roll puts the tutorial's tanks in cells 2 and 10, so a
        // mask tied to fixed cells would point at the wrong place.
        board.DestroyTank(board.FindTankWithIndex(1));
        game.Click("Roll");
        Assert.Equal(0, Vector2.Distance(Player.CellPoint(10), masks[2].Position), 1f);

        // A Longshot placed by hand is merged into cell 10. The result must be a level 2 tank of
        // id 1001 there, with the tank in cell 2 untouched.
        board.MergeTank(Player.Place(TankIds.Longshot, 5), board.FindTankWithIndex(10)!);
        Assert.Equal([(2, 1001, 1), (10, 1001, 2)], board.Tanks.Select(tank => (tank.position, tank.id, board.GetMergeLevel(tank))));
    }

    [Fact]
    public void TheTutorialMovesOnOnlyWhenEachStepIsDone()
    {
        using var game = Player.InTutorial();
        var tutorial = TutorialManager.instance;
        game.Click("Roll", times: 4);
        game.Idle(0.2f);
        Battle.GetSP(1000);
        // The handler is called directly because the tutorial puts the button out of reach of a
        // click. A fifth tank appears, yet the phase stays at 1, since a roll isn't what this step
        // waits for.
        UIManager.instance.ClickRollBtn(null);
        game.Idle(0.2f);
        Assert.Equal((1, 5), (tutorial.tutorialPhase, TankManager.instance.GetTankCount()));

        // Raising the saved merge count stands for the merge. The phase is still 1 after 0.3 s and
        // after 0.8 s, by which time SP has been set to 100, and it must turn to 2 within another
        // 0.7 s.
        Save.totalTankMergeCount = 1;
        game.Idle(0.3f);
        Assert.Equal(1, tutorial.tutorialPhase);
        game.Idle(0.5f);
        Assert.Equal((1, 100f), (tutorial.tutorialPhase, Battle.sp));
        game.Until(() => tutorial.tutorialPhase == 2, seconds: 0.7f);
    }

    [Fact]
    public void TheStepThatPointsAtTheDeckShowsItOpen()
    {
        using var game = Player.InTutorial();
        var tutorial = TutorialManager.instance;
        var powerUp = tutorial.tutorials[2];
        var shutFrames = 0;
        // This runs after each step and counts the frames in which the power-up hint is visible
        // while any slot's shutter still shows. A check at the end alone would miss a shutter that
        // was shut for a few frames.
        game.Stepped += () => shutFrames += powerUp.ActiveInScene && UIManager.instance.tankDeckHolders.Any(IsShut) ? 1 : 0;
        game.Click("Roll", times: 4);
        game.Until(() => tutorial.tutorialPhase == 1);

        // As quick as a drop can be: pressed, dragged and let go within the first frame that allows it.
        Pointer.Move(Player.CellPoint(1));
        Pointer.Press();
        Pointer.Move(Player.CellPoint(2));
        Pointer.Release();
        game.Until(() => powerUp.ActiveInScene, seconds: 3);
        Assert.Equal(100, Battle.sp);
        game.Click("Slot0");
        game.Until(() => tutorial.tutorialPhase == 3, seconds: 1);

        Assert.Equal(0, shutFrames);

        static bool IsShut(TankDeckHolder slot) => slot.Object.Find("Shutter")!.ActiveInScene;
    }

    [Theory]
    [InlineData(false, 1.5f)]
    [InlineData(true, 0.5f)]
    public void TheBaseFallsInSlowMotionAndGivingUpCutsItShort(bool giveUp, float seconds)
    {
        using var game = Player.InBattle();
        // The start time is taken before the base falls, so the rounded difference covers the
        // whole delay up to the result.
        var (start, result) = (Time.Now, GlobalUI.instance.dicPopupPages[EPOPUP_TYPE.GAME_RESULT]);
        if (giveUp)
        {
            Battle.ClickGameOverByForce();
        }
        else
        {
            // With one life left, a single hit brings the base down by the ordinary route.
            Battle.hP = 1;
            Battle.PlayerHit();
        }

        Assert.Equal(0.5f, Time.Scale);
        game.Until(() => result.ActiveInScene);
        Assert.Equal((seconds, 1f), ((float)Math.Round(Time.Now - start, 1), Time.Scale));
        // The breaking heart is heard when the base falls to a hit, but not when the player gives
        // up.
        Assert.Equal(giveUp ? 0 : 1, Mixer.Current.TimesPlayed("a_heart_broke_2"));
    }

    [Theory]
    [InlineData(7, 7)]
    [InlineData(20, 19)]
    public void ALossIsPaidItsShareOnce(int wave, int recordedWave)
    {
        using var game = Player.InBattle();
        var goldBefore = Save.gold;
        game.StartWave(wave);

        var result = game.UntilResult();
        // Opening the popup again and clearing the stage after the loss must neither pay a second
        // time nor turn the loss into a win.
        result.OpenPopup();
        Battle.StageClear();

        Assert.False(result.isWin);
        Assert.Equal($"WAVE{recordedWave} reached", result.ttController.waveText.Text);
        game.Restart();
        game.UntilCoreReady();
        // The share is the wave out of 21, multiplied before the integer division so that it isn't
        // cut to zero: wave 7 pays a third. Wave 20 pays 20 / 21 although the record says 19.
        Assert.Equal(goldBefore + (FullGold(stage: 1) * wave / 21), Save.gold);
        Assert.Equal((0, 1, recordedWave), (Save.lastClearChapter, Save.totalBossKillCount, Save.waveRecords.Single().waveCount));
    }

    /// <summary>
    /// Stage 5 moves progress from 4 to 5 but leaves a progress of 9 alone. Clearing LastStage with
    /// LastChapter already reached keeps the progress at LastChapter.
    /// </summary>
    [Theory]
    [InlineData(5, 4, 5)]
    [InlineData(5, 9, 9)]
    [InlineData(DataManager.LastChapter, DataManager.LastChapter - 1, DataManager.LastChapter)]
    [InlineData(DataManager.LastStage, DataManager.LastChapter, DataManager.LastChapter)]
    public void OnlyAFirstClearAdvancesTheProgressAndTheLastStageAddsNoChapter(int stage, int clearedBefore, int clearedAfter)
    {
        using var game = Player.InBattle(stage: stage, save: save => save.lastClearChapter = save.lastClearStage = clearedBefore);
        Battle.StageClear();
        game.UntilResult();
        Assert.Equal((clearedAfter, clearedAfter), (Save.lastClearChapter, Save.lastClearStage));
    }

    [Fact]
    public void OneSeedGivesOneBattle()
    {
        // Equal seeds must give equal reports as a whole, while the other seed is compared by its
        // State alone.
        var first = Play(seed: 3);
        Assert.Equal(first, Play(seed: 3));
        Assert.NotEqual(first.State, Play(seed: 4).State);

        static BattleReport Play(int seed)
        {
            // Each run disposes its player before the next one starts, so two battles never share
            // the static managers.
            using var game = Player.InLobby(new PlayerOptions { Seed = seed });
            BotBattle.Enter(game, stage: 1);
            return new BattleBot(game).Play();
        }
    }

    /// <summary>
    /// From 3 lives, a hit costs 1 in wave 1, 2 in wave 10 and 10 in wave 20. Life may fall below
    /// zero, to -7, so the count of hearts is clamped at zero.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(10, 1)]
    [InlineData(20, -7)]
    public void AnEnemyAtTheCastleCostsLifeByItsWave(int wave, int lifeLeft)
    {
        using var game = Player.InBattle();
        game.StartWave(wave);
        game.Until(() => Battle.hP < 3);
        Assert.Equal(lifeLeft, Battle.hP);
        Assert.Equal(lifeLeft <= 0, Battle.isGameOver);
        Assert.Equal(Math.Max(0, lifeLeft), game.FindAll("Lives/icon_heart").Count);
    }

    [Fact]
    public void PausingStopsTheClockAndResumingKeepsTheDoubleSpeed()
    {
        using var game = Player.InBattle();
        game.Click("Speed");
        game.Click("Pause");
        var pausedAt = Battle.playTime;
        game.Idle(3);
        Assert.Equal(pausedAt, Battle.playTime);
        Assert.False(Player.CanReach(game.Find("Roll")));

        game.Click("Battle_Resume");
        game.Idle(5);
        // Five seconds at double speed add ten to the clock, which proves that resuming restored
        // the speed and not just the label.
        Assert.Equal($"00:{pausedAt + 10:D2}", UIManager.instance.timeText.Text);
        Assert.Equal("x2", game.TextOf("Speed"));
    }

    [Fact]
    public void AFallingBaseCannotBePaused()
    {
        using var game = Player.InBattle();
        Battle.GameOver();
        // The click must have no effect: a pause here would stop the clock and the result would
        // not arrive within the ten seconds.
        game.Click("Pause");

        Assert.False(game.UntilResult(seconds: 10).isWin);
    }

    [Fact]
    public void GivingUpLeadsToTheLobbyAndTheNextBattleStartsAfresh()
    {
        using var game = Player.InBattle();
        game.Click("Roll");
        game.Click("Pause");
        game.Click("Battle_GiveUp");
        game.Click("Confirm");
        game.UntilResult();
        game.Click("Result_Return");
        game.UntilSceneShows();
        // The old manager must be gone before the next battle, which then starts with 100 SP, an
        // empty board and normal speed.
        Assert.False(GameManager.instance.IsAlive());

        game.EnterBattle();
        Assert.Equal((100, 0, 1), (Battle.sp, TankManager.instance.GetTankCount(), Time.Scale));
        game.Click("Roll");
        Assert.Equal(1, TankManager.instance.GetTankCount());
    }

    [Theory]
    [InlineData(4 / 3f, 10)]
    [InlineData(16 / 9f, 11)]
    [InlineData(2f, 12)]
    [InlineData(19.5f / 9, 12.5f)]
    [InlineData(21 / 9f, 14)]
    public void TallerScreensGetALargerCamera(float ratio, float size) => Assert.Equal(size, GameManager.CameraSizeFor(ratio));

    /// <summary>
    /// The reward is looked up under a key such as "Stage1". Single throws if a stage has no gold
    /// reward or more than one, so a changed table fails here and not in a puzzling sum.
    /// </summary>
    private static int FullGold(int stage) => JsonParser.instance.stageInfoDictionary[$"Stage{stage}"].winReward
        .Select(RewardItemInfo.Parse).Single(reward => reward.itemKey == "item_gold").value;
}
