/*
 * Holds the geometry behind contacts, queries and ray casts. Circles and boxes share one form, a
 * core box with a radius around it, so a single clamp to the core serves several methods. Offsets
 * are first turned into the shape's own axes by ToLocal, where the box lies straight. Overlaps and
 * Cast then branch on IsCircle.
 */
namespace HarrowDeck.Engine.Physics;

/// <summary>A circle or a turned box in world space. A circle is a box of no size with a radius around it.</summary>
public readonly record struct Shape(Vector2 Centre, Vector2 HalfSize, Vector2 Axis, float Radius)
{
    /// <summary>
    /// A box whose size is zero both ways also counts as a circle, one of radius 0.
    /// </summary>
    private bool IsCircle => HalfSize == Vector2.Zero;

    private Vector2 CrossAxis => new(-Axis.Y, Axis.X);

    public static Shape Circle(Vector2 centre, float radius) => new(centre, Vector2.Zero, Vector2.UnitX, radius);

    /// <summary>
    /// A mirrored object can give a negative size; Abs keeps the lower clamp limit below the upper.
    /// </summary>
    public static Shape Box(Vector2 centre, Vector2 size, float degrees = 0) =>
        new(centre, Vector2.Abs(size) / 2, Maths.Direction(degrees), 0);

    public bool Contains(Vector2 point) => Overlaps(Circle(point, 0));

    public bool Overlaps(in Shape other)
    {
        if (other.IsCircle)
        {
            // Clamping finds the core's nearest point. For a 2 by 2 box and a circle of radius 1
            // whose centre is 2 to the right, that is (1, 0); the distance 1 equals the reach, and
            // touching counts.
            var local = ToLocal(other.Centre - Centre);
            var reach = Radius + other.Radius;
            return Vector2.DistanceSquared(local, Vector2.Clamp(local, -HalfSize, HalfSize)) <= reach * reach;
        }

        // Two boxes are apart if a gap shows along any of their four side directions.
        return IsCircle
            ? other.Overlaps(this)
            : MeetsAlong(Axis, other) && MeetsAlong(CrossAxis, other)
                && MeetsAlong(other.Axis, other) && MeetsAlong(other.CrossAxis, other);
    }

    /// <summary>The nearest point of the shape; a point inside it is its own.</summary>
    public Vector2 ClosestPoint(Vector2 point) =>
        (Centre + ToWorld(Vector2.Clamp(ToLocal(point - Centre), -HalfSize, HalfSize))).MoveTowards(point, Radius);

    /// <summary>Where a ray with a unit direction enters the shape; one that starts inside hits at once.</summary>
    public (float Distance, Vector2 Normal)? Cast(Vector2 origin, Vector2 direction)
    {
        if (Contains(origin))
        {
            return (0, -direction);
        }

        return IsCircle ? CastAtCircle(origin - Centre, direction) : CastAtBox(ToLocal(origin - Centre), ToLocal(direction));
    }

    private (float, Vector2)? CastAtCircle(Vector2 origin, Vector2 direction)
    {
        // From (-5, 0) towards (1, 0) at radius 2, along is 5 and depthSquared 4, so the ray
        // enters at 5 - 2 = 3.
        var along = -Vector2.Dot(origin, direction);
        var depthSquared = (Radius * Radius) - origin.LengthSquared() + (along * along);
        if (along <= 0 || depthSquared < 0)
        {
            return null;
        }

        var distance = along - MathF.Sqrt(depthSquared);
        return (distance, (origin + (direction * distance)).Normalized());
    }

    private (float, Vector2)? CastAtBox(Vector2 origin, Vector2 direction)
    {
        // Gives the distances to both pairs of sides. A direction of 0 on one axis yields
        // infinities, which leave the decision to the other axis.
        var (toLow, toHigh) = ((-HalfSize - origin) / direction, (HalfSize - origin) / direction);
        var (near, far) = (Vector2.Min(toLow, toHigh), Vector2.Max(toLow, toHigh));
        var entry = Math.Max(near.X, near.Y);
        // Negated so that NaN, which fails every comparison, counts as a miss.
        if (!(entry >= 0 && entry <= Math.Min(far.X, far.Y)))
        {
            return null;
        }

        return (entry, near.X > near.Y ? Axis * -MathF.Sign(direction.X) : CrossAxis * -MathF.Sign(direction.Y));
    }

    private bool MeetsAlong(Vector2 axis, in Shape other) =>
        Math.Abs(Vector2.Dot(other.Centre - Centre, axis)) <= ReachAlong(axis) + other.ReachAlong(axis);

    /// <summary>
    /// Half the box's extent along the axis: half sizes of 1 turned by 45 degrees reach about 1.41.
    /// </summary>
    private float ReachAlong(Vector2 axis) => Vector2.Dot(Vector2.Abs(ToLocal(axis)), HalfSize);

    private Vector2 ToLocal(Vector2 vector) => new(Vector2.Dot(vector, Axis), Vector2.Dot(vector, CrossAxis));

    private Vector2 ToWorld(Vector2 vector) => (Axis * vector.X) + (CrossAxis * vector.Y);
}
