namespace HarrowDeck.Slingshot.Pools;

/// <summary>One pool to make: so many copies of a template, below the given parent or else below the manager.</summary>
public record struct ObjectInfo(string KeyName, Template? Prefab, SceneObject? OriginParent, int Count);

/// <summary>A table of pools, for the manager above it to gather.</summary>
public sealed class VelmorObjectCategory : Component
{
    public ObjectInfo[]? PoolTable;

    public int GetTableCount() => PoolTable?.Length ?? 0;
}
