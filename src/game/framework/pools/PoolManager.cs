namespace HarrowDeck.Framework.Pools;

/// <summary>Named pools of inactive objects, so that a battle need not build and destroy enemies, bullets and effects.</summary>
public sealed class PoolManager : Component
{
    private const int GrowthStep = 5;

    public readonly List<SceneObject> holders = [];
    public readonly Dictionary<string, Queue<SceneObject>> objectPools = [];

    public static PoolManager instance { get; private set; } = null!;

    /// <summary>Creates and fills the pool, unless it exists. The holder must hold nothing else: it is emptied with the pools.</summary>
    public void SetObjectToPool(string poolName, Template obj, int initialPoolSize, SceneObject holder)
    {
        holders.Add(holder);
        if (objectPools.TryAdd(poolName, new Queue<SceneObject>()))
        {
            AddObjectsToPool(poolName, obj, initialPoolSize, holder);
        }
    }

    /// <summary>The pool's next object, activated; null when there is no such pool or the object was destroyed in it.</summary>
    public SceneObject? GetObjectFromPool(string poolName, Template obj, SceneObject poolHolder)
    {
        if (!objectPools.TryGetValue(poolName, out var pool))
        {
            return null;
        }

        if (pool.Count == 0)
        {
            AddObjectsToPool(poolName, obj, GrowthStep, poolHolder);
        }

        var next = pool.Dequeue();
        if (!next.IsAlive())
        {
            Log.Info($"An object of the pool {poolName} was destroyed while it waited.");
            return null;
        }

        next.Active = true;
        return next;
    }

    public void AddObjectsToPool(string poolName, Template obj, int count, SceneObject poolHolder)
    {
        if (!objectPools.TryGetValue(poolName, out var pool))
        {
            return;
        }

        for (var i = 0; i < count; i++)
        {
            var copy = obj.Create(poolHolder);
            copy.Active = false;
            pool.Enqueue(copy);
        }
    }

    /// <summary>To be called once for each hand-out: an object returned twice is handed out twice.</summary>
    public void ReturnObjectToPool(string poolName, SceneObject? obj)
    {
        if (!objectPools.TryGetValue(poolName, out var pool))
        {
            return;
        }

        if (!obj.IsAlive())
        {
            Log.Info($"The object returned to the pool {poolName} is gone.");
            return;
        }

        obj.Active = false;
        pool.Enqueue(obj);
    }

    public void DeleteAllPool()
    {
        holders.ForEach(static holder => holder.DestroyChildren());
        objectPools.Clear();
        holders.Clear();
    }

    protected override void OnCreate() => instance = this;
}
