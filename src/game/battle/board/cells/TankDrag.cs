/*
 * Carries a tank with the pointer and leaves the outcome to TankManager. OnPress checks whether a
 * drag may begin and sets heldKey, OnHold moves the tank while that key is set, and OnRelease and
 * OnDisable both finish through LetGo.
 */
namespace HarrowDeck.Battle.Board.Cells;

/// <summary>Turns the pointer's press, move and release on a tank into a drag.</summary>
public sealed class TankDrag : Component, IPressHandler, IHoldHandler, IReleaseHandler
{

    private Vector2 offset;

    /// <summary>The tank's id as text while this is the tank being dragged, else null.</summary>
    private string? heldKey;

    private static TankManager Board => TankManager.instance;

    /// <summary>
    /// The tutorial stops time itself, so a time scale of 0 does not count as a pause there.
    /// </summary>
    private static bool IsPaused => Time.Scale == 0 && !GameEngine.instance.isTutorial;

    private static Vector2 PointerInWorld => Camera.Main!.ScreenToWorld(Pointer.Position);

    private BaseTank Tank => Object.Require<BaseTank>();

    public void OnPress()
    {
        if (GameManager.instance.isApplyingCore)
        {
            return;
        }

        if (CommonCoreManager.instance.IsChosen(CommonData.CommonCoreType.NotGoingToEditIt) && WaveManager.instance.isWave)
        {
            Log.Info("NotGoingToEditIt forbids merging during a wave");
            UIManager.instance.ToastMessage(Helper.GetText("Toast_UnableMergeByChip"));
            return;
        }

        if (Board.isDragging || IsPaused)
        {
            return;
        }

        // Keeps the point where the tank was gripped, so its centre does not jump to the pointer.
        offset = Object.Position - PointerInWorld;
        heldKey = Tank.id.ToString(CultureInfo.InvariantCulture);
        Board.StartDragTank(Object);
        Core.SOUND.PlaySound("a_tank_select", false);
    }

    public void OnHold()
    {
        if (heldKey == null)
        {
            return;
        }

        if (GameManager.instance.isApplyingCore)
        {
            LetGo(cancel: true);
            return;
        }

        ToolTipController.instance.ShowToolTip(ToolTip.TankType, heldKey);
        Object.Position = PointerInWorld + offset;
    }

    public void OnRelease() => LetGo(cancel: GameManager.instance.isApplyingCore || IsPaused);

    /// <summary>
    /// Without this, a tank disabled in mid-drag would leave Board.isDragging set, and OnPress
    /// would refuse the next drag.
    /// </summary>
    protected override void OnDisable() => LetGo(cancel: true);

    private void LetGo(bool cancel)
    {
        if (heldKey == null)
        {
            return;
        }

        // Cleared before EndDragTank, which may destroy this tank; if that raises OnDisable, the
        // second LetGo then returns at once.
        heldKey = null;
        ToolTipController.instance.HideToolTip();
        if (cancel)
        {
            // With no cell selected, EndDragTank neither merges nor moves the tank to another
            // cell, but sends it home.
            Board.nowSelectedTile = TankManager.NoCell;
        }

        Board.EndDragTank(Object);
        // PlacedTank.Clear does not touch this flag, so it is reset here even after a merge has
        // emptied the cell.
        Board.placedTanks[Tank.position].isDraggingTank = false;
    }
}
