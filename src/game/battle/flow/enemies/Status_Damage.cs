/*
 * Passes hits and burns on to the enemy on its own object. OnEnable finds that enemy, so the
 * component must be enabled before a damage method is called.
 */
namespace HarrowDeck.Battle.Flow.Enemies;

/// <summary>The way in for instant damage and burns.</summary>
public sealed class Status_Damage : BaseStatus
{
    private const int BurnTicks = 10;

    public Enemy enemy = null!;

    public void DamageInstant(float damage, BaseTank? tank) => enemy.CalculateDamage(damage, CommonData.DamageType.normal, tank);

    public void Temp_DamageWithRate(float damage, float rate, BaseTank? tank)
    {
        Log.Info($"DMG: {damage * rate}");
        DamageInstant(damage * rate, tank);
    }

    public void StackBurn(int tankID, int mergeLevel)
    {
        var tanks = DataManager_A.instance;
        var amount = tanks.GetExtraDataWithTwice(tankID, mergeLevel);
        // The core's factor applies only when all three conditions hold: a burn of 3 with a core
        // amount of 2 becomes 6.
        if (tankID == TankIds.Scorch && TankCores.HoldsA(tankID) && tanks.IsUpgradedCore(tankID))
        {
            amount *= TankCores.Amount(tankID);
            Log.Info($"The upgraded core raises the burn to {amount}");
        }

        // The stack carries -1 in place of the tank's id, whichever tank lit it.
        enemy.StackDebuff(new CommonData.DebuffStack(CommonData.DebuffType.burn, amount, BurnTicks, tankID: -1));
    }

    protected override void OnEnable() => enemy = Object.Require<Enemy>();
}
