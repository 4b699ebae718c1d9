/*
 * Drives the lobby's main page through a simulated player and compares what it shows with the
 * save: the wave bar, the stage arrows, the wave boxes and the start of a battle. A test seeds the
 * save, clicks objects by name and reads the outcome through Page, Save and Shell. Those look up
 * the running game on each call, so they are good only while the test's game is up.
 */
using System.Text.Json.Nodes;
using HarrowDeck.Tests.Services;
using static HarrowDeck.Tests.GameLobby.LobbyPlay;

namespace HarrowDeck.Tests.GameLobby;

public sealed class MainPageTests
{
    private static MainPage Page => MainPage.instance;

    /// <summary>
    /// The rows stand on both sides of the box thresholds at waves 5, 10 and 20. The bar does not
    /// simply follow the wave: 4 and 5 both give 7, and 19 gives 19.5.
    /// </summary>
    [Theory]
    [InlineData(4, 0, 7)]
    [InlineData(5, 1, 7)]
    [InlineData(9, 1, 13)]
    [InlineData(10, 2, 14)]
    [InlineData(12, 2, 16)]
    [InlineData(19, 2, 19.5)]
    [InlineData(20, 3, 20)]
    public void TheBestWaveEarnsBoxesAndFillsTheBar(int wave, int boxes, float bar) =>
        Assert.Equal((boxes, bar), (WaveSlider.BoxesEarned(new WaveRecord { waveCount = wave }), WaveSlider.BarValue(wave)));

    [Fact]
    public void BeforeTheFirstClearThereIsOnlyStageOne()
    {
        using var game = Cleared(0);
        Assert.Equal(("Clover Fields", "No record yet"), (game.TextOf("StageTitle"), Page.waveSlider.bestWaveText.Text));
        Assert.False(game.Sees("PreviousStage") || game.Sees("NextStage") || Page.objBestChapter.Active);
    }

    [Fact]
    public void TheArrowsWalkEveryUnlockedStageAndPointAtUnopenedBoxes()
    {
        // The page opens on 21, the stage after the last cleared one. Stage 20 has its boxes
        // earned but unopened, so the dot is on the arrow back.
        using var game = Cleared(20, static save => save.waveRecords = [Record(stage: 20, wave: 20)]);
        Assert.Equal((21, false, true), (Page.currentChapter, game.Sees("NextStage"), Page.btnPreviousStageReddot.Active));

        // Two steps lead from 21 to 19. Stage 20 now lies ahead, so the dot changes arrows.
        game.Click("PreviousStage", times: 2);
        Assert.Equal((false, true), (Page.btnPreviousStageReddot.Active, Page.btnNextStageReddot.Active));

        game.Click("PreviousStage", times: 18);
        Assert.Equal((1, false), (SceneLoader.instance.stageNum, game.Sees("PreviousStage")));
        Assert.Single(Page.bossPreviewTransform.Children);
    }

    [Fact]
    public void WaveBoxesOpenInOrderAndOnlyOnce()
    {
        // Wave 12 passes 5 and 10 but not 20, so boxes 0 and 1 are earned and a click on box 2
        // only shows its contents.
        using var game = Cleared(0, static save => save.waveRecords = [Record(stage: 1, wave: 12)]);
        var first = Array.ConvertAll(Stages.Row(1).reward1, RewardItemInfo.Parse).ToDictionary(item => item.itemKey, item => item.value);

        game.Click("WaveBox2");
        Assert.Equal(Stages.Row(1).reward3.Length, Shell.boxToolTip.Object.GetAllBelow<RewardItem>().Count);
        // Box 1 is earned, but it pays nothing until box 0 has been opened.
        game.Click("WaveBox1");
        Assert.Equal((Helper.GetText("WAVEBOX_WARNING"), 0, 0), (ToastText, Save.gold, Save.gem));

        game.DoubleClick("WaveBox0");
        Assert.True(IsOpen(EPOPUP_TYPE.GET_REWARD));
        game.TakeRewards();
        game.Click("WaveBox0");
        Assert.True(Shell.boxToolTip.IsRunning);

        game.Restart();
        game.UntilSceneShows();
        Assert.Equal((first["item_gold"], first["item_exp"]), (Save.gold, Save.exp));
        // isLocked is true for the opened box 0 as well as for the unearned box 2.
        Assert.Equal([true, false, true], Page.waveSlider.waveBoxes.Select(static box => box.isLocked));
    }

    [Fact]
    public void AStartHandsTheDeckToTheBattleAndReportsIt()
    {
        using var server = new LocalServer(new LocalServer.Reply("""{"result":"OK"}"""));
        using var game = Player.InLobby(new PlayerOptions { Arrange = () => Settings.Current.CloudFunctionUrl = server.Address });
        (Save.lastClearChapter, Save.equipCharacter[4].level) = (6, 3);
        // The save was changed after the lobby came up, so the page is opened again to read stage
        // 7 from it.
        Page.OpenPage();

        Page.ClickGameStart();
        game.UntilSceneShows();

        Assert.Equal((7, 1, 1), (Core.STATE.currentChapter, Save.dailyQuest.chapterPlay, Save.totalChapterPlayCount));
        Assert.Equal(
            Save.equipCharacter.Select(static hero => $"{hero.key}/{hero.level}"),
            SceneLoader.instance.selectedTanks.Select(static tank => $"{tank.id}/{tank.level}"));

        game.Await(() => server.Requests.Any(IsStart));
        var reported = JsonNode.Parse(server.Requests.First(IsStart).Body)!["data"]!["params"]!.AsArray()
            .ToDictionary(static parameter => $"{parameter!["name"]}", static parameter => $"{parameter!["value"]}");
        // The report numbers deck slots from 1, so deck_5 is equipCharacter[4], whose level was
        // set to 3 above.
        Assert.Equal(("7", "1203", "3"), (reported["stage_number"], reported["deck_5_type"], reported["deck_5_level"]));
        Assert.Equal(10, reported.Keys.Count(static key => key.StartsWith("deck_")));

        static bool IsStart(LocalServer.Request request) => request.Body.Contains("match_start");
    }

    private static WaveRecord Record(int stage, int wave) => new() { stageKey = Stages.Key(stage), totalWaveCount = 20, waveCount = wave };
}
