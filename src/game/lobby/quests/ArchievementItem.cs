namespace HarrowDeck.Lobby.Quests;

/// <summary>The row of an achievement. Each claim pays gems and raises the target.</summary>
public sealed class ArchievementItem : QuestRow
{
    /// <summary>The target of an achievement that has no further step.</summary>
    public const int Finished = -1;

    public AchievementInfo achievementInfo = null!;
    public QuestPopup questPopup = null!;
    public required Label gemAmountText;
    public required Label processText;

    public static bool CanClaim(string key) => QuestHelper.GetAchienementQuest(key) is { isSuccess: true, max: not Finished };

    public void SetItem(AchievementInfo info, int index, QuestPopup pop)
    {
        (achievementInfo, questPopup) = (info, pop);
        var quest = QuestHelper.GetAchienementQuest(info.key);
        var isFinished = quest is { isSuccess: true, max: Finished };

        // A finished achievement answers with a target of -1, so its title names the goal that it reached.
        ShowQuest(info, index, isFinished ? info.count : quest.max);
        ShowState((float)quest.current / quest.max, CanClaim(info.key), isFinished);
        gemAmountText.SetNumber(info.diaValue);
        processText.Text = isFinished ? "Complete!" : $"{quest.current}/{quest.max}";
    }

    public override void ClickGetItem()
    {
        if (!CanClaim(questKey))
        {
            return;
        }

        var user = Core.DM.userData;
        user.achievementComplete.Add(questKey);
        user.totalGemGetCount += achievementInfo.diaValue;
        Core.DM.AddUserGem(achievementInfo.diaValue);

        var flyingIcons = questPopup.effectController;
        flyingIcons.itemsToShow.Clear();
        flyingIcons.itemsToShow.Add("item_gem");
        flyingIcons.ShowItemEffect();
        ShowClaim(questPopup);
    }
}
