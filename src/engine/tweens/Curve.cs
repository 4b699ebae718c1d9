namespace HarrowDeck.Engine.Tweens;

/// <summary>A value over time, drawn through keys in rising order of time. Outside them it keeps the nearest key's value.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] keys;
    private readonly Ease between;

    private Curve(Ease between, (float Time, float Value)[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.between = between;
        this.keys = keys;
    }

    /// <summary>The time of the last key.</summary>
    public float Length => keys[^1].Time;

    public static Curve Linear(params (float Time, float Value)[] keys) => new(Ease.Linear, keys);

    /// <summary>Comes to rest at every key.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(Ease.InOutSine, keys);

    public float At(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                var (from, to) = (keys[i - 1], keys[i]);
                return float.Lerp(from.Value, to.Value, between.At((time - from.Time) / (to.Time - from.Time)));
            }
        }

        return keys[^1].Value;
    }
}
