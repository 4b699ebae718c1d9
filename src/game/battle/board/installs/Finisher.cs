namespace HarrowDeck.Battle.Board.Installs;

/// <summary>Core A of the lava and of the drones: more damage to an enemy that is down to half its HP.</summary>
internal static class Finisher
{
    public static float Factor(int tankId, Enemy enemy)
    {
        if (!TankCores.HoldsA(tankId) || enemy.enemyHP / enemy.maxEnemyHP > 0.5f)
        {
            return 1;
        }

        Log.Info($"Tank {tankId} finishes with x{TankCores.Amount(tankId)}");
        return TankCores.Amount(tankId);
    }
}
