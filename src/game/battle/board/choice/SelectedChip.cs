/*
 * Flies a chip from the taken card to the bar's next free place. SetChip must come first, as it
 * moves the landing point there and makes the chip its child; SetSelectedChip then puts the chip
 * over the card and starts Fly. During the flight isChipMoving holds back the bar's refreshes, and
 * the landing releases them.
 */
namespace HarrowDeck.Battle.Board.Choice;

/// <summary>The chip that flies from the taken card to the indicator bar, in real time.</summary>
public sealed class SelectedChip : Component
{
    public const float ScaleOnCard = 0.7f;

    private const float ScaleOnBar = 0.5f;

    public required Image background;
    public required Image icon;
    public float phase0Wait = 0.5f;
    public float phase1MoveX = 0.5f;
    public float phase1Wait = 0.2f;

    private static CoreIndicatorController Bar => CoreIndicatorController.instance;

    public void SetChip(Color color, Sprite? _icon)
    {
        Bar.AimAtNextPlace();
        Object.SetParent(Bar.chipWaveStart);
        background.Color = color;
        icon.Sprite = _icon;
    }

    public void SetSelectedChip(SceneObject card)
    {
        // A quick player takes the next card while the last chip is still landing.
        StopRoutines();
        Tween.KillAll(Object);

        var taken = card.Require<DeckChoose>();
        // The card's chip position is converted to the landing point's space, in which the target
        // is simply zero.
        taken.chipPoistion = Bar.chipWaveStart.WorldToLocal(taken.chipBackground.Object.Position);
        Object.SetScale(ScaleOnCard);
        Object.LocalPosition = taken.chipPoistion;
        StartRoutine(Fly());
    }

    private IEnumerator<Wait> Fly()
    {
        Log.Info("The chip takes off");
        // A flight cut short by StopRoutines leaves this true, and the new flight lowers it when
        // it lands.
        Bar.isChipMoving = true;
        Core.SOUND.PlaySound("a_forcechip_fly");
        yield return YieldCache.WaitForSecondsRealTime(phase0Wait);

        Log.Info("Start Move A");
        Object.ScaleTo(ScaleOnBar, phase1MoveX).InRealTime();
        Object.MoveAnchoredTo(Vector2.Zero, phase1MoveX).InRealTime();
        UIManager.instance.ingameChoice.background.FadeTo(0, phase1MoveX + phase1Wait).InRealTime();
        yield return YieldCache.WaitForSecondsRealTime(phase1MoveX + phase1Wait);

        Object.PunchScale(new Vector2(0.2f), 0.4f, vibrato: 0, elasticity: 0).InRealTime();
        yield return YieldCache.WaitForSecondsRealTime(0.7f);

        Object.Active = false;
        Log.Info("The chip has landed");
        // Cleared before the refresh, which would otherwise return early and leave the new core
        // off the bar.
        Bar.isChipMoving = false;
        Bar.UpdateCoreIndicator();
    }
}
