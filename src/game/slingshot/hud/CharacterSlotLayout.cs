/*
 * Puts a card's widgets together and drives them with an animator. Idle loops so that Pose keeps
 * reading the turn and special flags; the gain state floats the earned SP upwards and calls
 * UpdateSpDisplay at its end, which is when the card's bar moves.
 */
namespace HarrowDeck.Slingshot.Hud;

/// <summary>Builds a hero's card. Five fit across the screen.</summary>
public static class CharacterSlotLayout
{
    private const float Width = 196;
    private const float Height = 304;
    private const float BarHeight = 50;
    private const float TurnLift = 20;
    private const float GainSeconds = 0.6f;

    public static CharacterSlotUI Build()
    {
        var (hp, sp) = (Kit.Bar(Theme.Confirm, BarHeight), Kit.Bar(Theme.Special, BarHeight));
        var portrait = Kit.Stack(0, 160, Kit.Icon(null, 164).As(out var icon)).Named("Portrait");
        var special = Kit.Button(Theme.Special, "Sling_Special").Sized(Width, 84).Hang(Align.Top, 0, 52).Springs(0.3f).Hidden();
        var face = Kit.Stack(
            Width,
            Height,
            Kit.Rays(Width * 2, Theme.Sp.WithAlpha(0.8f)).Hidden().As(out var shine),
            Kit.Column(6, portrait, hp, sp).OnPanel(Theme.Raised, Theme.SmallRadius).Padded(Theme.Tight).Fill(),
            Kit.Frame(Theme.Main, Theme.SmallRadius).Hidden().As(out var turnFrame),
            special,
            Kit.Label(size: Theme.TitleText, color: Theme.Sp).Hang(Align.Center).Hidden().As(out var gain));

        // Declared ahead of the object because the animator's lambdas and Pose capture it; none of
        // them may run before the assignment below.
        CharacterSlotUI card = null!;
        card = new CharacterSlotUI
        {
            icon = icon,
            hpText = hp.Label,
            spText = sp.Label,
            spEarnedText = gain,
            hpSlider = hp,
            spSlider = sp,
            objEffectSpMax = shine,
            objMyTurn = turnFrame,
            buttonInfo = Kit.Tappable(portrait),
            materialDead = Theme.Common,
            hpColorHex = ColorTable.ToHex(Theme.Cream),
            frontSpColorHex = ColorTable.ToHex(Theme.Sp),
            slotAnimator = new Animator(
                new AnimationState("Idle", 1, _ => Pose(gainProgress: 1)) { Loops = true },
                new AnimationState(CharacterSlotUI.GainTrigger, GainSeconds, Pose)
                {
                    Next = "Idle",
                    Events = [(GainSeconds, () => card.UpdateSpDisplay())],
                }),
        };
        // Hooked up after the assignment, as the handler needs an actual card.
        special.Clicked += card.OnClickActiveSkill;
        // The outer stack keeps its place, since Pose lifts only the face inside it.
        Kit.Stack(Width, Height, face).Named("HeroSlot").Carrying(card.slotAnimator, card);
        return card;

        // The flags start no states of their own, which would cut a gain short before it has updated the bar.
        void Pose(float gainProgress)
        {
            var isTurn = card.slotAnimator.IsSet(CharacterSlotUI.TurnFlag);
            face.Rect.AnchoredPosition = new Vector2(0, isTurn ? TurnLift : 0);
            // The special's button needs both flags, so a full bar shows none outside the hero's
            // turn.
            special.SetActive(isTurn && card.slotAnimator.IsSet(CharacterSlotUI.SpecialFlag));
            gain.SetActive(gainProgress < 1);
            // The square root makes the rise quick at first: a quarter of the way through, at 0.15
            // seconds, the label is already at 0, halfway from -60 to 60.
            gain.Object.Rect.AnchoredPosition = new Vector2(0, float.Lerp(-60, 60, MathF.Sqrt(gainProgress)));
        }
    }
}
