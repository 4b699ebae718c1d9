/*
 * Shows one chest as closed, ready or emptied, and handles the click on it. SetBox derives the
 * look from two counts in the stage's WaveRecord: receivedReward, the boxes earned, and
 * openReward, the boxes opened. A click loads the box's rewards into Core.STATE, from which the
 * tooltip is filled, and then shows the tooltip, warns about the order or opens the box.
 */
namespace HarrowDeck.Lobby.Main;

/// <summary>One of a stage's three reward boxes. A click opens it when it is earned, and otherwise shows what it holds.</summary>
public sealed class waveBox : Component
{
    public required Image boxSprite;
    public required Sprite? box_lock;
    public required Sprite? box_unlock;
    public required Sprite? box_used;
    public required SceneObject reddot;

    /// <summary>Not earned yet, or opened already.</summary>
    public bool isLocked = true;
    /// <summary>
    /// Null until the first SetBox. InitBox does not clear it, so isLocked must be checked as well
    /// before a box is opened.
    /// </summary>
    public WaveRecord? waveRecord;
    public required int index;

    public void InitBox()
    {
        isLocked = true;
        reddot.Active = false;
        boxSprite.Sprite = box_lock;
    }

    public void SetBox(WaveRecord record, int index)
    {
        waveRecord = record;
        this.index = index;
        // Both counts work as limits on the index. With 2 earned and 1 opened, box 0 is emptied,
        // box 1 is ready and box 2 is closed.
        var isEarned = index < record.receivedReward;
        isLocked = !isEarned || index < record.openReward;
        reddot.Active = !isLocked;
        boxSprite.Sprite = !isEarned ? box_lock : isLocked ? box_used : box_unlock;
    }

    public void ClickBox()
    {
        // Clears what an earlier click loaded, or the rewards of two boxes would add up.
        Core.STATE.ResetRewardsData();
        var stage = Stages.Row(SceneLoader.instance.stageNum);
        var entries = index switch { 0 => stage.reward1, 1 => stage.reward2, _ => stage.reward3 };
        if (entries.Length == 0)
        {
            Log.Info($"Box {index} of {stage.stageID} holds nothing.");
            return;
        }

        var rewards = Array.ConvertAll(entries, RewardItemInfo.Parse);
        Array.ForEach(rewards, Core.STATE.AddRewardsData);
        if (isLocked || waveRecord == null)
        {
            ToggleToolTip();
        }
        else if (waveRecord.openReward < index)
        {
            // Boxes open in order, since openReward is also the index of the next one. With none
            // opened, a click on box 1 ends here because 0 < 1.
            ToastMessage.Message("WAVEBOX_WARNING");
        }
        else
        {
            Open(waveRecord, rewards);
        }
    }

    public void ClickCloseToolTip() => LobbyUI.instance.boxToolTip.Object.Active = false;

    private void ToggleToolTip()
    {
        var toolTip = LobbyUI.instance.boxToolTip;
        toolTip.Object.Active = !toolTip.Object.Active;
        if (toolTip.Object.Active)
        {
            toolTip.SetToolTip(Core.STATE.rewardItems, Object);
        }
    }

    private void Open(WaveRecord record, RewardItemInfo[] rewards)
    {
        // Every grant saves, so the box is marked first: no save ever holds its rewards beside a closed box.
        record.openReward++;
        foreach (var reward in rewards.Where(static reward => reward.itemKey is "item_gold" or "item_exp" or "item_gem" or "item_elixir"))
        {
            Helper.EarnRewardItem(reward);
        }

        // The count now exceeds this index, so the box turns to its emptied look and locks, and
        // another click cannot pay again.
        SetBox(record, index);
        Core.DM.SaveUserData();
        ClickCloseToolTip();
        GetRewardPopup.ShowPendingRewards();
    }
}
