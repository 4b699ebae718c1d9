namespace HarrowDeck.Lobby.Quests;

/// <summary>What the row of a quest and the row of an achievement have in common.</summary>
public abstract class QuestRow : Component
{
    public string questKey = "";
    public int scrollIndex;
    public required Image icon;
    public required Label titleText;
    public required Gauge countSlider;
    public required SceneObject objGo;

    /// <summary>The claim button.</summary>
    public required SceneObject objGet;

    /// <summary>The look of a row that waits for its claim.</summary>
    public required SceneObject claimable;

    /// <summary>The look of a row that is over and done with.</summary>
    public required SceneObject claimabled;

    public abstract void ClickGetItem();

    protected void ShowQuest(BaseInfo info, int index, int target)
    {
        (questKey, scrollIndex) = (info.key, index);
        Object.Name = info.key;
        icon.Sprite = QuestIcons.Of(info.name);
        titleText.Text = Helper.GetFormattedText(info.name, target);
    }

    protected void ShowState(float progress, bool canClaim, bool isClaimed)
    {
        countSlider.Value = isClaimed ? 1 : progress;
        objGo.Active = false;
        objGet.Active = claimable.Active = canClaim;
        claimabled.Active = isClaimed;
    }

    /// <summary>
    /// Brings the popup and the top bar up to date after a claim. The list keeps its place, or the second half of a double click
    /// would claim whichever row had come under the pointer.
    /// </summary>
    protected void ShowClaim(PopupPage popup)
    {
        var list = Object.Require<ListItem>().List;
        var place = list.Offset;
        Core.SOUND.PlaySound("a_sfx_reward");
        popup.OpenPopup();
        list.Offset = place;
        TopUI.instance.SyncWithUserData();
    }
}
