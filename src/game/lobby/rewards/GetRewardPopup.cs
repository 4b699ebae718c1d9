namespace HarrowDeck.Lobby.Rewards;

/// <summary>Lists what the player has just been given, and sends it flying to the top bar when it closes.</summary>
public sealed class GetRewardPopup : PopupPage
{
    public required Template objScrollItem;
    public required SceneObject objScrollParent;
    public readonly List<SceneObject> scrollItems = [];
    public required MaterialEffectController effectController;

    /// <summary>Tells the player that a click now closes the popup.</summary>
    public required SceneObject objCloseHint;
    public float delayTime = 2;

    private Tween? delay;

    public bool isCanClosePop
    {
        get;
        set => objCloseHint.Active = field = value;
    }

    /// <summary>Opens the popup on the state manager's pending rewards, which the caller has already granted.</summary>
    public static void ShowPendingRewards()
    {
        Core.STATE.rewardState = 1;
        GlobalUI.instance.OpenPopup(EPOPUP_TYPE.GET_REWARD);
    }

    public override void OpenPopup()
    {
        effectController.itemsToShow.Clear();
        isCanClosePop = false;
        delay?.Kill();
        delay = Tween.After(this, delayTime, WaitingEffect);

        scrollItems.ForEach(static cell => cell.Destroy());
        scrollItems.Clear();
        AddScrollItem();
        UpdatePopup();
    }

    public void AddScrollItem()
    {
        switch (Core.STATE.rewardState)
        {
            case 0:
                Core.STATE.GetGachaGains().ForEach(hero => AddCell(cell => cell.SetItem(hero)));
                break;
            case 1 or 3:
                Core.STATE.rewardItems.ForEach(reward => AddCell(cell => cell.SetItem(reward)));
                break;
        }
    }

    public void WaitingEffect() => isCanClosePop = true;

    public override void ClickClosePopup()
    {
        if (isCanClosePop)
        {
            effectController.ShowItemEffect();
            GlobalUI.instance.ClosePopup(ePopupType);
        }
    }

    private void AddCell(Action<RewardItem> fill)
    {
        var cell = objScrollItem.Create(objScrollParent).Require<RewardItem>();
        fill(cell);
        effectController.itemsToShow.Add(cell.rewardItem.key);
        scrollItems.Add(cell.Object);
    }
}
