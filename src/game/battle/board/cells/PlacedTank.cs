namespace HarrowDeck.Battle.Board.Cells;

/// <summary>What stands on one cell.</summary>
public sealed class PlacedTank
{
    /// <summary>0 for an empty cell.</summary>
    public int iD;

    /// <summary>1 for a freshly summoned tank, 0 for an empty cell.</summary>
    public int mergeLevel;

    /// <summary>Whether the tank being dragged may merge onto this cell.</summary>
    public bool canCombine = true;

    public bool isDraggingTank;

    public bool IsEmpty => iD == 0;

    public void Clear()
    {
        iD = 0;
        mergeLevel = 0;
        canCombine = false;
    }
}
