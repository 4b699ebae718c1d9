/*
 * Fills a grid with the gains of the last draw, one cell every tenth of a second, and then lets a
 * press close it. OpenPopup resets the flags and starts ListHeroes. OnUpdate turns a press into
 * forceQuit, which the routine reads after each cell, and closes the popup once the routine has
 * set isCanForceClose. OnDisable clears isOpen, so the next opening builds the list afresh.
 */
namespace HarrowDeck.Lobby.Gacha;

/// <summary>Lists the tanks and cards that a box really gave, and counts them for the quests.</summary>
public sealed class GachaResultPopup : PopupPage
{
    private static readonly Wait NextCell = Wait.Seconds(0.1f);

    public required Template objScrollItem;
    public required SceneObject objScrollParent;
    public readonly List<SceneObject> scrollItems = [];
    public required SceneObject objCloseHint;
    public float delayTime = 1;

    /// <summary>A press hurries the list.</summary>
    public bool isCanClosePop;

    /// <summary>The list is being hurried.</summary>
    public bool forceQuit;

    private bool isOpen;

    /// <summary>A press closes the list.</summary>
    public bool isCanForceClose
    {
        get;
        // The hint follows the flag, so it shows just while a press would close the list.
        set => objCloseHint.Active = field = value;
    }

    public override void OpenPopup()
    {
        // The hook also runs when a popup above this one closes, which must not count the tanks again.
        if (isOpen)
        {
            return;
        }

        isOpen = true;
        delayTime = 1;
        isCanClosePop = forceQuit = isCanForceClose = false;
        Tween.After(this, delayTime, WaitingEffect);
        scrollItems.ForEach(static cell => cell.Destroy());
        scrollItems.Clear();
        AddScrollItem();
        UpdatePopup();
    }

    public void AddScrollItem() => StartRoutine(ListHeroes());

    public void WaitingEffect() => isCanClosePop = true;

    public override void ClickClosePopup()
    {
        LobbyUI.instance.SycnTopUI();
        GlobalUI.instance.ClosePopup(ePopupType);
    }

    protected override void OnUpdate()
    {
        if (!Core.INPUT.InputData.isPressSignal)
        {
            return;
        }

        // Presses in the first second do not hurry the list, because WaitingEffect has yet to set
        // isCanClosePop. A finished list closes regardless: a single tank is done after 0.1
        // seconds.
        forceQuit |= isCanClosePop;
        if (isCanForceClose)
        {
            ClickClosePopup();
        }
    }

    protected override void OnDisable()
    {
        Tween.KillAll(this);
        isOpen = false;
    }

    private IEnumerator<Wait> ListHeroes()
    {
        var drawn = Core.STATE.GetGachaGains();
        foreach (var hero in drawn)
        {
            var cell = objScrollItem.Create(objScrollParent);
            var item = cell.Require<RewardItem>();
            item.SetItem(hero);
            item.gradeImage.Color = ColorTable.instance.GetGradeColor(GachaPopup.ShownGrade(hero));
            cell.Require<ItemHero>().advancedGrade.Active = hero.MasterRow.isSpecial;
            scrollItems.Add(cell);
            // Once hurried, the loop stops yielding and adds the remaining cells in one go,
            // without their sounds.
            if (!forceQuit)
            {
                Core.SOUND.PlaySound("a_sfx_card_flip");
                yield return NextCell;
            }
        }

        // Counted after the loop and from the whole list, so hurrying does not change the number.
        Core.DM.AddHeroGetCount(drawn.Count);
        isCanForceClose = true;
    }
}
