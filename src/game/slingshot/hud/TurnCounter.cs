/*
 * Shows an enemy's remaining turns as a number, or a looping alert once none are left.
 */
namespace HarrowDeck.Slingshot.Hud;

/// <summary>The turns left until an enemy acts.</summary>
public sealed class TurnCounter : Component
{
    public const string CountingState = "EnemyTurnIndicator";
    public const string AlertState = "EnemyTurnIndicator_Alert";

    public required Label textTurn;
    public required Animator animator;

    /// <summary>How much of its enemy's extra size it takes on.</summary>
    public float addScaleRatio;

    /// <summary>
    /// With a ratio of 0.5, an enemy at scale 1.6 gives 1.3; the result does not go below 1.
    /// </summary>
    public void SetScale(float scale) => Object.SetScale(Math.Max(1, ((scale - 1) * addScaleRatio) + 1));

    public void SetText(int leftTurn)
    {
        // Needed because a postponed call may arrive after the counter is gone.
        if (IsDestroyed)
        {
            return;
        }

        if (!Object.ActiveInScene)
        {
            // Repeats frame by frame until the counter is active in the scene.
            Helper.CallOnNextFrame(() => SetText(leftTurn), Lifetime);
        }
        else if (leftTurn <= 0)
        {
            animator.Play(AlertState);
        }
        else
        {
            animator.Play(CountingState);
            textTurn.SetNumber(leftTurn);
        }
    }
}
