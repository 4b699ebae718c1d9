namespace HarrowDeck.Battle.Board.Cells;

/// <summary>The board: 20 cells in four rows of five. Every tank comes onto it and leaves it through here.</summary>
public sealed partial class TankManager : Component
{
    public const int CellCount = 20;
    public const int CellsPerHalf = 10;
    public const int CellsPerRow = 5;
    public const int NoCell = -1;

    /// <summary>Until this many summons have been paid for, new tanks stand where the enemies come in.</summary>
    private const int RollsBeforeWholeBoard = 4;

    public static TankManager instance = null!;

    public readonly List<PlacedTank> placedTanks = [.. Enumerable.Range(0, CellCount).Select(_ => new PlacedTank())];
    public required SceneObject tankHolder;
    public required BoardCell[] boardCells;

    /// <summary>One marker for each cell, for a tank that aims at a spot of the road.</summary>
    public required SceneObject randomPoserHolder;

    public required SceneObject[] boardDeems;

    private readonly List<BaseTank> tanks = [];

    // The deck slots count each kind on the board, and the build button needs a free cell.
    private bool isHudBehind;

    /// <summary>The living tanks, oldest first. It changes with the board: walk a copy when removing or placing.</summary>
    public IReadOnlyList<BaseTank> Tanks => tanks;

    /// <summary>Distinct random cells in the order drawn; the whole board when more are asked for than it has.</summary>
    public static List<int> DrawCells(int count)
    {
        var cells = new List<int>();
        while (cells.Count < Math.Min(count, CellCount))
        {
            var cell = Rng.Game.Range(0, CellCount);
            if (!cells.Contains(cell))
            {
                cells.Add(cell);
            }
        }

        return cells;
    }

    public void InitTankManager()
    {
        InitTileSetting();
        InitTankData();
        DestoryAllTanks();
        PointAtCells(false);
    }

    public void InitTileSetting()
    {
        for (var cell = 0; cell < CellCount; cell++)
        {
            boardCells[cell].tileIndex = cell;
        }

        isDragging = false;
        nowSelectedTile = NoCell;
    }

    public void InitTankData()
    {
        foreach (var placed in placedTanks)
        {
            placed.Clear();
            placed.isDraggingTank = false;
        }
    }

    /// <summary>Destroys the tanks' objects without touching the cells' records.</summary>
    public void DestoryAllTanks()
    {
        tanks.Clear();
        tankHolder.DestroyChildren();
    }

    /// <summary>A random place in the deck. A Joker with core B is never drawn, unless the deck holds nothing else.</summary>
    public int FindRandomDeckIndex()
    {
        var deck = DeckManager.instance.deckData;
        var skipped = TankCores.HoldsB(TankIds.Joker) && deck.Count > 1 ? deck.FindIndex(static entry => entry.id == TankIds.Joker) : -1;
        var index = Rng.Game.Range(0, skipped < 0 ? deck.Count : deck.Count - 1);
        return skipped >= 0 && index >= skipped ? index + 1 : index;
    }

    public int FindRandomDeckId() => DeckManager.instance.deckData[FindRandomDeckIndex()].id;

    /// <summary>A random empty cell, or <see cref="NoCell"/>.</summary>
    public int FindRandomPos()
    {
        var isOpening = GameManager.instance.rollCount < RollsBeforeWholeBoard;
        if (isOpening)
        {
            Log.Info("An early tank goes to the top half");
        }

        var empty = Enumerable.Range(0, isOpening ? CellsPerHalf : CellCount).Where(cell => placedTanks[cell].IsEmpty).ToList();
        return empty.Count > 0 ? Rng.Game.Pick(empty) : NoCell;
    }

    public bool CheckEmptyPlace() => GetTankCount() < CellCount;

    /// <summary>Whether the next paid summon would find a cell, which an early one seeks only in the top half.</summary>
    public bool HasRoomForRoll() => GameManager.instance.rollCount + 1 < RollsBeforeWholeBoard
        ? placedTanks.FindIndex(0, CellsPerHalf, static placed => placed.IsEmpty) >= 0
        : CheckEmptyPlace();

    /// <summary>Places a first-level tank of the deck on a random cell.</summary>
    public void PlaceRandomTank() => SetTankData(FindRandomDeckId(), FindRandomPos(), 0, false);

    /// <summary>Places a new tank and returns it, or null when the cell cannot take one.</summary>
    /// <param name="id">The kind of tank.</param>
    /// <param name="position">Its cell.</param>
    /// <param name="mergeLevel">Counted from 0, unlike the level that the cell then stores.</param>
    /// <param name="isMergeEffect">Whether it arrives with the burst of a merge.</param>
    public BaseTank? SetTankData(int id, int position, int mergeLevel, bool isMergeEffect)
    {
        if (position == NoCell)
        {
            Log.Info($"There is no cell for tank {id}");
            return null;
        }

        var placed = placedTanks[position];
        if (!placed.IsEmpty)
        {
            Log.Error($"Cell {position} is taken by tank {placed.iD}, so tank {id} is not placed.");
            return null;
        }

        var info = DataManager_A.instance.tankInfoDictionary[id];
        placed.iD = id;
        placed.mergeLevel = mergeLevel + 1;
        info.count++;
        isHudBehind = true;

        var tank = info.tankData.prefab.Create(boardCells[position].Object.Position, tankHolder).Require<BaseTank>();
        tanks.Add(tank);
        tank.tankSide = position / CellsPerHalf;
        tank.SetBaseTank(position, mergeLevel, id);
        if (isMergeEffect)
        {
            tank.GearMergeParticle();
        }

        tank.particleHolder.instantParticles[BaseTank.PlacedEffect].Play();
        StartRoutine(CountTanksLater());
        return tank;
    }

    /// <summary>Puts a new tank in the place of an old one; the level counts from 0.</summary>
    public void Replace(BaseTank tank, int id, int mergeLevel)
    {
        DestroyTank(tank.Object);
        SetTankData(id, tank.position, mergeLevel, true);
    }

    /// <summary>Replaces a tank by a random one of the deck, one level higher.</summary>
    public void Promote(BaseTank tank)
    {
        var level = GetMergeLevel(tank);
        Log.Info($"mergeLevel: {level}");
        Replace(tank, FindRandomDeckId(), level);
    }

    public void InvokeTankCountTrigger() => EventManager.instance.TriggerTankCountChangeEvent();

    public void DestroyTank(SceneObject? tank)
    {
        if (tank != null && TakeOff(tank.Require<BaseTank>()))
        {
            InvokeTankCountTrigger();
        }
    }

    /// <summary>Removes several tanks without raising the tank-count event.</summary>
    public void DestroyTanks(List<BaseTank> doomed) => doomed.ForEach(tank => TakeOff(tank));

    public void DestroyAllTanks()
    {
        foreach (var tank in GetAllTankList())
        {
            DestroyTank(tank.Object);
            UIManager.instance.UpdateRollAndUpgradeUI();
        }
    }

    public void SetAreaBuff(CommonData.BuffData buffData, List<BaseTank> receivers) => receivers.ForEach(tank => tank.PutBuff(buffData));

    /// <summary>Lays one record on a run of cells, for the tanks on them now and for those to come.</summary>
    public void SetTileBuff(CommonData.BuffData buff, int firstCell = 0, int cellCount = CellCount)
    {
        SetAreaBuff(buff, TanksOn(firstCell, cellCount));
        foreach (var cell in boardCells.AsSpan(firstCell, cellCount))
        {
            cell.SetTileBuff(buff);
        }
    }

    public void DisableTileBuff(int id)
    {
        RemoveFromAllTanks(id);
        foreach (var cell in boardCells)
        {
            cell.DisableAreaBuff(id);
        }
    }

    public void RemoveFromAllTanks(int buffId)
    {
        foreach (var tank in tanks)
        {
            tank.RemoveBuff(buffId);
        }
    }

    public void UpdateAllMergeLevelHolder()
    {
        for (var cell = 0; cell < CellCount; cell++)
        {
            boardCells[cell].ShowLevel(placedTanks[cell].mergeLevel);
        }
    }

    protected override void OnCreate() => instance = this;

    /// <summary>Shows the board's changes of this frame once, whichever merge, core, skill or boss made them.</summary>
    protected override void OnLateUpdate()
    {
        if (isHudBehind)
        {
            isHudBehind = false;
            UIManager.instance.UpdateRollAndUpgradeUI();
        }
    }

    /// <summary>False for a tank that is gone already: its cell may hold another by now.</summary>
    private bool TakeOff(BaseTank tank)
    {
        if (!tanks.Remove(tank))
        {
            return false;
        }

        var placed = placedTanks[tank.position];
        DataManager_A.instance.tankInfoDictionary[placed.iD].count--;
        isHudBehind = true;
        placed.Clear();
        boardCells[tank.position].ShowLevel(0);
        tank.isDead = true;
        tank.Object.Destroy();
        return true;
    }

    private IEnumerator<Wait> CountTanksLater()
    {
        yield return YieldCache.WaitForSeconds(0.5f);
        InvokeTankCountTrigger();
    }
}
