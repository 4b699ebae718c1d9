namespace HarrowDeck.Framework.Tweening;

/// <summary>
/// Animations for five moments of an object's life. The last two play only when it is hidden or destroyed through
/// <see cref="ComponentExtensionMethods"/>. Starting any moment cancels the one before.
/// </summary>
public class TweenObject : Component
{
    public bool activeAwake;
    public bool activeOnEnable;
    public bool activeStart;
    public bool activeOnDisable;
    public bool activeDestroy;

    /// <summary>Runs in real time.</summary>
    public bool isIndependentUpdate;

    public bool setLoop;
    public int loopCount = Tween.Endless;
    public LoopKind loopType = LoopKind.Incremental;
    public List<TweenInfo> awakeTweens = [];
    public List<TweenInfo> onEnableTweens = [];
    public List<TweenInfo> startTweens = [];
    public List<TweenInfo> onDisableTweens = [];
    public Action? onDisableEvent;
    public List<TweenInfo> destroyTweens = [];
    public Action? onDestroyEvent;

    /// <summary>The disable sequence that is to hide the object when it ends.</summary>
    internal Tween? exit;

    public virtual Tween OnAwakeTween() => BuildSequence(awakeTweens);

    public virtual Tween OnEnableTween() => BuildSequence(onEnableTweens);

    public virtual Tween OnStartTween() => BuildSequence(startTweens);

    public virtual Tween OnDisableTween() => BuildSequence(onDisableTweens, addsSteps: activeOnDisable && destroyTweens.Count == 0);

    public virtual Tween OnDestroyTween() => BuildSequence(destroyTweens, addsSteps: activeDestroy);

    /// <summary>Puts every target back as it was before its list was last built. Running sequences go on.</summary>
    public void Stop()
    {
        foreach (var step in awakeTweens.Concat(onEnableTweens).Concat(startTweens).Concat(onDisableTweens).Concat(destroyTweens))
        {
            step.Stop();
        }
    }

    /// <summary>Kills the running sequence.</summary>
    public void Destroy() => Tween.KillAll(this);

    internal void CancelExit()
    {
        if (exit is { IsDone: false })
        {
            exit.Kill();
        }

        exit = null;
    }

    protected override void OnCreate()
    {
        if (activeAwake)
        {
            OnAwakeTween().Play();
        }
    }

    protected override void OnEnable()
    {
        if (activeOnEnable && awakeTweens.Count == 0)
        {
            OnEnableTween().Play();
        }
    }

    protected override void OnStart()
    {
        if (activeStart && awakeTweens.Count == 0 && onEnableTweens.Count == 0)
        {
            OnStartTween().Play();
        }
    }

    private Tween BuildSequence(List<TweenInfo> steps, bool addsSteps = true)
    {
        Tween.KillAll(this);
        steps.ForEach(static step => step.Reset());
        var sequence = Tween.Sequence(this);
        foreach (var step in addsSteps ? steps : [])
        {
            if (step.GetTween() is { } tween)
            {
                sequence.Insert(0, tween);
            }
        }

        sequence.InRealTime(isIndependentUpdate).Pause();
        return setLoop ? sequence.Looped(loopCount, loopType) : sequence;
    }
}
