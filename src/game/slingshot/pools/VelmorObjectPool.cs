namespace HarrowDeck.Slingshot.Pools;

/// <summary>A pool of field objects.</summary>
public sealed class VelmorObjectPool : KeyedPool
{
    public VelmorObjectPool(string key, Template? template, int count, SceneObject parent, bool addCount = false)
        : base(key, template, count, parent)
    {
    }

    /// <summary>A copy that gets a parent is always of level 1.</summary>
    public SceneObject? SpawnObject(Vector2 position, float rotation, SceneObject? parent, int level)
    {
        if (Take(rotation) is not { } copy)
        {
            return null;
        }

        copy.Position = position;
        copy.Active = true;
        copy.Get<VelmorObject>()?.Spawn(parent, parent == null ? level : 1);
        return copy;
    }

    protected override void MoveToOrigin(SceneObject copy)
    {
        copy.Position = Vector2.Zero;
        copy.Rotation = 0;
    }
}
