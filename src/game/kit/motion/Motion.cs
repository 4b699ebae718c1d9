namespace HarrowDeck.UiKit;

/// <summary>Poses its object by the real time since it was switched on, for so long or without end.</summary>
internal sealed class Motion(Action<float> pose, float seconds = float.PositiveInfinity) : Component
{
    private float age;

    /// <summary>
    /// The real time since it came to rest, negative while it is still on its way. One without end is a flourish about where its
    /// object already stands, such as a pulse or a bob, so it has been at rest all along.
    /// </summary>
    public float RestedFor => float.IsPositiveInfinity(seconds) ? float.PositiveInfinity : age - seconds;

    public bool IsAtRest => RestedFor >= 0;

    protected override void OnEnable() => pose(age = 0);

    protected override void OnUpdate()
    {
        var wasMoving = age < seconds;
        age += Time.RealDelta;
        if (wasMoving)
        {
            pose(Math.Min(seconds, age));
        }
    }
}
