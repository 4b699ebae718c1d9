namespace HarrowDeck.Battle.Board.Visuals;

/// <summary>A blast circle. Its radius is in world units, however its object is scaled.</summary>
public sealed class AreaAttackChecker : Component
{
    public required WorldSprite spriteRenderer;

    /// <summary>Only holds the radius: it is never switched on, so nothing else runs into it.</summary>
    public required CircleCollider circleCollider;

    private readonly List<Collider> touched = [];
    private readonly List<SceneObject> enemies = [];

    /// <summary>Shows the circle and lists the enemies in it. The list is good until the next check.</summary>
    public List<SceneObject> CheckArea()
    {
        spriteRenderer.Size = new Vector2(2 * circleCollider.Radius) / Object.WorldScale;
        spriteRenderer.Object.Active = true;
        enemies.Clear();
        foreach (var collider in Overlap.Find(Shape.Circle(Object.Position, circleCollider.Radius), touched, BoardLayers.EnemyMask))
        {
            if (collider.Object.Tag == BoardLayers.EnemyTag)
            {
                enemies.Add(collider.Object);
            }
        }

        return enemies;
    }

    public void DisableArea() => spriteRenderer.Object.Active = false;
}

/// <summary>The look of a blast circle: it flashes up and fades.</summary>
public static class AreaAttackCheckerLayout
{
    public static AreaAttackChecker Build(float radius, Color color)
    {
        var root = new SceneObject("Blast area");
        var circle = root.AddSprite("fx_circle", Layers.Installs, 10);
        circle.Object.Active = false;
        circle.Object.Add(new Animator(new AnimationState("Fade", 0.4f, t => circle.Color = color.WithAlpha(0.9f * (1 - t)))));
        var collider = root.Add(new CircleCollider { Radius = radius, Enabled = false });
        return root.Add(new AreaAttackChecker { spriteRenderer = circle, circleCollider = collider });
    }
}
