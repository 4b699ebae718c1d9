namespace HarrowDeck.Dev;

/// <summary>
/// A wave that never ends, at double speed: 20 tanks of level 6 against a fixed number of enemies, each replaced as it dies.
/// </summary>
internal sealed class BusyBattle
{
    /// <summary>How long the enemies take to file in, by when the first have reached the end of the road.</summary>
    public const int FillingFrames = 900;

    private const int Tanks = 20;
    private const int TankLevel = 6;

    // Enough that the crowd covers the whole road, and little enough that the tanks keep killing its front.
    private const int ShotsToKill = 8;

    // Single shots, blasts, burns, mines and slows.
    private static readonly int[] Deck = [TankIds.Rookie, TankIds.Boomer, TankIds.Scorch, TankIds.Sapper, TankIds.Tether];

    private readonly WaveManager waves = WaveManager.instance;
    private readonly float enemyHP = ShotsToKill * DataManager_A.instance.GetTankDMG(TankIds.Rookie, TankLevel);
    private readonly int enemies;
    private int frame;

    /// <summary>Fills the board of the battle that has just opened, and starts the wave.</summary>
    public BusyBattle(int enemies)
    {
        this.enemies = enemies;
        for (var cell = 0; cell < Tanks; cell++)
        {
            Player.Place(Deck[cell % Deck.Length], cell, TankLevel);
        }

        GameManager.instance.ClickChangeGameSpeed();
        waves.waveGroups = [];
        waves.waveTimes = [0, int.MaxValue];
        waves.ForceStartWave();
    }

    /// <summary>Closes the gate on the lobby, to open it on a battle with the right deck.</summary>
    public static void LeaveLobby() => Player.SetOut(stage: 1, Deck);

    /// <summary>Sends in the enemies that are due. Call it once a frame.</summary>
    public void Reinforce()
    {
        // Three arrivals would end the battle, so whoever turns into the last stretch dies there.
        while (EnemyFinder.instance.areaB.Find(static enemy => IsAtTheCastle(enemy)) is { } leak)
        {
            leak.EnemyKill();
        }

        var wanted = Math.Min(enemies, enemies * ++frame / FillingFrames);
        for (; waves.maxEnemyCount - waves.killCount < wanted; waves.maxEnemyCount++)
        {
            var kind = waves.enemyInfos[waves.maxEnemyCount % waves.enemyInfos.Length];
            waves.SpawnEnemy(kind, kind.npcID, enemyHP, summonHPRate: 1);
        }
    }

    private static bool IsAtTheCastle(Enemy enemy) => enemy.currentWaypointIndex == WaveManager.instance.wavePoints.Length - 1;
}
