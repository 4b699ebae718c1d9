namespace HarrowDeck.UiKit;

/// <summary>Poses its object by the real time since it was switched on, for so long or without end.</summary>
internal sealed class Motion(Action<float> pose, float seconds = float.PositiveInfinity) : Component
{
    private float age;

    /// <summary>It has come to rest since it was last switched on; one without end never does.</summary>
    public bool IsAtRest => age >= seconds;

    protected override void OnEnable() => pose(age = 0);

    protected override void OnUpdate()
    {
        if (age < seconds)
        {
            pose(age = Math.Min(seconds, age + Time.RealDelta));
        }
    }
}
