/*
 * Checks what a patrol pays, by moving the game's clock for the accrued kind and by spending
 * energy or watching a video for the quick kind. Expected sums come from the stage table through
 * HourlyRates, for the stage after the last cleared one.
 */
using static HarrowDeck.Tests.GameLobby.LobbyPlay;

namespace HarrowDeck.Tests.GameLobby;

public sealed class PatrolTests
{
    /// <summary>
    /// A period is ten minutes, a sixth of the hourly rate: 59 minutes hold 5 whole ones. Thirty
    /// hours would hold 180, but pay stops at 144, which is one day.
    /// </summary>
    [Theory]
    [InlineData(59, 5, "00h 59m on patrol")]
    [InlineData(30 * 60, 144, "06h 00m on patrol")]
    public void WhatHasAccruedIsCollectedOnce(int minutes, int periods, string time)
    {
        using var game = Cleared(1);
        var (gold, exp) = HourlyRates(stage: 2);
        game.Click("Lobby_Patrol");
        // Nothing has accrued yet, so collecting leaves the popup open and the quest count at 0.
        game.Click("Patrol_Collect");
        Assert.Equal((true, 0), (IsOpen(EPOPUP_TYPE.PATROL), Save.dailyQuest.patrolTime));

        game.Clock.Advance(TimeSpan.FromMinutes(minutes));
        game.Idle(2);
        Assert.Equal((time, 2), (game.All<PatrolPopup>()[0].timeText.Text, game.All<RewardItem>().Count));

        game.DoubleClick("Patrol_Collect");
        game.TakeRewards();
        Assert.Equal((periods * gold / 6, periods * exp / 6), (Save.gold, Save.exp));
        Assert.Equal((periods * gold / 6, 1), (Save.totalGoldWithPatrol, Save.weeklyQuest.patrolTime));

        game.Click("Lobby_Patrol");
        Assert.Empty(game.All<RewardItem>());
    }

    [Fact]
    public void AQuickPatrolCostsEnergyOrAWholeVideo()
    {
        using var game = Cleared(0, static save => save.energy = 30);
        var (gold, exp) = HourlyRates(stage: 1);
        game.Click("Lobby_QuickPatrol");
        // The 30 energy would cover two patrols at 15 each, so the 15 left over shows that the
        // second click bought nothing.
        game.DoubleClick("Patrol_QuickPay");
        game.TakeRewards();
        Assert.Equal((15, 2 * gold, 2 * exp), (Save.energy, Save.gold, Save.exp));

        Save.energy = 14;
        game.Click("Lobby_QuickPatrol");
        game.Click("Patrol_QuickPay");
        Assert.Equal(Helper.GetText("Common_NotEnergy"), ToastText);
        game.Click("Patrol_QuickVideo");
        // Closing the video early pays nothing and is not counted: the view count below is 2, for
        // the paid patrol and the finished video.
        game.Click("AdVideo/Close");
        game.Idle(4);
        Assert.Equal((14, 2 * gold), (Save.energy, Save.gold));

        game.DoubleClick("Patrol_QuickVideo");
        game.Idle(8);
        Assert.Equal((14, 4 * gold, 2), (Save.energy, Save.gold, Save.dalilyQuickPatrolViewCount));
        Assert.True(IsOpen(EPOPUP_TYPE.GET_REWARD));
    }

    private static (int Gold, int Exp) HourlyRates(int stage) =>
        (RewardItemInfo.Parse(Stages.Row(stage).patrolReward[0]).value, RewardItemInfo.Parse(Stages.Row(stage).patrolReward[1]).value);
}
