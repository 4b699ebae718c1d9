/*
 * Works out quest progress from the save's counters and the targets in the table rows, and changes
 * neither. Each getter finds the row's target, picks a counter by the quest key and lets Progress
 * compare the two in a new QuestData. Achievements first raise the target by the rewards already
 * taken. Starter quests first turn the key into a number, which leads either to a running counter
 * or to a list of levels or grades that the deck has held.
 */
namespace HarrowDeck.Data.Quests;

/// <summary>Which counter of the save each quest watches, and how far it has come.</summary>
public static class QuestHelper
{
    /// <summary>The achievement that counts the tanks owned, so that it can ask for no more than play can give.</summary>
    public const string OwnedTanks = "Quest_AchievementInfo_1";

    private const string NewbiePrefix = "NewbieChallengeInfo_";
    private const int OneTime = -1;

    /// <summary>
    /// Read afresh on each use, because loading the save puts a different object into userData.
    /// </summary>
    private static UserData User => Core.DM.userData;

    /// <summary>
    /// A key without a case counts as 0, so its quest stays open as long as the row's target is
    /// above 0.
    /// </summary>
    public static QuestData GetDailyQuest(string key) => Progress(Core.RSS.GetDailyQuestInfo(key).count, key switch
    {
        "Quest_DailyInfo_1" => User.dailyQuest.login,
        "Quest_DailyInfo_2" => User.dailyQuest.chapterPlay,
        "Quest_DailyInfo_3" => User.dailyQuest.heroLevelUp,
        "Quest_DailyInfo_4" => User.dailyQuest.boxOpen,
        "Quest_DailyInfo_5" => User.dailyQuest.patrolTime,
        "Quest_DailyInfo_6" => User.dalilyQuickPatrolViewCount,
        _ => 0,
    });

    public static QuestData GetWeeklyQuest(string key) => Progress(Core.RSS.GetWeeklyQuestInfo(key).count, key switch
    {
        "Quest_WeeklyInfo_1" => User.weeklyQuest.login,
        "Quest_WeeklyInfo_2" => User.weeklyQuest.chapterPlay,
        "Quest_WeeklyInfo_3" => User.weeklyQuest.coreSelectCount,
        "Quest_WeeklyInfo_4" => User.weeklyQuest.monsterKill,
        "Quest_WeeklyInfo_5" => User.weeklyQuest.patrolTime,
        "Quest_WeeklyInfo_6" => User.weeklyQuest.weeklyQuickPatrolViewCount,
        _ => 0,
    });

    /// <summary>The target rises with each step taken. A one-time achievement that is taken answers with a target of -1.</summary>
    public static QuestData GetAchienementQuest(string key)
    {
        var row = Core.RSS.GetAchievementInfo(key);
        // The list holds one entry per reward taken, so repeated keys are meaningful and must not
        // be merged.
        var taken = User.achievementComplete.Count(entry => entry == key);
        if (taken > 0 && row.increase == OneTime)
        {
            return new QuestData { max = -1, isSuccess = true };
        }

        // With a count of 10, an increase of 5 and two rewards taken, the target is 20. A one-time
        // achievement gets here only while untaken, so its -1 is multiplied by 0 and the target is
        // the plain count.
        var target = row.count + (taken * row.increase);
        return AchievementCounter(key) is { } current ? Progress(target, current) : new QuestData { max = target };
    }

    /// <summary>A deck quest counts 1 once the deck has held its level or grade, while its target is that level or grade.</summary>
    public static QuestData GetNewbieQuest(string key)
    {
        var target = Core.RSS.GetStartQuestInfo(key).count;
        var number = NewbieNumber(key);
        // The lists are searched for the exact target: if they hold 3 and 5, a target of 4 is not
        // done. They are tried before the counters, and no number appears in both switches.
        if (NewbieList(number) is { } seen)
        {
            var isSeen = seen.Contains(target);
            return new QuestData { current = isSeen ? 1 : 0, max = target, isSuccess = isSeen };
        }

        // A key with no counter gives 0 of 0 and is not a success, whereas Progress would call 0
        // of 0 done.
        return NewbieCounter(number) is { } current ? Progress(target, current) : new QuestData();
    }

    /// <summary>Whether a starter quest asks for a level or grade in the deck, so that it is simply done or not.</summary>
    public static bool IsDeckQuest(string key) => NewbieList(NewbieNumber(key)) != null;

    /// <summary>
    /// The count is not capped at the target, so 12 of 10 is reported as it stands and counts as
    /// success.
    /// </summary>
    private static QuestData Progress(int target, int current) => new() { current = current, max = target, isSuccess = current >= target };

    /// <summary>
    /// Null means that the key has no counter, which differs from a counter at 0. Owned heroes are
    /// those with a cardCount of 0 or more, since -1 marks one that is only known.
    /// </summary>
    private static int? AchievementCounter(string key) => key switch
    {
        OwnedTanks => User.invenCharacter.Count(hero => hero.cardCount >= 0),
        "Quest_AchievementInfo_2" or "Quest_AchievementInfo_9" => User.totalEliteKillCount,
        "Quest_AchievementInfo_3" or "Quest_AchievementInfo_10" => User.totalMonsterKillCount,
        "Quest_AchievementInfo_4" or "Quest_AchievementInfo_11" => User.totalCoreSelectCount,
        "Quest_AchievementInfo_5" or "Quest_AchievementInfo_12" => User.totalTankSummonCount,
        "Quest_AchievementInfo_6" => User.totalTankMergeCount,
        "Quest_AchievementInfo_7" => User.totalTankPowerupCount,
        "Quest_AchievementInfo_8" => User.totalSkillCount,
        _ => null,
    };

    /// <summary>
    /// Rebuilding the key from the number rejects near matches: "NewbieChallengeInfo_7" gives 7,
    /// but "NewbieChallengeInfo_07" parses as 7, fails the comparison and gives 0, which no case
    /// uses.
    /// </summary>
    private static int NewbieNumber(string key) =>
        int.TryParse(key.AsSpan(key.LastIndexOf('_') + 1), out var number) && key == NewbiePrefix + number ? number : 0;

    /// <summary>
    /// Quests that share a counter differ only in their row's target, so one running total serves
    /// several steps.
    /// </summary>
    private static int? NewbieCounter(int number) => number switch
    {
        1 or 12 or 25 or 38 or 51 or 64 or 78 => User.loginDay,
        2 or 13 or 26 or 39 or 52 or 65 or 79 => User.lastClearChapter,
        3 or 14 or 27 or 40 or 53 or 66 or 80 => User.level,
        4 or 15 or 28 or 41 or 54 or 67 or 81 => User.totalPlayerSpecialUpgradeCount,
        5 or 16 or 29 or 42 or 55 or 68 or 82 => User.totalPlayerUpgradeCount,
        8 or 21 or 34 or 47 or 60 or 72 or 85 or 86 => User.totalMonsterKillCount,
        9 or 22 or 35 or 48 or 61 or 73 or 74 or 87 or 88 => User.totalGetGoldCount,
        10 or 23 or 36 or 49 or 62 or 75 or 76 or 89 or 90 => User.totalGemGetCount,
        11 => User.totalNormalBoxOpenCount,
        24 or 37 or 50 or 63 or 77 or 91 or 92 => User.totalEliteBoxOpenCount,
        _ => null,
    };

    private static List<int>? NewbieList(int number) => number switch
    {
        6 or 17 or 30 or 43 or 69 => User.isEquipGrade,
        18 or 31 or 44 or 56 => User.isEquipAllGrade,
        7 or 19 or 32 or 45 or 57 or 70 or 83 => User.isEquipLevel,
        20 or 33 or 46 or 58 or 59 or 71 or 84 => User.isEquipAllLevel,
        _ => null,
    };
}
