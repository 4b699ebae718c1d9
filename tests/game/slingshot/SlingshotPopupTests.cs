/*
 * Opens the win, lose and pause popups and checks what they pay, record and lead to. SetResult
 * does the paying and recording, while the buttons only close the popup or change the scene. The
 * tests therefore compare the save before and after, and the scene that is shown at the end.
 */
namespace HarrowDeck.Tests.SlingshotMode;

public sealed class SlingshotPopupTests
{
    [Fact]
    public void TheTestSceneOpensAllThreeAndNeitherPaysNorLeaves()
    {
        using var game = Player.Start(new PlayerOptions { Scene = SceneNames.Sample });
        game.UntilSceneShows();
        var gold = Core.DM.userData.gold;
        // Each popup is closed by its own way out before the next one opens. The gold and the
        // scene are checked once, after all three.
        foreach (var (button, popup, wayOut) in new[]
        {
            ("Win", "SlingWin", "Result_Return"), ("Lose", "SlingLose", "Result_Return"), ("Pause", "SlingPause", "Battle_Resume"),
        })
        {
            game.Click(button);
            game.Idle(1);
            game.Click($"{popup}/{wayOut}");
            Assert.False(game.Sees(popup));
        }

        game.Idle(1);
        Assert.Equal((gold, true), (Core.DM.userData.gold, SceneDirector.IsLoaded(SceneNames.Sample)));
    }

    [Fact]
    public void AResultPaysOnceRecordsProgressAndReturnsToTheLobby()
    {
        using var game = Player.InLobby();
        var (save, chapter) = (Core.DM.userData, Core.RSS.GetChapterInfo("chapter2"));
        // Fixed rewards replace the chapter's own for both outcomes, so the sums below do not
        // depend on the game's data.
        chapter.winReward = chapter.loseReward = [RewardItemInfo.Parse("item_gold/70"), RewardItemInfo.Parse("item_material_random/40")];
        (save.lastClearChapter, save.lastClearStage, save.gold) = (1, 0, 0);

        var lost = Open(EPOPUP_TYPE.SAMPLE_LOSE);
        lost.SetResult(isWin: false, chapterNum: 2, currentField: 4, monsterKill: 9, bossKill: 1);
        Assert.Equal("You reached field 5", lost.textChapterInfo.Text);
        // Fields count from 0, so field 4 is saved as stage 5. The gold is already paid here,
        // before the popup closes.
        Assert.Equal((1, 5, 70L), (save.lastClearChapter, save.lastClearStage, (long)save.gold));
        lost.ClickClosePopup();

        for (var run = 1; run <= 2; run++)
        {
            var won = Open(EPOPUP_TYPE.SAMPLE_WIN);
            won.SetResult(isWin: true, chapterNum: 2, currentField: 0, monsterKill: 0, bossKill: 0);
            game.Idle(2);
            // The 40 random materials are spread over several rows, so the test counts 5 rows but
            // compares the total: 70 + 40 = 110.
            Assert.Equal((5, 110), (won.transformContent.Children.Count, won.rewardItemInfos.Sum(reward => reward.value)));
            game.Click(won.buttonReturn);
            Assert.False(won.Object.Active);
            game.UntilSceneShows();
        }

        // Restarting reads the save back, which proves that the results were stored and not just
        // held in memory.
        game.Restart();
        game.UntilCoreReady();
        save = Core.DM.userData;
        // Gold is one loss and two wins at 70 each, 210. The 9 kills come from the loss alone,
        // without its boss kill, and the wins leave the stage at 5.
        Assert.Equal([2, 5, 210, 9, 2], new long[]
        {
            save.lastClearChapter, save.lastClearStage, save.gold, save.totalMonsterKillCount, save.totalChapterClearCount,
        });
    }

    [Fact]
    public void OutsideADevelopersRunThePauseLeavesForTheLobby()
    {
        using var game = Player.InLobby();
        var lobby = LobbyUI.instance;
        GlobalUI.instance.OpenPopup(EPOPUP_TYPE.PAUSE);
        game.Click("Sling_Exit");
        game.UntilSceneShows();
        Assert.False(game.Sees("SlingPause"));
        // A different lobby object shows that the scene was really loaded again.
        Assert.NotSame(lobby, LobbyUI.instance);
    }

    private static GameResultUI Open(EPOPUP_TYPE type)
    {
        GlobalUI.instance.OpenPopup(type, type == EPOPUP_TYPE.SAMPLE_WIN);
        return GlobalUI.instance.dicPopupPages[type].Require<GameResultUI>();
    }
}
