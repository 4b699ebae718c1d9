namespace HarrowDeck.Framework.Pools;

/// <summary>One shared wait for each duration, so that routines wait without allocating. Entries are never dropped.</summary>
public static class YieldCache
{
    private static readonly Dictionary<float, Wait> _timeInterval = [];
    private static readonly Dictionary<float, Wait> _timeIntervalReal = [];

    public static Wait WaitForEndOfFrame => Wait.EndOfFrame;

    public static Wait WaitForFixedUpdate => Wait.PhysicsStep;

    public static Wait WaitForSeconds(float seconds) =>
        _timeInterval.TryGetValue(seconds, out var wait) ? wait : _timeInterval[seconds] = Wait.Seconds(seconds);

    public static Wait WaitForSecondsRealTime(float seconds) =>
        _timeIntervalReal.TryGetValue(seconds, out var wait) ? wait : _timeIntervalReal[seconds] = Wait.RealSeconds(seconds);
}
