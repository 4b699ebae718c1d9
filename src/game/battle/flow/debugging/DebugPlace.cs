namespace HarrowDeck.Battle.Flow.Debugging;

/// <summary>A spot of a debug battle that deletes the tank dragged onto it, or raises it by a level.</summary>
public sealed class DebugPlace : Component, IHoverHandler
{
    public const int Deletes = 0;
    public const int Raises = 1;

    public int type;

    /// <summary>The tank that was dragged in. A mouse also passes over the spot with none, and must then do nothing.</summary>
    private SceneObject? visitor;

    private static TankManager Board => TankManager.instance;

    public void DebugTank(SceneObject? tank)
    {
        if (!tank.IsAlive())
        {
            return;
        }

        var old = tank.Require<BaseTank>();
        Board.DestroyTank(tank);
        if (type != Deletes)
        {
            Board.SetTankData(old.id, old.position, old.mergeLevel, false);
        }

        UIManager.instance.UpdateRollAndUpgradeUI();
    }

    public void OnHover()
    {
        if (Board.isDragging)
        {
            visitor = Board.debugDraggingTank;
        }
        else
        {
            // Letting go is what lifting a finger would be, which leaves the spot.
            OnHoverEnd();
        }
    }

    public void OnHoverEnd()
    {
        var tank = visitor;
        visitor = null;
        DebugTank(tank);
    }
}
