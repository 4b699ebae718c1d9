/*
 * Keeps pools by key together with lists of the copies now in use. Derived managers register pools
 * through AddPool and pass each spawned copy through Track, which SaveObject later undoes before
 * handing the copy to its pool. SaveAllPools returns everything that is out.
 */
namespace HarrowDeck.Slingshot.Pools;

/// <summary>Pools by key, and the copies that are out. Misuse is logged, never thrown.</summary>
public abstract class KeyedPoolManager<TPool> : Component
    where TPool : KeyedPool
{
    public readonly Dictionary<string, TPool> Pools = [];
    public readonly Dictionary<string, List<SceneObject>> ActiveObjects = [];

    public bool isInPool(string? key) => PoolOf(key) != null;

    /// <summary>Takes a copy back. With <paramref name="saveAll"/> the caller empties the list of those that are out.</summary>
    public void SaveObject(string? key, SceneObject obj, bool saveAll = false)
    {
        if (key == null)
        {
            Log.Error($"Key is null. {obj.Name}");
            return;
        }

        // An unknown key stops here, leaving the copy as it is and still listed if it was tracked.
        if (PoolOf(key) is not { } pool)
        {
            Log.Error($"Object is null. {key}");
            return;
        }

        // SaveAllPools clears each list itself, so single removals would be wasted work.
        if (!saveAll)
        {
            ActiveObjects.GetValueOrDefault(key)?.Remove(obj);
        }

        pool.SaveObject(obj);
    }

    public void SaveAllPools()
    {
        // Walks snapshots of the map and of each list, so changes made while copies are returned
        // do not break the loops.
        foreach (var (key, copies) in ActiveObjects.ToArray())
        {
            Log.Info($"{copies.Count}");
            Array.ForEach([.. copies], copy => SaveObject(key, copy, saveAll: true));
            copies.Clear();
        }

        ActiveObjects.Clear();
    }

    protected TPool? PoolOf(string? key) => key == null ? null : Pools.GetValueOrDefault(key);

    protected void AddPool(TPool pool)
    {
        // The first pool under a key stays; a later one is logged and not registered.
        if (!Pools.TryAdd(pool.keyName, pool))
        {
            Log.Error($"Same key has already added to pool: {pool.keyName}.");
        }
    }

    protected SceneObject? Track(string key, SceneObject? copy)
    {
        // A failed spawn passes through as null and leaves no entry behind.
        if (copy != null)
        {
            ActiveObjects.ListOf(key).Add(copy);
        }

        return copy;
    }
}
