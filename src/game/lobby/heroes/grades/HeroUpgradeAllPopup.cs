/*
 * Fills a grid with the heroes in HeroUpgradePopup.upgradeAll, which must be set before this
 * opens. Closing is held back for delayTime seconds so that the list is seen.
 */
namespace HarrowDeck.Lobby.Heroes.Grades;

/// <summary>Lists the heroes that a bulk merge has raised.</summary>
public sealed class HeroUpgradeAllPopup : PopupPage
{
    public required Template objScrollItem;
    public required SceneObject objScrollParent;
    public required SceneObject objCloseHint;
    public readonly List<HeroCard> scrollItems = [];
    public float delayTime = 3;
    public bool isCanClosePop;

    public override void OpenPopup()
    {
        AllowClosing(false);
        // Cancels the timer of an earlier opening, which could otherwise allow closing too soon.
        Tween.KillAll(this);
        Tween.After(this, delayTime, () => AllowClosing(true));

        // Cards of the previous merge must go first, or they would stand among the new ones.
        scrollItems.ForEach(static card => card.Object.Hidden().Destroy());
        scrollItems.Clear();
        foreach (var hero in HeroUpgradePopup.instance.upgradeAll)
        {
            var card = objScrollItem.Create(objScrollParent).Require<HeroCard>();
            card.SetCard(hero);
            scrollItems.Add(card);
        }

        UpdatePopup();
    }

    public override void ClickClosePopup()
    {
        if (isCanClosePop)
        {
            GlobalUI.instance.ClosePopup(ePopupType);
        }
    }

    /// <summary>
    /// One assignment keeps the hint and the permission in step.
    /// </summary>
    private void AllowClosing(bool allowed) => objCloseHint.Active = isCanClosePop = allowed;
}
