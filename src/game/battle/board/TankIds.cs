namespace HarrowDeck.Battle.Board;

/// <summary>The tanks that the rules single out, by the names the player knows them by.</summary>
public static class TankIds
{
    public const int Rookie = 1001;
    public const int Twins = 1002;
    public const int Longshot = 1004;
    public const int Bugler = 1005;
    public const int Boomer = 1101;
    public const int Scorch = 1102;
    public const int Prospector = 1104;
    public const int Reaper = 1105;
    public const int Sparky = 1201;
    public const int Joker = 1202;
    public const int Sapper = 1203;
    public const int Dynamo = 1205;
    public const int Rattler = 1301;
    public const int Hive = 1302;
    public const int Jolt = 1303;
    public const int Magma = 1304;
    public const int Stella = 1305;
    public const int Tether = 1306;
    public const int Champ = 1401;
    public const int Sprout = 9308;
    public const int Compost = 9998;
    public const int Dud = 9999;

    /// <summary>The two tanks that cores and bosses leave on the board. They have battle data but no place in the deck.</summary>
    public static bool IsFiller(int id) => id is Compost or Dud;
}
