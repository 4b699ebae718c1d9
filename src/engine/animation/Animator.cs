namespace HarrowDeck.Engine.Animation;

/// <summary>
/// Plays one of its states at a time, beginning with the first whenever it is enabled. No event is skipped, however much
/// time a frame covers, and none depends on anything being drawn.
/// </summary>
public sealed class Animator(params AnimationState[] states) : Component
{
    private Dictionary<string, float>? values;
    private AnimationState? state;
    private AnimationState? requested;
    private float time;
    private int nextEvent;
    private int plays;
    private bool isAwake;
    private bool isListed;

    public float Speed { get; set; } = 1;

    public bool IsRealTime { get; init; }

    public string? StateName => state?.Name;

    /// <summary>A state is under way: it loops, or has not reached its end yet.</summary>
    public bool IsPlaying => isAwake;

    /// <summary>Plays a state from its start; while the animator is not running, as soon as it is.</summary>
    public void Play(string name) => Request(Named(name));

    /// <summary>Starts the state that answers to the trigger, if there is one.</summary>
    public void Fire(string trigger)
    {
        foreach (var candidate in states)
        {
            if ((candidate.Trigger ?? candidate.Name) == trigger)
            {
                Request(candidate);
                return;
            }
        }
    }

    public void SetNumber(string name, float value) => (values ??= [])[name] = value;

    public bool IsSet(string flag) => values?.GetValueOrDefault(flag) is not (null or 0);

    public void SetFlag(string flag, bool value) => SetFlag(flag, value ? 1 : 0);

    /// <summary>A change of value starts the state that waits for it, if there is one.</summary>
    public void SetFlag(string flag, int value)
    {
        if (values != null && values.TryGetValue(flag, out var old) && old == value)
        {
            return;
        }

        SetNumber(flag, value);
        foreach (var candidate in states)
        {
            if (candidate.When == (flag, value))
            {
                Request(candidate);
            }
        }
    }

    internal void Step()
    {
        var left = (IsRealTime ? Time.RealDelta : Time.Delta) * Speed;
        while (state is { } playing)
        {
            var rate = playing.SpeedFrom == null ? 1 : values?.GetValueOrDefault(playing.SpeedFrom, 1) ?? 1;
            var reached = time + (left * rate);
            time = Math.Min(reached, playing.Seconds);
            playing.Pose(time);
            if (!RaiseEvents(playing) || reached < playing.Seconds)
            {
                return;
            }

            var next = playing.Loops && playing.Seconds > 0 ? playing : playing.Next == null ? null : Named(playing.Next);
            if (next == null)
            {
                isAwake = false;
                return;
            }

            left = rate > 0 ? (reached - playing.Seconds) / rate : 0;
            Enter(next);
        }
    }

    protected override void OnEnable()
    {
        Request(requested ?? states[0]);
        requested = null;
    }

    protected override void OnDisable()
    {
        isAwake = false;
        plays++;
    }

    private AnimationState Named(string name)
    {
        foreach (var candidate in states)
        {
            if (candidate.Name == name)
            {
                return candidate;
            }
        }

        throw new ArgumentException($"{this} has no state \"{name}\".", nameof(name));
    }

    private void Request(AnimationState next)
    {
        if (!IsRunning)
        {
            requested = next;
            return;
        }

        Enter(next);
        next.Pose(0);
        Runtime.Current.Animators.Wake(this);
    }

    private void Enter(AnimationState next)
    {
        state = next;
        time = 0;
        nextEvent = 0;
        plays++;
    }

    /// <summary>False when an event has started another state or switched the animator off.</summary>
    private bool RaiseEvents(AnimationState playing)
    {
        var play = plays;
        while (play == plays && nextEvent < playing.Events.Length && playing.Events[nextEvent].Time <= time)
        {
            Guard.Run(playing.Events[nextEvent++].Call);
        }

        return play == plays;
    }

    /// <summary>Advances the animators that have something to play.</summary>
    internal sealed class Loop
    {
        private readonly List<Animator> listed = [];

        public void Wake(Animator animator)
        {
            animator.isAwake = true;
            if (!animator.isListed)
            {
                animator.isListed = true;
                listed.Add(animator);
            }
        }

        public void Step()
        {
            for (int i = 0, count = listed.Count; i < count; i++)
            {
                if (listed[i].isAwake)
                {
                    Guard.Run(static animator => animator.Step(), listed[i]);
                }
            }

            listed.RemoveAll(static animator => !(animator.isListed = animator.isAwake));
        }
    }
}
