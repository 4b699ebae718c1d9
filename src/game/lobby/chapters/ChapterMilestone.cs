namespace HarrowDeck.Lobby.Chapters;

/// <summary>Where the player stands with one milestone.</summary>
public enum MilestoneState
{
    Claimed,
    Locked,
    Claimable,
}

/// <summary>One of the three rewards in a chapter's row.</summary>
public sealed class ChapterMilestone : Component
{
    public required Label rewardText;

    /// <summary>One object for each <see cref="MilestoneState"/>, of which one shows.</summary>
    public required SceneObject[] objRewards;
    public required Image rewardImage;
    public required Label rewardCount;
    public required SceneObject objRewardClear;

    /// <summary>What the save records the claim under: the chapter followed by the milestone's mark.</summary>
    public string Key { get; private set; } = "";

    public int Amount { get; private set; }

    public MilestoneState State { get; private set; } = MilestoneState.Locked;

    public void Show(string key, int mark, string itemKey, int amount, MilestoneState state)
    {
        (Key, Amount, State) = (key, amount, state);
        rewardText.Text = Helper.GetFormattedText("Lobby_StageInfo", mark);
        rewardImage.Sprite = RewardItem.SpriteOf(Core.RSS.GetItemInfo(itemKey));
        rewardCount.SetNumber(amount);
        objRewardClear.Active = state == MilestoneState.Claimable;
        for (var i = 0; i < objRewards.Length; i++)
        {
            objRewards[i].Active = i == (int)state;
        }
    }

    public void Celebrate()
    {
        Core.SOUND.PlaySound("a_sfx_reward");
        rewardImage.Object.PunchScale(new Vector2(0.5f), 0.45f, vibrato: 5);
    }
}
