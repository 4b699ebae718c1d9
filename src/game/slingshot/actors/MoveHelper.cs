namespace HarrowDeck.Slingshot.Actors;

/// <summary>Which colliders an actor would bounce off.</summary>
public record struct ContactFilter(int LayerMask);

/// <summary>An actor's body, with a pause that holds its velocity back and returns it afterwards.</summary>
public sealed class MoveHelper(Body body)
{
    private const float RestingSpeed = 0.1f;
    private const float LeastSpeedSquared = 1e-10f;

    public readonly Body rigidbody2D = body;
    public readonly RayHit?[] hit = new RayHit?[1];

    /// <summary>Of the last velocity set; it outlasts the move.</summary>
    public Vector2 direction;

    public Vector2 rollbackVelocity;
    public ContactFilter contactFilter;

    /// <summary>Seconds of pause left.</summary>
    public float pauseTime { get; private set; }

    public bool isPause => pauseTime > 0;

    public bool isFinishedMoving => !isPause && rigidbody2D.Velocity.Length() <= RestingSpeed && rollbackVelocity == Vector2.Zero;

    public Vector2 GetVelocity() => isPause ? rollbackVelocity : rigidbody2D.Velocity;

    public void SetVelocity(Vector2 velocity)
    {
        if (isPause)
        {
            rollbackVelocity = velocity;
        }
        else
        {
            rigidbody2D.Velocity = velocity;
        }

        direction = velocity.Normalized();
    }

    /// <summary>Never shortens a running pause.</summary>
    public void Pause(float duration)
    {
        if (duration <= pauseTime)
        {
            return;
        }

        pauseTime = duration;
        if (rigidbody2D.Velocity.LengthSquared() >= LeastSpeedSquared)
        {
            rollbackVelocity = rigidbody2D.Velocity;
            rigidbody2D.Velocity = Vector2.Zero;
        }
    }

    public void CountDown(float seconds)
    {
        if (!isPause)
        {
            return;
        }

        pauseTime = Math.Max(0, pauseTime - seconds);
        if (!isPause)
        {
            Resume();
        }
    }

    public void Resume()
    {
        SetVelocity(rollbackVelocity);
        rollbackVelocity = Vector2.Zero;
    }

    public void Reset() => rigidbody2D.Velocity = rollbackVelocity = Vector2.Zero;

    public void Reflect(Vector2 normal) => SetVelocity(Vector2.Reflect(GetVelocity(), normal));

    /// <summary>Where a ray from the body towards the collider's nearest point meets it. Nothing else stops the ray.</summary>
    public RayHit? GetCollisionPoint(Collider collider)
    {
        var origin = rigidbody2D.Object.Position;
        var heading = (collider.Shape.ClosestPoint(origin) - origin).Normalized();
        return hit[0] = collider.Shape.Cast(origin, heading) is var (distance, normal)
            ? new RayHit(collider, origin + (heading * distance), normal, distance)
            : null;
    }

    public void SetLayerMask(int mask) => contactFilter.LayerMask = mask;
}
