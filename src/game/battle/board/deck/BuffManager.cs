/*
 * Reacts to the choice of a tank core and keeps a combo count. While the component is enabled,
 * UIManager.OnCoreApply calls HandleCoreApply, which branches on the tank's id; an id without a
 * case does nothing. AddCombo is the path by which this class changes comboCount, because it also
 * tells the placed champs to refresh.
 */
namespace HarrowDeck.Battle.Board.Deck;

/// <summary>Keeps Champ's combo, and carries out the tank cores that act at the moment they are chosen.</summary>
public sealed class BuffManager : Component
{
    public static BuffManager instance = null!;

    public int comboCount;

    public void HandleCoreApply(int tankID)
    {
        // The Joker case has a guard, so without core B it falls through to no action, whereas
        // Champ plays its sound whether or not core A is held.
        switch (tankID)
        {
            case TankIds.Champ:
                Core.SOUND.PlaySound("a_tank_combo_activate", false);
                if (TankCores.HoldsA(TankIds.Champ))
                {
                    Log.Info($"Combo +{TankCores.Amount(TankIds.Champ)}");
                    // The cast drops the fraction: an amount of 5.9 adds 5.
                    AddCombo((int)TankCores.Amount(TankIds.Champ));
                }

                break;
            case TankIds.Jolt:
                foreach (var battery in TankManager.instance.Tanks.OfType<Tank_1303>())
                {
                    battery.CheckEnergyLight();
                }

                break;
            case TankIds.Joker when TankCores.HoldsB(TankIds.Joker):
                PromoteWildcards();
                break;
        }
    }

    public void AddCombo(int count)
    {
        comboCount += count;
        foreach (var champ in TankManager.instance.Tanks.OfType<Tank_1401>())
        {
            champ.UpdateCombo();
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnEnable() => UIManager.OnCoreApply += HandleCoreApply;

    protected override void OnDisable() => UIManager.OnCoreApply -= HandleCoreApply;

    private static void PromoteWildcards()
    {
        var board = TankManager.instance;
        // Walking by cell number keeps no enumerator open over the tanks while Promote changes the
        // board.
        for (var cell = 0; cell < TankManager.CellCount; cell++)
        {
            if (board.GetBaseTankByPosition(cell) is { id: TankIds.Joker or TankIds.Compost } wildcard)
            {
                if (wildcard.id == TankIds.Joker && DataManager_A.instance.IsUpgradedCore(TankIds.Joker))
                {
                    Log.Info("An upgraded Joker is promoted");
                }

                board.Promote(wildcard);
            }
        }
    }
}
