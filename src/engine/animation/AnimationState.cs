namespace HarrowDeck.Engine.Animation;

/// <summary>One named animation: a pose for every moment, and events at set times.</summary>
/// <param name="name">The name to play it by.</param>
/// <param name="seconds">Its length at speed 1.</param>
/// <param name="pose">Shows the progress, from 0 to 1. It must do nothing but look: it is not called for every moment.</param>
public sealed class AnimationState(string name, float seconds, Action<float>? pose = null)
{
    public string Name => name;

    public float Seconds => seconds;

    public bool Loops { get; init; }

    /// <summary>The state that follows; without one the last pose stays.</summary>
    public string? Next { get; init; }

    /// <summary>The trigger that starts this state, when it is not the state's own name.</summary>
    public string? Trigger { get; init; }

    /// <summary>The state starts when this flag takes this value.</summary>
    public (string Flag, int Value)? When { get; init; }

    /// <summary>The animator's number that multiplies the speed of this state.</summary>
    public string? SpeedFrom { get; init; }

    /// <summary>In rising order of time, in seconds.</summary>
    public (float Time, Action Call)[] Events { get; init; } = [];

    internal void Pose(float time) => pose?.Invoke(seconds > 0 ? time / seconds : 1);
}
