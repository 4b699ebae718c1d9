namespace Quillon.Tween;

/// <summary>Runs a factor from 0 to 1, or back, along a curve in real time. Subclasses turn the factor into a look.</summary>
public abstract class Tween : Component
{
    private bool _bForward = true;
    private bool _bLoop;
    private Routine? _update;
    private bool _bPingPongEnd;
    private bool _isPaused;

    public event Action? _eventEndForward;

    public event Action? _eventEndReverse;

    public event Action? _eventEnd;

    /// <summary>What the layout binds to every end; it runs before <see cref="_eventEnd"/>.</summary>
    public event Action? _finishEvent;

    public enum Style
    {
        Once,
        PingPong,
    }

    public enum eDirection
    {
        None,
        Forwarded,
        Reversed,
    }

    public Style _style { get; set; }

    public Curve Curve { get; set; } = Curve.Linear((0, 0), (1, 1));

    public float TotalTime { get; set; } = 1;

    public bool isForward { get => _bForward; set => _bForward = value; }

    /// <summary>When false, the two end values are offsets from the target's value at initialisation.</summary>
    public bool isAbsolute { get; set; }

    public bool isPlayOnStart { get; set; } = true;

    public bool isLoop { get => _bLoop; set => _bLoop = value; }

    public float PlayTime { get; private set; }

    /// <summary>Cleared when a run starts. Nothing reserves a run yet.</summary>
    public bool _bPlayReservation { get; private set; }

    /// <summary>The direction of the last end that somebody listened for.</summary>
    public eDirection _endDirection { get; private set; }

    public bool isPlaying => _update != null;

    public bool isEnded => _update == null;

    private float MirroredTime => TotalTime - PlayTime;

    public abstract void Init();

    public virtual void ListenUpdate(float factor) { }

    /// <summary>Starts a run in the current direction, so many seconds into it.</summary>
    public void Invoke(float time, Action? callback)
    {
        _bPingPongEnd = false;
        _bPlayReservation = false;
        PlayTime = time;
        Enabled = true;
        _update?.Stop();
        if (Object.ActiveInScene)
        {
            _update = StartRoutine(Run(callback));
        }
        else
        {
            Log.Warning($"{Object.Name} 현재 해당 게임 오브젝트가 비활성 상태로 동작을 실패함, Active를 true로 변경 필요");
        }
    }

    public void Invoke(bool bForward, float time, Action? callback)
    {
        isForward = bForward;
        Invoke(time, callback);
    }

    public void PlayForward() => PlayForward(null);

    public void PlayForward(Action? callback) => Invoke(true, isForward ? 0 : MirroredTime, callback);

    public void PlayReverse() => PlayReverse(null);

    public void PlayReverse(Action? callback) => Invoke(false, isForward ? MirroredTime : 0, callback);

    public void InvokeToggle(Action? callback) => Invoke(!isForward, MirroredTime, callback);

    public void Play(bool bForward) => Invoke(bForward, bForward == isForward ? 0 : MirroredTime, null);

    public void Stop()
    {
        if (_update == null)
        {
            return;
        }

        _update.Stop();
        InvokeStop();
        if (_style == Style.PingPong)
        {
            isForward = true;
            _bPingPongEnd = false;
        }
    }

    /// <summary>Lets go of the run without stopping it.</summary>
    public void InvokeStop()
    {
        _update = null;
        Enabled = false;
    }

    public void Pause(bool p) => _isPaused = p;

    public void Setting(Tween source)
    {
        _style = source._style;
        Curve = source.Curve;
        TotalTime = source.TotalTime;
        isForward = source.isForward;
        isAbsolute = source.isAbsolute;
    }

    protected override void OnCreate()
    {
        Init();
        if (isPlayOnStart)
        {
            Invoke(0, null);
        }
    }

    private IEnumerator<Wait> Run(Action? callback)
    {
        var hasEnded = false;
        while (!hasEnded)
        {
            hasEnded = !_isPaused && Advance();
            yield return Wait.Frame;
        }

        InvokeStop();
        callback?.Invoke();
    }

    /// <summary>Shows the next frame and tells whether it is the run's last.</summary>
    private bool Advance()
    {
        PlayTime += Time.RealDelta;
        var progress = TotalTime > 0 ? PlayTime / TotalTime : 1;
        var factor = isForward ? progress : 1 - progress;
        var hasEnded = progress >= 1 && ReachEnd();
        ListenUpdate(Curve.At(hasEnded ? Maths.Clamp01(factor) : factor));
        return hasEnded;
    }

    /// <summary>Tells the listeners, then turns or starts over; true when the run is over instead.</summary>
    private bool ReachEnd()
    {
        _finishEvent?.Invoke();
        _eventEnd?.Invoke();
        if ((isForward ? _eventEndForward : _eventEndReverse) is { } listeners)
        {
            _endDirection = isForward ? eDirection.Forwarded : eDirection.Reversed;
            listeners();
        }

        if (!isLoop && (_style == Style.Once || _bPingPongEnd))
        {
            return true;
        }

        PlayTime = 0;
        if (_style == Style.PingPong)
        {
            _bPingPongEnd = true;
            isForward = !isForward;
        }

        return false;
    }
}
