namespace HarrowDeck.Slingshot.Pools;

/// <summary>The keyed object pools of the slingshot battle.</summary>
public sealed class VelmorObjectPoolManager : Component
{
    public static VelmorObjectPoolManager instance { get; private set; } = null!;

    public SceneObject? SpawnObject(string key, Vector2 position, float rotation, SceneObject? parent, int level, float scale, bool setScale) => null;

    protected override void OnCreate() => instance = this;
}
