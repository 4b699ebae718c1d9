/*
 * Runs the raid as one routine that starts whenever the object is switched on: it counts down,
 * flips the panel to its second title, plays the raid and switches the object off again. The panel
 * stays active throughout, because its own object runs the routine.
 */
namespace HarrowDeck.Battle.Flow.Raid;

/// <summary>A countdown that ends in an air raid, which stuns every enemy.</summary>
public sealed class GetTankPanelController : Component
{
    private const float Tick = 0.01f;
    private const float StunSeconds = 5;

    public required Label messageText;
    public required Label titleText;
    public float count;
    public required Animator animator;
    public required AirAttack airAttack;
    public required SceneObject airAttackObject;

    private static GameManager Game => GameManager.instance;

    public void ShakeCamera() => Game.ShakeCamera(0.1f, 0.25f);

    protected override void OnCreate() => Object.Active = false;

    protected override void OnEnable() => StartRoutine(CountDown());

    /// <summary>
    /// This also settles the camera when the panel is switched off in the middle of a shake.
    /// </summary>
    protected override void OnDisable() => Game.SettleCamera();

    private IEnumerator<Wait> CountDown()
    {
        titleText.Text = Helper.GetText("Battle_AirRaid_Countdown");
        for (count = Game.deckCountDownTime; count >= 0; count -= Tick)
        {
            messageText.Text = $"{count:0.00}";
            yield return YieldCache.WaitForSeconds(Tick);
        }

        // Repeated float subtraction seldom lands on exactly zero, so the final text is written
        // out.
        messageText.Text = "0.00";
        animator.Fire("isPanelEnd");
        // Half of the 0.3-second flip: the bubble is flat at this moment, which hides the change
        // of title.
        yield return YieldCache.WaitForSeconds(0.15f);
        titleText.Text = Helper.GetText("Battle_AirRaid_Incoming");
        yield return YieldCache.WaitForSeconds(0.5f);
        yield return Wait.For(AirRaid());
        Object.Active = false;
    }

    private IEnumerator<Wait> AirRaid()
    {
        airAttack.Object.Active = true;
        airAttackObject.Active = true;
        yield return YieldCache.WaitForSeconds(2);
        // Switching the bombs on starts their drop, and the next wait lets the last row arrive
        // before BombAll.
        airAttack.bomb.Active = true;
        yield return YieldCache.WaitForSeconds(1.5f);
        airAttack.bomb.Require<BombController>().BombAll();
        Game.ShakeCamera(1.5f, 0.5f);
        yield return YieldCache.WaitForSeconds(0.25f);
        // By now the bombs' random delays of up to 0.25 seconds have run out, so the stun comes
        // with the blasts.
        UIManager.instance.SetAllEnemyStop(StunSeconds);
        yield return YieldCache.WaitForSeconds(2);
        airAttack.bomb.Active = false;
        airAttack.Object.Active = false;
    }
}
