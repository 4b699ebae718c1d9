/*
 * Shows one deck tank by index: InitStartTankSlot hides the icon and puts the doors in place,
 * UpdateStartTankSlot fills the slot and opens it. OnCreate fetches the animator, so it must have
 * run before a slot is filled.
 */
namespace HarrowDeck.Battle.Flow.Opening;

/// <summary>One deck tank behind a pair of doors.</summary>
public sealed class StartTankSlot : Component
{
    public required Image tankIcon;
    public required TankTypeIcon tankTypeIcon;
    public required SceneObject doorL;
    public required SceneObject doorR;
    private Animator animator = null!;

    public void InitStartTankSlot()
    {
        tankIcon.Enabled = false;
        doorL.Rect.AnchoredPosition = new Vector2(-36.5f, 0);
        doorR.Rect.AnchoredPosition = new Vector2(47, 0);
    }

    public void UpdateStartTankSlot(int index)
    {
        var deck = DeckManager.instance.deckData;
        // With two tanks in the deck, index 2 gets no icon and its doors are not told to open.
        tankIcon.Enabled = index < deck.Count;
        if (tankIcon.Enabled)
        {
            animator.Fire("open");
            tankIcon.Sprite = DataManager_A.instance.GetTankData(deck[index].id)!.icon;
            tankTypeIcon.SetType(deck[index].id);
        }
    }

    protected override void OnCreate() => animator = Object.Require<Animator>();
}
