namespace HarrowDeck.Engine.Physics;

/// <summary>Moves its object by a velocity that drag wears down.</summary>
public sealed class Body : Component
{
    public Vector2 Velocity { get; set; }

    /// <summary>Roughly the share of its velocity that the body loses in a second.</summary>
    public float Drag { get; set; }

    public float Mass { get; set; } = 1;

    protected override void OnPhysicsStep()
    {
        Velocity /= 1 + (Drag * Time.StepSeconds);
        Object.Position += Velocity * Time.StepSeconds;
    }
}
