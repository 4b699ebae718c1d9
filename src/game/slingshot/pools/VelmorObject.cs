namespace HarrowDeck.Slingshot.Pools;

/// <summary>A pooled object of the field.</summary>
public class VelmorObject : PooledObject
{
    /// <summary>Runs when the copy has been placed and switched on.</summary>
    public virtual void Spawn(SceneObject? parent, int level)
    {
        if (parent != null)
        {
            MoveUnder(parent);
        }
    }

    protected override void MoveUnder(SceneObject? parent) => Object.SetParent(parent, keepWorldPlacement: true);
}
