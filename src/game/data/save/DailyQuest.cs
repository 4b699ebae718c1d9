/*
 * Counts the day's actions in plain fields, which QuestHelper compares with the daily targets.
 */
namespace HarrowDeck.Data.Save;

/// <summary>Today's quest counters.</summary>
public sealed class DailyQuest
{
    public int login;
    public int chapterPlay;
    public int heroLevelUp;
    public int boxOpen;
    public int dailyShopUse;
    public int patrolTime;
    public int quickPatrolTime;
    public int getGold;

    /// <summary>
    /// Clears the object in place, so references to it stay valid. A new counter must be added here
    /// as well.
    /// </summary>
    public void Reset()
    {
        login = 0;
        chapterPlay = 0;
        heroLevelUp = 0;
        boxOpen = 0;
        dailyShopUse = 0;
        patrolTime = 0;
        quickPatrolTime = 0;
        getGold = 0;
    }
}
