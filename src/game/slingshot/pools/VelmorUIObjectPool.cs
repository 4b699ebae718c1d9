/*
 * Hands out interface copies by anchored position and resets them on return, while the base class
 * keeps the stack and grows it.
 */
namespace HarrowDeck.Slingshot.Pools;

/// <summary>A pool of interface objects, which are placed by their anchored position.</summary>
public sealed class VelmorUIObjectPool(string key, Template? template, int count, SceneObject parent)
    : KeyedPool(key, template, count, parent)
{
    public SceneObject? SpawnObject(Vector2 position, float rotation, SceneObject? parent)
    {
        if (Take(rotation) is not { } copy)
        {
            return null;
        }

        // Position and activation come before Spawn, whose overrides may rely on both.
        copy.Rect.AnchoredPosition = position;
        copy.Active = true;
        copy.Get<VelmorUIObject>()?.Spawn(parent);
        return copy;
    }

    protected override void MoveToOrigin(SceneObject copy)
    {
        // Runs after the copy is switched off and before it goes back under its home parent.
        copy.Rect.AnchoredPosition = Vector2.Zero;
        copy.LocalRotation = 0;
    }
}
