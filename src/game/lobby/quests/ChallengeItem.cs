namespace HarrowDeck.Lobby.Quests;

/// <summary>The row of a daily, weekly or seven-day quest. Its claim earns points and nothing else.</summary>
public sealed class ChallengeItem : QuestRow
{
    public QuestKind questType;
    public DailyChallengeInfo? dailyInfo;
    public WeeklyChallengeInfo? weeklyInfo;
    public StartChallengeInfo? startChallengeInfo;
    public QuestPopup? questPopup;
    public Quest7DPopup? quest7DPopup;
    public required Label rewardCountText;
    public required Label procressText;

    public void SetItem(DailyChallengeInfo info, int index, QuestPopup pop)
    {
        (dailyInfo, questPopup, questType) = (info, pop, QuestKind.Daily);
        Show(info, index, info.count, info.pointValue);
    }

    public void SetItem(WeeklyChallengeInfo info, int index, QuestPopup pop)
    {
        (weeklyInfo, questPopup, questType) = (info, pop, QuestKind.Weekly);
        Show(info, index, info.count, info.pointValue);
    }

    public void SetItem(StartChallengeInfo info, int index, Quest7DPopup pop)
    {
        (startChallengeInfo, quest7DPopup, questType) = (info, pop, QuestKind.SevenDay);
        Show(info, index, info.count, info.pointValue);
    }

    public override void ClickGetItem()
    {
        if (questType.CanClaim(questKey))
        {
            questType.ClaimedQuests.Add(questKey);
            Core.DM.SaveUserData();
            ShowClaim(questType == QuestKind.SevenDay ? quest7DPopup! : questPopup!);
        }
    }

    private void Show(BaseInfo info, int index, int target, int points)
    {
        var quest = questType.Progress(info.key);

        // The target of a deck quest is a level or a grade, and its count only says whether the deck has held it.
        var max = QuestHelper.IsDeckQuest(info.key) ? 1 : quest.max;
        ShowQuest(info, index, target);
        ShowState((float)quest.current / max, questType.CanClaim(info.key), questType.ClaimedQuests.Contains(info.key));
        rewardCountText.SetNumber(points);
        procressText.Text = $"{quest.current}/{max}";
    }
}
