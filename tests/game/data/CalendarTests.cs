using HarrowDeck.Dev;
using static HarrowDeck.Tests.PlayerData.DataGame;

namespace HarrowDeck.Tests.PlayerData;

public sealed class CalendarTests
{
    // The first login is on a Wednesday at noon; each figure is the hours until the next start.
    [Theory]
    [InlineData(new[] { 11 }, 1, false, false, 1)]
    [InlineData(new[] { 13 }, 2, true, false, 2)]
    [InlineData(new[] { -48 }, 1, false, false, 1)]
    [InlineData(new[] { -48, 48 }, 1, false, false, 1)]
    [InlineData(new[] { 96 }, 2, true, false, 2)]
    [InlineData(new[] { 96, 13 }, 3, true, true, 1)]
    [InlineData(new[] { 72, 72 }, 3, true, true, 1)]
    [InlineData(new[] { 120, 24 }, 3, true, false, 2)]
    [InlineData(new[] { 24 * 364 }, 2, true, true, 1)]
    public void ALoginResetsWhatHasRunOut(int[] absences, int loginDay, bool isNewDay, bool isNewWeek, int weeklyLogins)
    {
        using var game = Start();
        foreach (var hours in absences)
        {
            User.dailyQuestComplete = ["Quest_DailyInfo_1"];
            User.weeklyQuestComplete = ["Quest_WeeklyInfo_1"];
            User.dalilyEnergyChargeCount = 0;
            User.weeklyQuest.monsterKill = 50;
            User.weeklyQuest.weeklyQuickPatrolViewCount = 4;
            Core.DM.SaveUserData();
            game.ReopenAfter(TimeSpan.FromHours(hours));
        }

        Assert.Equal((loginDay, weeklyLogins), (User.loginDay, User.weeklyQuest.login));
        Assert.Equal(isNewDay ? (0, 3) : (1, 0), (User.dailyQuestComplete.Count, User.dalilyEnergyChargeCount));

        // The weekly quest of quick patrols counts from the start of each week, like the others.
        var week = (User.weeklyQuestComplete.Count, User.weeklyQuest.monsterKill, User.weeklyQuest.weeklyQuickPatrolViewCount);
        Assert.Equal(isNewWeek ? (0, 0, 0) : (1, 50, 4), week);
    }

    [Theory]
    [InlineData(11, 4)]
    [InlineData(15, 0)]
    [InlineData(16, 6)]
    public void TheCountdownsRunToMidnightAndToMonday(int dayOfMarch, int wholeDays)
    {
        using var game = Start(new PlayerOptions { Date = new(2026, 3, dayOfMarch, 15, 0, 0, TimeSpan.Zero) });

        Assert.Equal(9, TimeManager.instance.timeUntilMidnight.TotalHours, 0.01);
        Assert.Equal((wholeDays * 24) + 9, TimeManager.instance.timeUntilNextMonday.TotalHours, 0.01);
    }

    [Theory]
    [InlineData(10, 290, 10, 290)]
    [InlineData(10, 450, 11, 150)]
    [InlineData(29, 660, 30, 660)]
    [InlineData(5, 86_400, 30, 86_400)]
    [InlineData(10, -86_400, 10, 0)]
    public void EnergyCatchesUpAfterAnAbsence(int energy, int secondsAway, int expected, int secondsIntoPeriod)
    {
        using var game = Start();
        Assert.True(Core.DM.SpendEnergy(30 - energy));

        game.ReopenAfter(TimeSpan.FromSeconds(secondsAway));

        Assert.Equal(expected, User.energy);
        Assert.Equal(secondsIntoPeriod, Core.TIME.GetCheckTimer().TotalSeconds, 3.0);
    }

    [Fact]
    public void EnergyThatIsNotThereCannotBeSpent()
    {
        using var game = Start();

        Assert.False(Core.DM.SpendEnergy(31));

        Assert.Equal(30, User.energy);
        Assert.True(ShowsToast("Common_NotEnergy"));
    }

    [Fact]
    public void ThePatrolGathersByTenMinutesForADayAtMost()
    {
        using var game = Start();
        JsonParser.instance.stageInfoDictionary["Stage1"].patrolReward = ["item_gold/600", "item_exp/120"];

        Assert.Equal((2, 200, 40), After(TimeSpan.FromMinutes(25)));
        Assert.Equal((3, 300, 60), After(TimeSpan.FromMinutes(10)));
        Assert.Equal((3, 300, 60), After(TimeSpan.FromDays(-400)));
        Assert.Equal((4, 400, 80), After(TimeSpan.FromMinutes(10)));
        Assert.Equal((144, 14_400, 2880), After(TimeSpan.FromDays(2)));
        Core.DM.SetLastPatrolTime();
        Assert.Equal((1, 100, 20), After(TimeSpan.FromMinutes(10)));

        (int Units, int Gold, int Exp) After(TimeSpan span)
        {
            game.Skip(span);
            Core.DM.CalcPatrolItem();
            return (User.patrolCount, User.patrolItems[0].value, User.patrolItems[1].value);
        }
    }
}
