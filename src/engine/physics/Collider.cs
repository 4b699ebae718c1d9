namespace HarrowDeck.Engine.Physics;

/// <summary>Hears the contacts of a collider on the same object, or of the colliders of a body on it.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>Once for every further physics step of the contact.</summary>
    void OnTriggerStay(Collider other) { }

    /// <summary>Only when the two move apart, not when one is switched off.</summary>
    void OnTriggerExit(Collider other) { }
}

/// <summary>An area that reports contacts and answers queries and the pointer. It never pushes anything.</summary>
public abstract class Collider : Component
{
    public const int AllLayers = -1;

    public Vector2 Offset { get; set; }

    /// <summary>From 0 to 31; bit <c>1 &lt;&lt; Layer</c> stands for it in a mask.</summary>
    public int Layer { get; init; }

    /// <summary>The layers whose contacts this collider's listener hears.</summary>
    public int Hears { get; init; } = AllLayers;

    /// <summary>The nearest body on or above this object.</summary>
    public Body? Body => Object.GetAbove<Body>();

    /// <summary>Where it is right now.</summary>
    public abstract Shape Shape { get; }

    /// <summary>Counts the times it was switched on, so that a pooled object comes back as a stranger.</summary>
    internal int Activation { get; private set; }

    internal bool IsIn(int mask) => (mask & (1 << Layer)) != 0;

    protected override void OnEnable()
    {
        Activation++;
        Runtime.Current.Colliders.Add(this, Object.Get<ITriggerListener>() ?? Body?.Object.Get<ITriggerListener>());
    }

    protected override void OnDisable() => Runtime.Current.Colliders.Remove(this);
}

/// <summary>A round collider; it grows with the larger of its object's scales.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    public override Shape Shape
    {
        get
        {
            var toWorld = Object.ToWorld;
            var scale = MathF.Sqrt(Math.Max(toWorld.X.LengthSquared(), toWorld.Y.LengthSquared()));
            return Shape.Circle(Vector2.Transform(Offset, toWorld), Radius * scale);
        }
    }
}

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;

    public override Shape Shape => Shape.Box(Object.LocalToWorld(Offset), Size * Object.WorldScale, Object.Rotation);
}
