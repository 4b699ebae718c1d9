using Velmor.ZombieAssets;

namespace Velmor.Configuration;

/// <summary>The packed asset that holds the game's id.</summary>
public sealed class VelmorConfigAsset : ZombieObject<VelmorConfigAsset>
{
    public const int UnassignedGameId = 0;

    public int _gameId;

    public static int GameId => GetOrLoad()?._gameId ?? UnassignedGameId;

    public static bool IsGameIdAssigned => GameId > UnassignedGameId;
}
