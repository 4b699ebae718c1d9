namespace HarrowDeck.Dev;

// Setting up a board without playing for it.
public sealed partial class Player
{
    /// <summary>Puts a tank on a cell, at a merge level counted from 1.</summary>
    public static BaseTank Place(int tankId, int cell, int level = 1) => TankManager.instance.SetTankData(tankId, cell, level - 1, false)!;

    /// <summary>Gives a deck tank its core A (0) or B (1), as taking the card does.</summary>
    public static void GiveCore(int tankId, int core)
    {
        DataManager_A.instance.tankInfoDictionary[tankId].core = core;
        BuffManager.instance.HandleCoreApply(tankId);
    }
}
