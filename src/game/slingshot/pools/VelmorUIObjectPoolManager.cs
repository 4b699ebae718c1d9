namespace HarrowDeck.Slingshot.Pools;

/// <summary>The pools of the slingshot HUD. They exist once the scene has called <see cref="MakeObjectPool"/>.</summary>
public sealed class VelmorUIObjectPoolManager : KeyedPoolManager<VelmorUIObjectPool>
{
    public ObjectInfo[]? PoolTable;

    public static VelmorUIObjectPoolManager instance { get; private set; } = null!;

    public void MakeObjectPool()
    {
        foreach (var row in PoolTable ?? [])
        {
            AddPool(new VelmorUIObjectPool(row.KeyName, row.Prefab, row.Count, row.Parent ?? Object));
        }
    }

    /// <summary>Null for a key without a pool, or without a template.</summary>
    public SceneObject? SpawnObject(string key, Vector2 position, float rotation = 0, SceneObject? parent = null) =>
        Track(key, PoolOf(key)?.SpawnObject(position, rotation, parent));

    protected override void OnCreate()
    {
        if (!instance.IsAlive())
        {
            instance = this;
        }
    }

    /// <summary>One pool to make: so many copies of a template, below the given parent or else below the manager.</summary>
    public record struct ObjectInfo(string KeyName, Template? Prefab, SceneObject? Parent, int Count);
}
