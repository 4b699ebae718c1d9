/*
 * Runs one move of a slot from launch to rest. SlingShot sets the velocity and starts two things
 * side by side: a timer that leads to StartFriction, and a wait for the body to stop or the slot
 * to die, which ends in OnFinish. The tweens list lets a pause or the end of the move reach the
 * registered tweens together.
 */
namespace HarrowDeck.Slingshot.Actors;

// A move: the sling, free flight, friction, the pauses in between, and its end.
public partial class SlotBase
{
    private const float RestingDrag = 10;
    private const float SecondsAfterDeath = 0.5f;

    /// <summary>The force of the last sling, before the cap.</summary>
    public float initialSlingPower;

    private readonly List<Tween> tweens = [];
    private CancellationTokenSource? finishCheck;
    private Tween? moveTween;
    private Tween? frictionTween;
    private Tween? pauseTween;

    /// <summary>Extra slings left in this move.</summary>
    public int MoveCount { get; set; }

    public bool IsSlinged { get; private set; }

    public virtual bool IsActable() => false;

    public virtual void SlingShot(Vector2 direction, float power)
    {
        if (power < GameConstants.SLING_POWER_MIN || !IsActable())
        {
            return;
        }

        Core.INPUT.InputData.isDisabled = true;
        IsSlinged = true;
        initialSlingPower = power;

        // An earlier sling of the same move must not go on braking this one.
        moveTween?.Kill();
        frictionTween?.Kill();
        moveHelper.rigidbody2D.Drag = 0;
        // The cap applies to the power alone; speed multiplies what is left, so a speed above 1
        // can go past it.
        moveHelper.SetVelocity(direction * (Math.Min(power, GameConstants.SLING_POWER_MAX) * speed.Value));
        moveTween = Tween.After(this, moveTime.Value, StartFriction).InRealTime().Finally(() => moveTween = null);
        RegistTween(moveTween);
        // Starts after the velocity is set, since a body still at rest could count as finished at
        // once.
        RunFinishChecker();
        TriggerCondition(ECONDITION_TYPE.ON_SLING, this);
    }

    public void StartFriction()
    {
        // A braking under way is kept; the field goes back to null when its tween ends, which
        // allows the next one.
        if (frictionTween == null)
        {
            frictionTween = moveHelper.rigidbody2D.TweenFriction(friction.Value, frictionTime.Value).Eased(Ease.InCubic);
            RegistTween(frictionTween.Finally(() => frictionTween = null));
        }
    }

    public void RunFinishChecker()
    {
        CancelFinishCheck();
        finishCheck = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        FinishWhenStopped(finishCheck.Token).Forget();
    }

    public override void OnFinish()
    {
        // Stops the waiting task first, so that a finish from elsewhere isn't followed by a second
        // one. The tweens go before the drag is set, or a friction tween could overwrite it.
        CancelFinishCheck();
        KillTween();
        moveHelper.Reset();
        moveHelper.rigidbody2D.Drag = RestingDrag;
        IsSlinged = false;
    }

    /// <summary>Holds the body, and the slot's tweens for as long as the body is held.</summary>
    public void Pause(float pauseTime)
    {
        moveHelper.Pause(pauseTime);
        Pause(moveHelper.pauseTime, null);
    }

    /// <summary>Holds the slot's tweens alone.</summary>
    public virtual void Pause(float pauseTime, Action? onComplete)
    {
        if (pauseTween == null)
        {
            PauseTween();
        }

        // A new pause replaces the running one: 0.1 seconds asked for 0.2 seconds into a pause of
        // 0.5 ends it at 0.3, and the earlier onComplete is dropped. The timer isn't registered,
        // as PauseTween would then hold it too.
        pauseTween?.Kill();
        pauseTween = Tween.After(this, pauseTime, EndPause).InRealTime();

        void EndPause()
        {
            pauseTween = null;
            PlayTween();
            onComplete?.Invoke();
        }
    }

    /// <summary>Makes a tween pause, resume and die with the slot.</summary>
    public void RegistTween(Tween tween)
    {
        if (tweens.Contains(tween))
        {
            return;
        }

        tweens.Add(tween.Finally(() => tweens.Remove(tween)));
        if (pauseTween != null)
        {
            tween.Pause();
        }
    }

    public void PauseTween() => tweens.ForEach(static tween => tween.Pause());

    public void PlayTween() => tweens.ForEach(static tween => tween.Play());

    public void KillTween()
    {
        // Goes through a copy, because each killed tween's Finally removes it from the list being
        // walked.
        Array.ForEach([.. tweens], static tween => tween.Kill());
        tweens.Clear();
    }

    protected override void OnPhysicsStep() => moveHelper.CountDown(Time.StepSeconds);

    private async Task FinishWhenStopped(CancellationToken cancellation)
    {
        await Wait.Until(() => moveHelper.isFinishedMoving || IsDead).AsTask(cancellation);
        if (IsDead)
        {
            await Wait.Seconds(SecondsAfterDeath).AsTask(cancellation);
        }

        OnFinish();
    }

    private void CancelFinishCheck()
    {
        finishCheck?.Cancel();
        finishCheck?.Dispose();
        finishCheck = null;
    }
}
