namespace HarrowDeck.Slingshot.Pools;

/// <summary>The switched-off copies of one template. It grows by one whenever it runs dry.</summary>
public abstract class KeyedPool
{
    public readonly string keyName;
    public readonly Template? Obj;
    public readonly SceneObject ParentObj;
    public Stack<SceneObject> ObjectPool = [];

    protected KeyedPool(string key, Template? template, int count, SceneObject parent)
    {
        keyName = key;
        Obj = template;
        ParentObj = parent;
        MakeObjectPool(count);
    }

    /// <summary>Replaces the stack by one of new copies.</summary>
    public void MakeObjectPool(int count)
    {
        ObjectPool = [];
        for (var i = 0; i < count && Obj != null; i++)
        {
            var copy = Obj.Build().Hidden().Named($"{Obj.Name} ({i})");
            copy.SetParent(ParentObj);
            if (copy.Get<PooledObject>() is { } pooled)
            {
                pooled.SetOriginParent(ParentObj);
                pooled.SetKey(keyName);
            }
            else
            {
                Log.Error($"Object pool does not have 'VelmorObject'. {Obj.Name}");
            }

            ObjectPool.Push(copy);
        }
    }

    /// <summary>Whether the copy is already back.</summary>
    public bool CheckSave(SceneObject obj) => ObjectPool.Contains(obj);

    public void SaveObject(SceneObject obj)
    {
        if (!obj.IsAlive() || CheckSave(obj))
        {
            return;
        }

        obj.Active = false;
        MoveToOrigin(obj);
        obj.Get<PooledObject>()?.Save();
        ObjectPool.Push(obj);
    }

    protected abstract void MoveToOrigin(SceneObject copy);

    /// <summary>A copy that is still switched off; null only without a template. A rotation of 0 leaves the copy's own.</summary>
    protected SceneObject? Take(float rotation)
    {
        if (ObjectPool.Count == 0)
        {
            MakeObjectPool(1);
        }

        if (ObjectPool.TryPop(out var copy) && MathF.Cos(float.DegreesToRadians(rotation) / 2) <= 0.999999f)
        {
            copy.LocalRotation = rotation;
        }

        return copy;
    }
}
