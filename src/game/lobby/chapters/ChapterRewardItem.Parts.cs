/*
 * Forwards numbered names to the three entries of the milestones array and holds no state of its
 * own. Each read goes to the array afresh, so the values follow the latest SetItem. The array must
 * have its three entries in place before these are read: ChapterRewardLayout creates it with empty
 * places and fills them while it builds the row.
 */
namespace HarrowDeck.Lobby.Chapters;

// The three milestones' parts, each under a name of its own.
public sealed partial class ChapterRewardItem
{
    /// <summary>
    /// Names count from 1 and the array from 0, in the order of Marks: for chapter 3, reward2Key is
    /// "34".
    /// </summary>
    public string reward1Key => milestones[0].Key;
    public string reward2Key => milestones[1].Key;
    public string reward3Key => milestones[2].Key;

    /// <summary>
    /// Turns false again after a claim, when SetItem moves the state on to Claimed.
    /// </summary>
    public bool isCanReward1 => milestones[0].State == MilestoneState.Claimable;
    public bool isCanReward2 => milestones[1].State == MilestoneState.Claimable;
    public bool isCanReward3 => milestones[2].State == MilestoneState.Claimable;

    public Label reward1Text => milestones[0].rewardText;
    public Label reward2Text => milestones[1].rewardText;
    public Label reward3Text => milestones[2].rewardText;

    public SceneObject[] obj1Rewards => milestones[0].objRewards;
    public SceneObject[] obj2Rewards => milestones[1].objRewards;
    public SceneObject[] obj3Rewards => milestones[2].objRewards;

    public Image reward1Image => milestones[0].rewardImage;
    public Image reward12mage => milestones[1].rewardImage;
    public Image reward13mage => milestones[2].rewardImage;

    public Label reward1Count => milestones[0].rewardCount;
    public Label reward2Count => milestones[1].rewardCount;
    public Label reward3Count => milestones[2].rewardCount;

    public SceneObject objReward1Clear => milestones[0].objRewardClear;
    public SceneObject objReward2Clear => milestones[1].objRewardClear;
    public SceneObject objReward3Clear => milestones[2].objRewardClear;
}
