/*
 * Runs a drag from TankDrag through to the merge it may cause. StartDragTank records in each
 * occupied cell's canCombine whether the dragged tank fits there, and EndDragTank acts on that
 * record and on nowSelectedTile, which the cells set while hovered. MergeTank then removes both
 * tanks before placing the successor, since SetTankData refuses an occupied cell. Stored levels
 * count from 1 but SetTankData counts from 0, and the merge relies on that difference.
 */
namespace HarrowDeck.Battle.Board.Cells;

// Dragging one tank onto another, and what comes of it.
public sealed partial class TankManager
{
    /// <summary>A tank of this level takes no merge. Cores can lift a tank past it, and then it merges again.</summary>
    public const int TopMergeLevel = 6;

    private const int TutorialMergeCell = 2;

    public bool isDragging;
    public int nowSelectedTile = NoCell;
    public SceneObject? debugDraggingTank;

    public bool CanMerge(int fromCell, int toCell)
    {
        var (from, to) = (placedTanks[fromCell], placedTanks[toCell]);
        // Levels must match exactly. Two tanks at 6 are refused, while two at 7 pass, because only
        // 0 and the top level itself are excluded.
        return from.mergeLevel == to.mergeLevel
            && to.mergeLevel is not (0 or TopMergeLevel)
            && (from.iD == to.iD || IsWildcard(from.iD) || IsWildcard(to.iD));
    }

    public void StartDragTank(SceneObject tank)
    {
        var dragged = tank.Require<BaseTank>();
        if (GameManager.instance.isDebug)
        {
            debugDraggingTank = tank;
        }

        isDragging = true;
        placedTanks[dragged.position].isDraggingTank = true;
        PointAtCells(true);
        dragged.SetSortingLayer(Layers.DraggingUnit);
        // Only occupied cells are judged; an emptied cell already holds false from
        // PlacedTank.Clear. The dragged tank is compared with itself too, hence the extra test
        // that keeps its own cell from being marked as a match.
        foreach (var other in tanks)
        {
            var canCombine = placedTanks[other.position].canCombine = CanMerge(dragged.position, other.position);
            other.Cell.inactiveTile.Active = !canCombine;
            other.Cell.matchTile.Active = canCombine && other != dragged;
        }
    }

    public void EndDragTank(SceneObject tank)
    {
        var dragged = tank.Require<BaseTank>();
        // Letting go over the tank's own cell counts as no target, since canCombine may be true
        // there.
        var cell = nowSelectedTile == dragged.position ? NoCell : nowSelectedTile;
        isDragging = false;
        nowSelectedTile = NoCell;
        PointAtCells(false);
        dragged.SetSortingLayer(Layers.Units);

        if (cell != NoCell && placedTanks[cell].canCombine && FindTankWithIndex(cell) is { } target)
        {
            MergeTank(tank, target);
        }
        else if (cell != NoCell && GameManager.instance.isDebug && placedTanks[cell].IsEmpty)
        {
            // The level must be read before DestroyTank clears the record. Passing one less keeps
            // it unchanged: a stored 3 goes in as 2 and is stored as 3 again.
            var level = GetMergeLevel(dragged);
            DestroyTank(tank);
            SetTankData(dragged.id, cell, level - 1, false);
        }
        else
        {
            // The tutorial lets the player drag while time stands still.
            tank.MoveTo(dragged.Cell.Object.Position, 0.1f).InRealTime();
        }

        // Walks the cells and not the tanks, because a merge has just emptied a cell whose marks
        // may still be on.
        foreach (var boardCell in boardCells)
        {
            boardCell.inactiveTile.Active = false;
            boardCell.matchTile.Active = false;
        }

        UIManager.instance.UpdateRollAndUpgradeUI();
    }

    /// <summary>Removes both tanks and places their successor, one level higher, where <paramref name="to"/> stood.</summary>
    public void MergeTank(SceneObject from, SceneObject to)
    {
        var (dragged, target) = (from.Require<BaseTank>(), to.Require<BaseTank>());
        // Handing this stored level on unchanged is what raises it: two tanks at 2 pass 2, and
        // SetTankData stores 3. Read after the removal, it would be 0.
        var level = GetMergeLevel(target);
        DestroyTank(from);
        DestroyTank(to);

        BaseTank? successor;
        if (GameEngine.instance.isTutorial && Core.DM.userData.totalTankMergeCount == 0)
        {
            // The target's own cell was emptied just above, so it is a sure fallback when the
            // tutorial cell is taken.
            var cell = placedTanks[TutorialMergeCell].IsEmpty ? TutorialMergeCell : target.position;
            successor = SetTankData(TankIds.Rookie, cell, level, true);
        }
        else
        {
            PayDynamo(dragged.id, target.id);
            successor = PlaceSuccessor(dragged.id, target.id, target.position, level);
            EventManager.instance.TriggerMergeEvent(from, to);
            RaiseCombo();
        }

        successor?.particleHolder.instantParticles[BaseTank.PromotedEffect].Play();
        Core.SOUND.PlaySound("a_tank_merge", false);
        Log.Info("Merge Tank");
        Core.DM.userData.totalTankMergeCount++;
    }

    private static bool IsWildcard(int id) => id == TankIds.Joker || TankIds.IsFiller(id);

    private static void PayDynamo(int first, int second)
    {
        // One payment per merge, even when both tanks are Dynamos.
        if ((first == TankIds.Dynamo || second == TankIds.Dynamo) && TankCores.HoldsB(TankIds.Dynamo))
        {
            Core.SOUND.PlaySound("a_sfx_common_getsp", false);
            Log.Info("A merged Dynamo pays SP");
            GameManager.instance.GetSP(TankCores.Amount(TankIds.Dynamo));
        }
    }

    private BaseTank? PlaceSuccessor(int first, int second, int cell, int level)
    {
        // Tested before the kinds below, so a Joker merged with Compost or a Dud still gives a
        // random deck tank.
        if (first == TankIds.Joker || second == TankIds.Joker)
        {
            var id = FindRandomDeckId();
            if (TankCores.HoldsA(TankIds.Joker) && TankCores.Rolls(TankIds.Joker))
            {
                Log.Info("The Joker adds a level");
                // Comes on top of the usual step: two tanks at 5 pass 6 and store 7, which is past
                // TopMergeLevel.
                level++;
            }

            return SetTankData(id, cell, level, true);
        }

        // The arms are tried in order and each keeps the other tank's kind, so Compost with a Dud
        // leaves a Dud, and two Composts leave a Compost. Two ordinary tanks match no arm and get
        // a random deck kind.
        int? kept = (first, second) switch
        {
            (TankIds.Compost, _) => second,
            (_, TankIds.Compost) => first,
            (TankIds.Dud, _) => second,
            (_, TankIds.Dud) => first,
            _ => null,
        };
        return SetTankData(kept ?? FindRandomDeckId(), cell, level, isMergeEffect: kept != null);
    }

    private void RaiseCombo()
    {
        // Checked after the successor stands, so a Champ that this merge produced counts, while
        // one that it consumed does not.
        if (placedTanks.Exists(static placed => placed.iD == TankIds.Champ))
        {
            Core.SOUND.PlaySound("a_tank_combo_activate", false);
            BuffManager.instance.AddCombo(TankCores.HoldsB(TankIds.Champ) && TankCores.Rolls(TankIds.Champ) ? 2 : 1);
        }
    }

    /// <summary>During a drag the pointer finds cells; otherwise it finds tanks.</summary>
    private void PointAtCells(bool atCells)
    {
        foreach (var cell in boardCells)
        {
            cell.pointerArea.Enabled = atCells;
        }

        foreach (var tank in tanks)
        {
            tank.Object.Require<Collider>().Enabled = !atCells;
        }
    }
}
