namespace HARROW_DECK.DataManager;

// Login days, and the daily and weekly resets.
public sealed partial class DataManager
{
    private const int AllowanceOnNewDay = 3;

    /// <summary>Counts a new login day when the date has moved on since the last one. Only start-up calls this.</summary>
    public void CalcLoginDay()
    {
        Log.Info("CalcLoginDay");
        var lastLogin = DateTime.FromBinary(userData.loginTimeV2);
        if (!Core.TIME.IsAfterDay(lastLogin))
        {
            return;
        }

        userData.loginTimeV2 = Core.TIME.GetDateTime().ToBinary();
        userData.loginDay++;
        userData.loginDayContinue++;
        UserDataDailyReset();
        userData.dalilyEnergyChargeCount = AllowanceOnNewDay;
        userData.dalilyEnergyChargeCountWithAd = AllowanceOnNewDay;
        userData.dalilyQuickPqtrolCount = AllowanceOnNewDay;
        if (Core.TIME.IsAfterWeek(lastLogin))
        {
            UserDataWeeklyReset();
        }

        userData.weeklyQuest.login++;
        SaveUserData();
    }

    /// <summary>Does not save.</summary>
    public void UserDataDailyReset()
    {
        userData.dailyQuest.Reset();
        userData.dailyQuest.login = 1;
        userData.dailyQuestComplete.Clear();
        userData.dailyRewardBoxes.Clear();
        RefillDailyAllowances();
        userData.dailyDiaAd = 0;
        userData.dalilyNormalBoxAdCount = 0;
        userData.dalilyDiaBoxAdCount = 0;
        userData.dailyGoldAd = 0;
        userData.dailyFreeGold = 0;
        userData.dalilyQuickPatrolViewCount = 0;
    }

    /// <summary>Does not save.</summary>
    public void UserDataWeeklyReset()
    {
        Log.Info("WEEKLY RESET");
        userData.weeklyQuest.Reset();

        // Reset spares this counter, and its quest would come back already done.
        userData.weeklyQuest.weeklyQuickPatrolViewCount = 0;
        userData.weeklyQuestComplete.Clear();
        userData.weeklyRewardBoxes.Clear();
    }

    public void CalcTime() { }

    private void RefillDailyAllowances()
    {
        userData.dalilyEnergyChargeCount = GameConstant("Shop_DailyBuyEnergyCount");
        userData.dalilyEnergyChargeCountWithAd = GameConstant("Shop_DailyAdEnergyCount");
        userData.dalilyQuickPqtrolCount = GameConstant("Patrol_DailyQuickPatrolCount");
    }
}
