using HarrowDeck.Slingshot.Actors;

namespace HarrowDeck.Slingshot.Skills;

/// <summary>An area around a centre. The angle is half of a cone's; the distance is a radius, or a box's length.</summary>
public record struct AreaCastParam(
    Actor? actorFrom, EAREA_TYPE areaType, Vector2 from, Vector2 direction, float angle, float distance, float width);

/// <summary>Finds what stands in an area.</summary>
public static class AreaCaster
{
    private const float OutlineSeconds = 5;
    private const int OutlineSegments = 32;

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    /// <summary>The components beside the bodies in the area, once for each collider; null for a kind of area that has no shape.</summary>
    public static T[]? GetCastedObjects<T>(AreaCastParam area)
        where T : Component
    {
        var colliders = area.areaType switch
        {
            EAREA_TYPE.CIRCLE => CastCircle(area),
            EAREA_TYPE.CONE => CastCone(area),
            EAREA_TYPE.BOX => CastBox(area),
            _ => null,
        };
        return colliders?.Select(static collider => collider.Body?.Object.Get<T>()).OfType<T>().ToArray();
    }

    private static List<Collider> CastCircle(AreaCastParam area)
    {
        Debug.DrawCircle(area.from, area.distance, OutlineSegments, Red, OutlineSeconds);
        return Overlap.Find(Shape.Circle(area.from, area.distance), []);
    }

    private static List<Collider> CastCone(AreaCastParam area)
    {
        var reach = area.direction * area.distance;
        Debug.DrawLine(area.from, area.from + reach, Blue, OutlineSeconds);
        Debug.DrawLine(area.from, area.from + reach.Rotated(area.angle), Red, OutlineSeconds);
        Debug.DrawLine(area.from, area.from + reach.Rotated(-area.angle), Red, OutlineSeconds);

        var leastCosine = MathF.Cos(area.angle * MathF.PI / 180);
        return Overlap.Find(Shape.Circle(area.from, area.distance), [])
            .FindAll(collider => Vector2.Dot((collider.Object.Position - area.from).Normalized(), area.direction) >= leastCosine);
    }

    private static List<Collider> CastBox(AreaCastParam area)
    {
        var size = new Vector2(area.width, area.distance);
        var degrees = (Helper.GetLookRotation(area.direction) + 360) % 360;
        Debug.DrawBox(area.from, size, Red, degrees, area.direction, OutlineSeconds);
        return Overlap.Find(Shape.Box(area.from, size, degrees), []);
    }
}
