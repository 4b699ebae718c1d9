namespace HarrowDeck.Dev;

/// <summary>Which two tanks the bot merges, and on which of their cells the new one stands.</summary>
public static class MergeTaste
{
    private const int CellsPerHalf = TankManager.CellCount / 2;

    private static TankManager Board => TankManager.instance;

    private static List<PlacedTank> Cells => Board.placedTanks;

    /// <summary>The merge to make now. Two working tanks are no stronger as one, so they wait until the room is needed.</summary>
    public static (int From, int To)? Choose(bool needsRoom)
    {
        var feedsCombo = Cells.Exists(static cell => cell.iD == TankIds.Champ);
        var best = (Worth: float.MinValue, Pair: ((int, int)?)null);
        for (var first = 0; first < Cells.Count; first++)
        {
            for (var second = first + 1; second < Cells.Count; second++)
            {
                if (Board.CanMerge(first, second)
                    && (needsRoom || IsIdle(first) || IsIdle(second) || (feedsCombo && Cells[first].iD != TankIds.Champ))
                    && WorthOf(first, second) is var worth
                    && worth > best.Worth)
                {
                    best = (worth, WorthOfCell(first) >= WorthOfCell(second) ? (second, first) : (first, second));
                }
            }
        }

        return best.Pair;
    }

    /// <summary>A tank that does nothing until it is merged: a wildcard, a frozen one, or a Jolt whose battery stays flat.</summary>
    public static bool IsIdle(int cell) =>
        IsWildcard(Cells[cell].iD) || Board.FindBaseTankWithIndex(cell) switch
        {
            { isTimeStop: true } => true,
            Tank_1303 jolt => !jolt.canAttack && !TankCores.HoldsB(TankIds.Jolt),
            _ => false,
        };

    public static bool IsWildcard(int id) => id is TankIds.Joker or TankIds.Compost or TankIds.Dud;

    // Low tanks go first, so that the board keeps its variety. A wildcard is best spent on a tank that has no other partner.
    private static float WorthOf(int first, int second)
    {
        var (a, b) = (Cells[first], Cells[second]);
        var idle = (IsIdle(first) ? 1 : 0) + (IsIdle(second) ? 1 : 0);
        var partner = IsWildcard(a.iD) ? b : a;
        var isOdd = Cells.Count(cell => cell.iD == partner.iD && cell.mergeLevel == partner.mergeLevel) % 2 == 1;
        var spendsChamp = partner.iD == TankIds.Champ;
        return (10 * idle) - a.mergeLevel + (a.iD != b.iD && isOdd ? 0.5f : 0) - (spendsChamp ? 0.6f : 0);
    }

    // Each half guards its own stretch of the road, so the weaker half gets the new tank unless a marked cell or a Bugler offers more.
    private static float WorthOfCell(int cell)
    {
        var half = Cells.Skip(cell / CellsPerHalf * CellsPerHalf).Take(CellsPerHalf);
        var row = Cells.Skip(cell / TankManager.CellsPerRow * TankManager.CellsPerRow).Take(TankManager.CellsPerRow);
        var isMarked = SkillManager.instance.test_SkillBuffMap.buffPlaces.Contains(cell);
        var hasBugler = Cells[cell].iD != TankIds.Bugler && row.Any(static other => other.iD == TankIds.Bugler);
        return (isMarked ? 1 : 0) + (hasBugler ? 0.2f : 0) - (half.Sum(BattleBot.Firepower) / Cells.Sum(BattleBot.Firepower));
    }
}
