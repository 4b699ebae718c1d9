/*
 * Covers the battle while the deck is revealed. ActiveStartUI blocks presses and resets the slots,
 * UpdateStartTankSlot writes the count and fills each slot from the deck entry of the same index,
 * and InactiveStartUI lets presses through and starts the closing. OnCreate must have run first,
 * as it fetches the group and the animator.
 */
namespace HarrowDeck.Battle.Flow.Opening;

/// <summary>A panel that reveals the deck, slot by slot.</summary>
public sealed class StartUI : Component
{
    public SceneObject[] startDeckChoices = [];
    public required StartTankSlot[] startTankSlots;
    public required Label tankCountText;
    public string startUILabel = "DECK";
    public int startUIWaitingTime = 5;
    private UiGroup canvasGroup = null!;
    private Animator animator = null!;

    public void ActiveStartUI()
    {
        canvasGroup.LetsPressesThrough = false;
        InItStartTankSlot();
    }

    public void InItStartTankSlot()
    {
        foreach (var slot in startTankSlots)
        {
            slot.InitStartTankSlot();
        }
    }

    public void UpdateStartTankSlot()
    {
        tankCountText.Text = $"{startUILabel} [{DeckManager.instance.deckData.Count} / 3]";
        for (var i = 0; i < startTankSlots.Length; i++)
        {
            startTankSlots[i].UpdateStartTankSlot(i);
        }
    }

    public void InactiveStartUI()
    {
        // The doors open on the battle for a second more, and the first wave may be sent through them.
        canvasGroup.LetsPressesThrough = true;
        StartRoutine(Close());
    }

    protected override void OnCreate()
    {
        canvasGroup = Object.Require<UiGroup>();
        animator = Object.Require<Animator>();
    }

    private IEnumerator<Wait> Close()
    {
        yield return YieldCache.WaitForSecondsRealTime(1);
        animator.Fire("open");
        // Leaves time for the animation just fired, which switching the object off would cut
        // short. With the default 5, the panel is gone about 6 seconds after InactiveStartUI.
        yield return YieldCache.WaitForSecondsRealTime(startUIWaitingTime);
        Object.Active = false;
    }
}
