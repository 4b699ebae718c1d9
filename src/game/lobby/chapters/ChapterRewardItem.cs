/*
 * Works out the state of a chapter's milestones from the save and pays them out on a click.
 * SetItem fills the row; a click goes through Claim, which changes the save and then runs SetItem
 * again for the index kept in selectIndex, so the row is redrawn from the save and not patched by
 * hand.
 */
namespace HarrowDeck.Lobby.Chapters;

/// <summary>One chapter's row of milestones, which pay gold, gems and rare keys in that order.</summary>
public sealed partial class ChapterRewardItem : Component
{
    /// <summary>
    /// In step with the milestones array and the reward lists in SetItem. The marks are part of the
    /// saved keys, so changing one would cut existing claims off from their milestone.
    /// </summary>
    private static readonly int[] Marks = [2, 4, 6];

    public required Label numberText;
    public required ChapterMilestone[] milestones;

    /// <summary>The frame of the chapter that the popup's title and button mean.</summary>
    public required SceneObject objChosen;

    /// <summary>The player's progress, in the numbering of the milestone keys.</summary>
    public string currentKey = "";
    public ChapterInfo? chapterInfo;
    public int selectIndex;

    public void SetItem(int index)
    {
        var (user, chapter) = (Core.DM.userData, index + 1);
        currentKey = user.lastClearStage == 0 ? "10" : $"{user.lastClearStage}{user.lastClearStage}";
        selectIndex = index;
        chapterInfo = Stages.Chapter(chapter);
        numberText.SetNumber(chapter);

        // Each list holds the item's key first and the amount, as text, second.
        List<string>[] rewards = [chapterInfo.reward1, chapterInfo.reward2, chapterInfo.reward3];
        for (var i = 0; i < milestones.Length; i++)
        {
            // Chapter 3 with mark 4 gives "34", which serves both as a number to compare and as
            // the entry to look for among the claims.
            var key = $"{chapter}{Marks[i]}";
            var isReached = chapter <= user.lastClearChapter && Number(currentKey) >= Number(key);
            var state = !isReached ? MilestoneState.Locked
                : user.getChapterRewards.Contains(key) ? MilestoneState.Claimed
                : MilestoneState.Claimable;
            milestones[i].Show(key, Marks[i], rewards[i][0], Number(rewards[i][1]), state);
        }
    }

    public void ClickGetReawrd1() => Claim(milestones[0], Core.DM.AddUserGold);

    public void ClickGetReawrd2() => Claim(milestones[1], Core.DM.AddUserGem);

    public void ClickGetReawrd3() => Claim(milestones[2], Core.DM.AddUserRareKey);

    public void ClickGetRewardAll()
    {
        // Claim ignores a milestone that is locked or already claimed, so all three can be called
        // without a check here.
        ClickGetReawrd1();
        ClickGetReawrd2();
        ClickGetReawrd3();
    }

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private void Claim(ChapterMilestone milestone, Action<long> pay)
    {
        if (milestone.State != MilestoneState.Claimable)
        {
            return;
        }

        Core.DM.userData.getChapterRewards.Add(milestone.Key);
        pay(milestone.Amount);
        LobbyUI.instance.SycnTopUI();
        // Reads the new claim back, so the state becomes Claimed and a second click stops at the
        // check above.
        SetItem(selectIndex);
        milestone.Celebrate();
    }
}
