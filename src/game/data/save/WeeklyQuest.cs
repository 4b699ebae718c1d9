namespace HarrowDeck.Data.Save;

/// <summary>This week's quest counters.</summary>
public sealed class WeeklyQuest
{
    public int heroUpgrade;
    public int monsterKill;
    public int dailyShopUse;
    public int boxOpen;
    public int login;
    public int chapterPlay;
    public int patrolTime;
    public int quickPatrolTime;
    public int coreSelectCount;
    public int weeklyQuickPatrolViewCount;

    /// <summary>Starts a new week. The count of quick patrols taken with a video carries over.</summary>
    public void Reset()
    {
        heroUpgrade = 0;
        monsterKill = 0;
        dailyShopUse = 0;
        boxOpen = 0;
        login = 0;
        chapterPlay = 0;
        patrolTime = 0;
        quickPatrolTime = 0;
        coreSelectCount = 0;
    }
}
