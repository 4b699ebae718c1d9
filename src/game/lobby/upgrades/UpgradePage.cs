namespace HarrowDeck.Lobby.Upgrades;

/// <summary>The lobby's page of permanent upgrades: one long chain that climbs from the foot of the screen.</summary>
public sealed class UpgradePage : LobbyPage
{
    public const string RowTemplate = "PlayerUpgradeItem";
    public const string SpacerTemplate = "PlayerUpgradeItemEmpty";

    private const int SpareItems = 30;

    /// <summary>How far the progress line reaches beyond the middle of the last step bought.</summary>
    private const float LineOvershoot = 90;

    public required RecyclingList listView;
    public readonly PlayerUpgradeItemData playerUpgradeItemData = new();
    public bool firstRun = true;

    /// <summary>The highest normal key bought.</summary>
    public int highIndex;

    /// <summary>Canvas units to a screen pixel.</summary>
    public float screenRate = 1;

    /// <summary>The progress line. Its parent covers the screen.</summary>
    public required UiRect rectEffect;
    public required PlayerUpgradePriceInfo objUpgradeInfo;

    /// <summary>Attack, critical chance and critical damage.</summary>
    public required List<Sprite> normalSpriteList;
    public required List<SpeicalSprite> speicalSpriteList;
    public required Label elixirText;

    /// <summary>Leads to the next step while that lies above the view.</summary>
    public required SceneObject objNextStep;

    private static float CanvasHeight => LobbyUI.instance.Object.Rect.Size.Y;

    public override void OpenPage()
    {
        // A panel left open would follow a row that is about to show another step.
        ClickScrollBG();
        AddScrollItem();
        UpdatePage();
        screenRate = CanvasHeight / Screen.Height;
        base.OpenPage();
    }

    public void AddScrollItem()
    {
        playerUpgradeItemData.SetData(Core.RSS.GetPlayerUpgradeItemInfoList());
        var count = playerUpgradeItemData.totalCount + SpareItems;
        if (firstRun)
        {
            firstRun = false;
            listView.Init(count, OnGetItemByIndex);
        }
        else
        {
            listView.SetCount(count);
            listView.RefreshShown();
        }

        highIndex = Core.DM.GetHighestNormalUpgradeKey();
    }

    public ListItem? OnGetItemByIndex(RecyclingList list, int index)
    {
        if (index == 0)
        {
            return list.NewItem(SpacerTemplate);
        }

        if (playerUpgradeItemData.GetItemDataByIndex(index - 1) is not { } row)
        {
            return null;
        }

        var item = list.NewItem(RowTemplate);
        item.Object.Require<PlayerUpgradeItem>().SetItem(row, this, index - 1);
        return item;
    }

    public void RefreshScroll()
    {
        listView.RefreshShown();
        Core.DM.CalcPlayerUpgradeStat();
        Core.DM.CalcPlayerSpecialUpgradeStat();
        highIndex = Core.DM.GetHighestNormalUpgradeKey();
        TopUI.instance.SyncWithUserData();
    }

    public void SetPriceInfoPopup(SceneObject obj, PlayerUpgradeItemInfo row, bool isSpecial)
    {
        objUpgradeInfo.SetFollowing(obj);
        objUpgradeInfo.SetActive(false);
        objUpgradeInfo.SetInfo(this, row, isSpecial);
        objUpgradeInfo.SetActive(true);
    }

    public void ClickScrollBG()
    {
        if (objUpgradeInfo.Object.Active)
        {
            RunScroll();
            objUpgradeInfo.SetActive(false);
        }
    }

    /// <summary>Scrolls to the first normal step that is not bought, or to the top of a finished chain.</summary>
    public void ClickNextStep()
    {
        ClickScrollBG();
        var bought = playerUpgradeItemData.mItemDataList.TakeWhile(static row => Core.DM.IsClearNormalUpgrade(row.upgradeKey));
        listView.SnapTo(1 + bought.Count());
    }

    public void RunScroll() => listView.CanScroll = true;

    public void StopScroll() => listView.CanScroll = false;

    public PlayerUpgradeItem? GetPrevIndexInfo(int index) => listView.ShownItem(index)?.Object.Get<PlayerUpgradeItem>();

    protected override void OnPhysicsStep()
    {
        PlayerUpgradeItem? lastBought = null;
        var areAllBought = true;
        var order = 0;
        var shown = listView.Shown;
        for (var i = 0; i < shown.Count; i++)
        {
            if (shown[i].Object.Get<PlayerUpgradeItem>() is { } row)
            {
                lastBought = i > 0 && row.KeyNumber == highIndex ? row : lastBought;
                areAllBought &= row.KeyNumber <= highIndex;
                row.Object.SiblingIndex = order++;
            }
        }

        SetLineTop(lastBought != null
            ? ((Canvas.ScreenPoint(lastBought.objNormal).Y - Screen.Height) * screenRate) + LineOvershoot
            : areAllBought ? 0 : -CanvasHeight);
        objNextStep.Active = areAllBought && shown.Count > 0 && shown[^1].Index < playerUpgradeItemData.totalCount;
        elixirText.SetNumber(Core.DM.GetUserEilixir());
    }

    // The line stands on the foot of the screen, and its top is counted from the top of the screen.
    private void SetLineTop(float offset) => rectEffect.ExtraSize = rectEffect.ExtraSize with { Y = Math.Max(offset, -CanvasHeight) };

    /// <summary>The icon of one special upgrade.</summary>
    public sealed record SpeicalSprite(string key, Sprite sprite);
}
