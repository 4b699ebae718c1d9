namespace HarrowDeck.Engine.Tweens;

// The ways to make tweens and to reach running ones. Tweens of an object's placement are in PlacementTweens.
public abstract partial class Tween
{
    public static int Count => Runtime.Current.Tweens.Count;

    /// <summary>Hands the eased progress to <paramref name="show"/>; it leaves 0 to 1 where the ease overshoots.</summary>
    public static Tween Over(object? target, float seconds, Action<float> show) =>
        new ValueTween<float>(target, seconds, static () => 0, (_, t) => show(t));

    public static Tween To(object? target, Func<float> get, Action<float> set, float end, float seconds) =>
        new ValueTween<float>(target, seconds, get, (start, t) => set(float.Lerp(start, end, t)));

    public static Tween To(object? target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        new ValueTween<Vector2>(target, seconds, get, (start, t) => set(Vector2.Lerp(start, end, t)));

    public static Tween To(object? target, Func<Color> get, Action<Color> set, Color end, float seconds) =>
        new ValueTween<Color>(target, seconds, get, (start, t) => set(Color.Lerp(start, end, t)));

    public static Tween After(object? target, float seconds, Action callback) => Sequence(target).AppendWait(seconds).Then(callback);

    public static TweenSequence Sequence(object? target = null) => new(target);

    /// <summary>Kills every tween that has <paramref name="targetOrId"/> as its target or its id.</summary>
    public static void KillAll(object targetOrId, bool complete = false) => Runtime.Current.Tweens.Kill(targetOrId, complete);

    internal bool Matches(object targetOrId) => targetOrId.Equals(Target) || targetOrId.Equals(Id);
}
