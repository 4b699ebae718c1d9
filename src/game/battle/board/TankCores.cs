namespace HarrowDeck.Battle.Board;

/// <summary>Which core a tank holds in this battle. A tank outside the deck holds none.</summary>
public static class TankCores
{
    public const int None = -1;
    public const int A = 0;
    public const int B = 1;

    public static int Of(int tankId) => DataManager_A.instance.tankInfoDictionary.TryGetValue(tankId, out var info) ? info.core : None;

    public static bool HoldsA(int tankId) => Of(tankId) == A;

    public static bool HoldsB(int tankId) => Of(tankId) == B;

    public static float Amount(int tankId) => DataManager_A.instance.GetTankCore(tankId).amount;

    public static float Duration(int tankId) => DataManager_A.instance.GetTankCore(tankId).duration;

    /// <summary>Rolls 0 to 100 against the core's amount as a chance; a tie succeeds.</summary>
    public static bool Rolls(int tankId) => Amount(tankId) * 100 >= Rng.Game.Range(0, 101);
}
