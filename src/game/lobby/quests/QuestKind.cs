/*
 * Gives the quest rows, boxes and popups one way to work with the three sets, by choosing the
 * matching lists and calculations in Core.DM and QuestHelper. Claims are kept as keys in the user
 * data, while points and progress are asked for on each read.
 */
namespace HarrowDeck.Lobby.Quests;

/// <summary>The three sets of quests that earn points, and open boxes with them.</summary>
public enum QuestKind
{
    Daily,
    Weekly,
    /// <summary>
    /// The switches below reach this member through their default arm, so a new kind would use the
    /// seven-day data until it gets arms of its own.
    /// </summary>
    SevenDay,
}

/// <summary>Where each set of quests keeps its progress and its claims.</summary>
public static class QuestKinds
{
    private static UserData User => Core.DM.userData;

    extension(QuestKind kind)
    {
        // This is the user data's own list and not a copy: ChallengeItem records a claim by adding
        // to it.
        public List<string> ClaimedQuests => kind switch
        {
            QuestKind.Daily => User.dailyQuestComplete,
            QuestKind.Weekly => User.weeklyQuestComplete,
            _ => User.startQuestComplete,
        };

        public List<string> ClaimedBoxes => kind switch
        {
            QuestKind.Daily => User.dailyRewardBoxes,
            QuestKind.Weekly => User.weeklyRewardBoxes,
            _ => User.startRewardBoxes,
        };

        public int Points => kind switch
        {
            QuestKind.Daily => Core.DM.CalcDailyPoint(),
            QuestKind.Weekly => Core.DM.CalcWeeklyPoint(),
            _ => Core.DM.CalcStartChallengePoint(),
        };

        /// <summary>The points that fill its bar.</summary>
        public int FullPoints => kind == QuestKind.SevenDay ? Core.RSS.GetAllStartQuestPoint() : 100;

        public QuestData Progress(string key) => kind switch
        {
            QuestKind.Daily => QuestHelper.GetDailyQuest(key),
            QuestKind.Weekly => QuestHelper.GetWeeklyQuest(key),
            _ => QuestHelper.GetNewbieQuest(key),
        };

        // A claimed key is refused before its progress is looked up, so a quest pays its points
        // once.
        public bool CanClaim(string key) => !kind.ClaimedQuests.Contains(key) && kind.Progress(key).isSuccess;

        // The limit is inclusive: a box at 40 points opens at 40 but not at 39.
        public bool CanOpen(string boxKey) =>
            !kind.ClaimedBoxes.Contains(boxKey) && kind.Points >= Core.RSS.GetChallengeRewardInfo(boxKey).point;
    }
}
