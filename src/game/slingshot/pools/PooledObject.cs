namespace HarrowDeck.Slingshot.Pools;

/// <summary>What every pooled copy remembers: the pool that it belongs to and the parent that it returns to.</summary>
public abstract class PooledObject : Component
{
    public string key = "";
    public SceneObject? originParentTr;

    public void SetKey(string key) => this.key = key;

    public void SetOriginParent(SceneObject? parent) => originParentTr = parent;

    /// <summary>Goes back under its home parent.</summary>
    public void Save() => MoveUnder(originParentTr);

    protected abstract void MoveUnder(SceneObject? parent);
}
