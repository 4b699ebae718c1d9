/*
 * Drives the lobby by simulated clicks and compares what it shows with the static save behind it.
 * One test runs from the tutorial battle through rewards and a second battle to a restart; the
 * other is refused a battle for lack of energy. PlayAndReturn is the battle step: the bot plays,
 * level-up popups are closed, and the result screen leads back to the lobby.
 */
using static HarrowDeck.Tests.GameLobby.LobbyPlay;

namespace HarrowDeck.Tests.GameLobby;

public sealed class WholeLoopTests
{
    [Fact]
    public void ANewPlayerGoesFromTheTutorialThroughASecondBattleAndARestartFindsItSaved()
    {
        using var game = Player.InTutorial(new PlayerOptions { Seed = 1, AsksConsent = true });
        var tutorial = PlayAndReturn(game);
        game.Click("Consent_Agree");
        Assert.True(tutorial.IsWin && Save.isTutorialComplete);
        Assert.Equal((2, true), (MainPage.instance.currentChapter, MainPage.instance.btnPreviousStageReddot.Active));

        game.Click("PreviousStage");
        game.Click("WaveBox0");
        game.TakeRewards();
        game.Click("NextStage");

        // Read after the rewards are taken, so the comparisons below measure the second battle
        // alone.
        var (gold, energy) = (Save.gold, Save.energy);
        game.Click("Lobby_Start");
        game.DoubleClick("SkillSelect_Start");
        Assert.Equal(energy - SkillSelectPopup.EnergyCost, Save.energy);
        game.UntilSceneShows();
        var second = PlayAndReturn(game);
        Assert.True(Save.gold > gold);
        Assert.Equal($"{Save.gold}", game.TextOf("Gold"));

        var reached = Progress();
        game.Restart();
        game.UntilSceneShows();
        Assert.Equal(reached, Progress());
        // The bot may win or lose the second battle: a win gives last cleared chapter 2, a loss
        // leaves it at 1.
        Assert.Equal((second.IsWin ? 2 : 1, 1, 1), (Save.lastClearChapter, Save.totalChapterPlayCount, Stages.Record(1)!.openReward));
        Assert.True(Player.CanReach(game.Find("Lobby_Start")));

        static object Progress() => (Save.gold, Save.gem, Save.level, Save.exp, Stages.Record(2)!.waveCount);
    }

    [Fact]
    public void TooLittleEnergyKeepsThePlayerInTheLobby()
    {
        using var game = Cleared(0, static save => save.energy = SkillSelectPopup.EnergyCost - 1);
        game.Click("Lobby_Start");
        game.Click("SkillSelect_Start");
        Assert.Equal((Helper.GetText("Common_NotEnergy"), 4, 0), (ToastText, Save.energy, Save.totalChapterPlayCount));
    }

    private static BattleReport PlayAndReturn(Player game)
    {
        var report = new BattleBot(game).Play();
        // Several level-ups may be stacked, and each must be closed before the result's button is
        // clicked.
        while (IsOpen(EPOPUP_TYPE.LEVEL_UP))
        {
            game.Click("LevelUp/Close");
        }

        game.Click("Result_Return");
        game.UntilSceneShows();
        return report;
    }
}
