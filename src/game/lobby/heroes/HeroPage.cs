namespace HarrowDeck.Lobby.Heroes;

/// <summary>The lobby's page of the deck and the collection.</summary>
public sealed class HeroPage : LobbyPage
{
    private const float UncoverSeconds = 0.3f;

    public required List<HeroCard> equipSlotList;
    public List<Character> rearrangeItems = [];
    public bool firstRun = true;
    public int alignType;
    public required Label alignText;

    /// <summary>A hero from the collection waits for a slot.</summary>
    public bool isEquipState;

    /// <summary>A hero of the deck waits for another slot.</summary>
    public bool isExchangeState;

    /// <summary>The merge popup is open.</summary>
    public bool isUpgradeState;

    /// <summary>Holds the hero that waits for a slot.</summary>
    public HeroCard? selectHeroCard;

    /// <summary>Holds the hero whose grade has just risen.</summary>
    public HeroCard? resultHeroCard;

    /// <summary>Shows the waiting hero on the slot-choice overlay.</summary>
    public required HeroCard waitingCard;

    public required SceneObject objEquipChageSlot;
    public required SceneObject objEquipChageEffect;
    public required SceneObject objUpgradeReddot;

    /// <summary>Makes the collection's cards. They are seen only once they have moved into one of the two blocks.</summary>
    public required RecyclingList gridView;

    public required ScrollView scrollView;
    public required SceneObject objScrollParent_Have;
    public required SceneObject objScrollParent_Nothave;
    public required SceneObject objNoSpareHeroes;
    public required UiRect haveCanvasRect;
    public required UiRect nothaveCanvasRect;
    public required UiRect canvasRect;
    public required UiGroup scrollViewLoading;

    private List<CharacterScrollData> dataSource = [];
    private Routine? layoutRoutine;

    public static HeroPage instance { get; private set; } = null!;

    public override void OpenPage()
    {
        // Opened anew while its slot choice shows, as the language popup reopens the page in view, the page ends the choice as its
        // cancel button does: hiding only the overlay would leave the tab bar hidden, with no way to leave the page.
        if (objEquipChageSlot.Active)
        {
            ClickCancelHeroCard();
        }

        ShowSlotChoice(false);
        UpdatePage();
        base.OpenPage();
    }

    public override void UpdatePage()
    {
        SetTopSlot();
        SetAlignText();
        RefreshSelectCharacter();
        objUpgradeReddot.Active = UpgradeHeroCheck();
        base.UpdatePage();
    }

    public void SetTopSlot()
    {
        var deck = Core.DM.GetPlayerEquipData();
        for (var slot = 0; slot < equipSlotList.Count; slot++)
        {
            equipSlotList[slot].SetCard(deck[slot]);
        }
    }

    public void SetAlignText()
    {
        alignText.Text = HeroOrder.Label(alignType);
        AddScrollItem();
    }

    public void ClickAlignBtn()
    {
        alignType = HeroOrder.Next(alignType);
        SetAlignText();
    }

    public void RefreshSelectCharacter()
    {
        if (Core.STATE.selectedCharacter is { } selected)
        {
            Core.STATE.selectedCharacter = Core.DM.GetPlayerInvenData().Find(hero => hero.id == selected.id) ?? selected;
        }
    }

    public bool UpgradeHeroCheck() => Core.DM.GetPlayerInvenData().Exists(Helper.CanUpgradeCard);

    public void AddScrollItem()
    {
        rearrangeItems = HeroOrder.Sort(Core.DM.GetPlayerInvenDataWithOutEquip(), alignType);
        dataSource = ScrollItemData.NewSource<CharacterScrollData>(rearrangeItems.Count);
        if (firstRun)
        {
            firstRun = false;
            gridView.Init(dataSource.Count, OnGetItemByRowColumn);
            return;
        }

        gridView.SetCount(dataSource.Count);
        gridView.RefreshShown();
        scrollView.Offset = 0;
        SetTopSlot();
        if (Object.ActiveInScene)
        {
            layoutRoutine?.Stop();
            layoutRoutine = StartRoutine(SortCardsIntoBlocks());
        }
    }

    public ListItem? OnGetItemByRowColumn(RecyclingList grid, int index, int row, int column) =>
        HeroCard.NewGridItem(grid, dataSource, index);

    /// <summary>Asks for a slot for the selected hero. The info popup has set the mode.</summary>
    public void ClickEquipBtn()
    {
        // The choice is made on this page and hides the tab bar until it ends, which only this page can do. The info popup can be
        // left open over another page, by a press on the top bar or a tab while it springs in, so the page is brought back first.
        if (!Object.ActiveInScene)
        {
            LobbyUI.instance.SwitchingPage(LobbyUI.HeroTab, false);
        }

        // The hero that waits is held by the overlay's own card. The info popup's card shows whichever hero it opens for next, and
        // it can open for another over the slot choice (from the merge's grid), which would then be placed in this one's stead.
        ShowSlotChoice(true);
        selectHeroCard = waitingCard;
        waitingCard.SetCard(Core.STATE.selectedCharacter!);
        waitingCard.LevelUpMarkCheck();
    }

    public void ClickCancelHeroCard()
    {
        isEquipState = false;
        isExchangeState = false;
        LobbyUI.instance.SetActiveBottom(true);
        ShowSlotChoice(false);
    }

    public void ClickUpgradeHero()
    {
        isUpgradeState = true;
        GlobalUI.instance.OpenPopup(EPOPUP_TYPE.HERO_UPGRADE);
    }

    public void OnEquipEffect(int index) { }

    protected override void OnCreate()
    {
        if (!instance.IsAlive())
        {
            instance = this;
        }

        ShowSlotChoice(false);
        base.OnCreate();
    }

    // The slot choice hides the tab bar, so it ends when the page is left. The top bar's gold and gems lead to the shop while its
    // overlay is still fading in, and the player would be left there with no tab to come back by.
    protected override void OnDisable()
    {
        if (isEquipState || isExchangeState)
        {
            ClickCancelHeroCard();
        }
    }

    private void ShowSlotChoice(bool shown)
    {
        objEquipChageSlot.Active = shown;
        objEquipChageEffect.Active = shown;
    }

    private IEnumerator<Wait> SortCardsIntoBlocks()
    {
        Tween.KillAll(scrollViewLoading);
        scrollViewLoading.Alpha = 1;
        yield return Wait.Frame;

        objNoSpareHeroes.Active = !rearrangeItems.Exists(static hero => hero.IsOwned);
        nothaveCanvasRect.Object.Active = rearrangeItems.Exists(static hero => !hero.IsOwned);
        foreach (var item in gridView.Shown)
        {
            item.Object.SetParent(item.Object.Require<HeroCard>().isDeemed ? objScrollParent_Nothave : objScrollParent_Have);
        }

        yield return Wait.Frame;

        Layout.Refresh(nothaveCanvasRect.Object);
        Layout.Refresh(haveCanvasRect.Object);
        Layout.Refresh(canvasRect.Object);
        yield return Wait.Frame;

        scrollViewLoading.FadeTo(0, UncoverSeconds);
    }
}
