/*
 * Gathers pool rows from the categories below it, builds one pool per usable row and spawns field
 * objects by key. OnCreate has to run before MakeObjectPool, because it may replace the table that
 * MakeObjectPool reads. Copies handed out are tracked by the base class until they are saved.
 */
namespace HarrowDeck.Slingshot.Pools;

/// <summary>The pools of the slingshot field. They exist once the scene has called <see cref="MakeObjectPool"/>.</summary>
public sealed class VelmorObjectPoolManager : KeyedPoolManager<VelmorObjectPool>
{
    public VelmorObjectCategory[] PoolCategoies = [];
    public ObjectInfo[]? PoolTable;

    public static VelmorObjectPoolManager instance { get; private set; } = null!;

    public void MakeObjectPool()
    {
        foreach (var row in PoolTable ?? [])
        {
            // A row without a template gets no pool, so spawning its key returns null.
            if (row.Prefab != null)
            {
                AddPool(new VelmorObjectPool(row.KeyName, row.Prefab, row.Count, row.OriginParent ?? Object));
            }
        }
    }

    /// <summary>Null for a key without a pool.</summary>
    public SceneObject? SpawnObject(
        string key, Vector2 position, float rotation = 0, SceneObject? parent = null, int level = 1, float scale = 1, bool setScale = false)
    {
        var copy = PoolOf(key)?.SpawnObject(position, rotation, parent, level);
        // The scale argument counts only when setScale is true; otherwise the copy keeps the scale
        // it has.
        if (setScale)
        {
            copy?.SetScale(scale);
        }

        return Track(key, copy);
    }

    protected override void OnCreate()
    {
        // The first living manager stays the shared instance; a destroyed one is replaced.
        if (!instance.IsAlive())
        {
            instance = this;
        }

        PoolCategoies = [.. Object.GetAllBelow<VelmorObjectCategory>()];
        // Category rows replace the whole table; without categories, a table assigned beforehand
        // stays.
        if (PoolCategoies.Length > 0)
        {
            PoolTable = [.. PoolCategoies.SelectMany(static category => category.PoolTable ?? [])];
        }
    }
}
