/*
 * Answers lookups from the two records that the board keeps: the list of living tanks, and
 * placedTanks with the kind and level of each cell. Searches by cell go through
 * GetBaseTankByPosition, and the area queries through TanksOn. None of these methods changes the
 * board.
 */
namespace HarrowDeck.Battle.Board.Cells;

// What the tanks, cores, skills and bosses ask about the board. Lists are new, and hold only living tanks.
public sealed partial class TankManager
{
    public const string Line = "line";
    public const string Group = "group";

    /// <summary>
    /// A plain search is enough because SetTankData allows one tank per cell; an empty cell, or
    /// NoCell, gives null.
    /// </summary>
    public BaseTank? GetBaseTankByPosition(int position)
    {
        foreach (var tank in tanks)
        {
            if (tank.position == position)
            {
                return tank;
            }
        }

        return null;
    }

    public BaseTank? FindBaseTankWithIndex(int index) => GetBaseTankByPosition(index);

    public SceneObject? FindTankWithIndex(int index) => GetBaseTankByPosition(index)?.Object;

    public SceneObject? GetTankByTankHolderIndex(int index) => FindTankWithIndex(index);

    public List<BaseTank> FindBaseTankWithID(int id) => tanks.FindAll(tank => tank.id == id);

    /// <summary>
    /// Counts cell records and not the tank list, so after DestoryAllTanks alone it would still
    /// report the old tanks.
    /// </summary>
    public int GetTankCount()
    {
        var count = 0;
        foreach (var placed in placedTanks)
        {
            count += placed.IsEmpty ? 0 : 1;
        }

        return count;
    }

    /// <summary>
    /// Reads the level of the cell, not of the tank. For a tank already removed it gives 0, or the
    /// level of whatever stands there now, so ask before destroying.
    /// </summary>
    public int GetMergeLevel(BaseTank tank) => placedTanks[tank.position].mergeLevel;

    public int GetTotalMergeLevel() => placedTanks.Sum(static placed => placed.mergeLevel);

    public List<BaseTank> GetAllTankList() => [.. tanks];

    public List<BaseTank> GetRandomTankList(int maxCount)
    {
        // Shuffles a copy, because the board's own list keeps its tanks oldest first. Take returns
        // fewer when the board holds fewer than maxCount.
        var shuffled = GetAllTankList();
        RunnelUtility.ShuffleList(shuffled);
        var picked = shuffled.Take(maxCount).ToList();
        picked.ForEach(static tank => Log.Info(tank.Object.Name));
        return picked;
    }

    /// <summary>The deck tanks that can still be powered up, in deck order.</summary>
    public List<int> GetAllPowerupID() =>
    [
        .. DeckManager.instance.deckData
            .Select(static entry => entry.id)
            .Where(static id => DataManager_A.instance.tankInfoDictionary[id].powerLevel < GameManager.instance.powerMaxLevel),
    ];

    /// <summary>
    /// Gives -1 when every deck tank is at the maximum, so check for it before using the result as
    /// an id.
    /// </summary>
    public int GetRandomPowerupID() => GetAllPowerupID() is { Count: > 0 } ids ? Rng.Game.Pick(ids) : -1;

    /// <summary>The tanks in a cell's row for <see cref="Line"/>, else in its half, in cell order.</summary>
    public List<BaseTank> GetBaseTankInArea(int tankPos, string type)
    {
        // Any type other than Line means the half. Integer division finds the first cell: for cell
        // 13 a row starts at 13 / 5 * 5 = 10 and covers 10 to 14, and a half also starts at 10 but
        // covers 10 to 19.
        var size = type == Line ? CellsPerRow : CellsPerHalf;
        return TanksOn(tankPos / size * size, size);
    }

    private List<BaseTank> TanksOn(int firstCell, int cellCount)
    {
        var found = new List<BaseTank>(cellCount);
        // Going cell by cell gives board order, whereas the tank list is ordered by age.
        for (var cell = firstCell; cell < firstCell + cellCount; cell++)
        {
            if (GetBaseTankByPosition(cell) is { } tank)
            {
                found.Add(tank);
            }
        }

        return found;
    }
}
