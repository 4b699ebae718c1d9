namespace HarrowDeck.Slingshot.Pools;

/// <summary>A pooled object of the interface. It keeps its anchored position when it changes parents.</summary>
public class VelmorUIObject : PooledObject
{
    /// <summary>Runs when the copy has been placed and switched on.</summary>
    public virtual void Spawn(SceneObject? parent)
    {
        if (parent != null)
        {
            MoveUnder(parent);
        }
    }

    protected override void MoveUnder(SceneObject? parent) => Object.SetParent(parent);
}
