namespace HarrowDeck.Battle.Flow.Debugging;

/// <summary>Outlines of area shapes, drawn as debug lines. They show only in a scene that has a <see cref="DebugLineView"/>.</summary>
public static class Debug
{
    public static void DrawLine(Vector2 start, Vector2 end, Color color, float duration) =>
        DebugLineView.instance.IfAlive()?.Show(start, end, color, duration);

    public static void DrawCircle(Vector2 position, float radius, int segments, Color color, float duration)
    {
        if (radius <= 0 || segments <= 0)
        {
            return;
        }

        var step = 360f / segments;
        for (var i = 0; i < segments; i++)
        {
            DrawLine(Rim(i), Rim(i + 1), color, duration);
        }

        Vector2 Rim(int i) => position + (radius * Maths.Direction(i * step));
    }

    /// <summary>A turned box, its copy half its height along <paramref name="direction"/>, and the lines between their corners.</summary>
    public static void DrawBox(Vector2 pos, Vector2 scale, Color c, float angle, Vector2 direction, float duration)
    {
        ReadOnlySpan<Vector2> corners = [new(-0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, -0.5f), new(-0.5f, -0.5f)];
        var sweep = direction.Normalized() * scale.Y / 2;
        for (var i = 0; i < corners.Length; i++)
        {
            var corner = pos + (corners[i] * scale).Rotated(angle);
            var next = pos + (corners[(i + 1) % corners.Length] * scale).Rotated(angle);
            DrawLine(corner, next, c, duration);
            DrawLine(corner + sweep, next + sweep, c, duration);
            DrawLine(corner, corner + sweep, c, duration);
        }
    }
}
