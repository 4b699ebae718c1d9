namespace HarrowDeck.Engine.Physics;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance);

/// <summary>Asks which colliders are somewhere right now.</summary>
public static class Overlap
{
    /// <summary>Fills <paramref name="found"/> anew with the colliders that touch the shape, in the order they were switched on.</summary>
    public static List<Collider> Find(in Shape shape, List<Collider> found, int mask = Collider.AllLayers)
    {
        found.Clear();
        foreach (var collider in Runtime.Current.Colliders.All)
        {
            if (collider.IsIn(mask) && shape.Overlaps(collider.Shape))
            {
                found.Add(collider);
            }
        }

        return found;
    }
}
