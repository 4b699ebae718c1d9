namespace HarrowDeck.Battle.Board.Tanks.Kinds;

/// <summary>Longshot: with core B, the farther the shot the harder it hits.</summary>
public sealed class Tank_1004(TankRig rig) : BaseTank(rig)
{
    public override void HandleHitEnemy(Enemy enemy)
    {
        var damage = Data.GetTankDMG(id, mergeLevel);
        if (TankCores.HoldsB(id))
        {
            Log.Info($"Longshot hits from {distanceBetweenEnemy} away");
            damage = damage * ((distanceBetweenEnemy * 0.1f) + 1) * TankCores.Amount(id);
        }

        Hit(enemy, MathF.Truncate(damage));
    }
}
