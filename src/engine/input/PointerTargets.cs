namespace HarrowDeck.Engine.Input;

/// <summary>Finds who hears the pointer: the interface object under it or one above that, and only failing both a collider.</summary>
internal static class PointerTargets
{
    public static SceneObject? Pressable(Vector2 point, SceneObject? hit) =>
        Find(point, hit, static component => component is IPressHandler or IHoldHandler or IReleaseHandler or IClickHandler);

    public static SceneObject? Find(Vector2 point, SceneObject? hit, Predicate<Component> listens)
    {
        if (hit == null)
        {
            return FindInWorld(point, listens);
        }

        while (hit != null && !Has(hit, listens))
        {
            hit = hit.Parent;
        }

        return hit;
    }

    /// <summary>Whether a collider that listens lies at a point, such as a tank on the board.</summary>
    public static bool WorldTakes(Vector2 point) => FindInWorld(point, static component => component is IPointerHandler) != null;

    public static void Tell<T>(SceneObject? target, Action<T> message)
    {
        for (var i = 0; target != null && i < target.Components.Count; i++)
        {
            if (target.Components[i] is T handler and Component { IsRunning: true })
            {
                Guard.Run(message, handler);
            }
        }
    }

    private static SceneObject? FindInWorld(Vector2 point, Predicate<Component> listens)
    {
        if (Camera.Main is not { } camera)
        {
            return null;
        }

        // Where several overlap, the one whose middle is nearest is the one that the player meant.
        var worldPoint = camera.ScreenToWorld(point);
        var (nearest, distance) = ((SceneObject?)null, float.PositiveInfinity);
        foreach (var collider in Runtime.Current.Colliders.All)
        {
            if (Has(collider.Object, listens) && collider.Shape is var shape && shape.Contains(worldPoint)
                && Vector2.Distance(shape.Centre, worldPoint) <= distance)
            {
                (nearest, distance) = (collider.Object, Vector2.Distance(shape.Centre, worldPoint));
            }
        }

        return nearest;
    }

    private static bool Has(SceneObject target, Predicate<Component> listens)
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i].IsRunning && listens(target.Components[i]))
            {
                return true;
            }
        }

        return false;
    }
}
