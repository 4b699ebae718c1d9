/*
 * Burns enemies that stay inside its collider. Activation hands lavaLife to SetDeath; after that
 * each trigger callback hurts the one enemy it reports, may slow it, and starts ArmAfter with
 * lavaInterval. The isActive flag gates every hit.
 */
namespace HarrowDeck.Battle.Board.Installs;

/// <summary>Magma's lava: it burns one enemy standing in it at a time, until it cools.</summary>
public sealed class Install_1304 : BaseInstall, ITriggerListener
{
    public float lavaInterval = 0.2f;
    public int lavaLife = 5;

    public override void ActiveInstall(SceneObject target, int deckIndex, int mergeLevel, BaseTank baseTank)
    {
        base.ActiveInstall(target, deckIndex, mergeLevel, baseTank);
        ActiveInstall();
        SetDeath(lavaLife);
    }

    public void OnTriggerStay(Collider other)
    {
        if (!isActive || other.AsEnemy() is not { } enemy)
        {
            return;
        }

        var damage = Data.GetExtraDataWithTwice(TankIds.Magma, mergeLevel) * Finisher.Factor(TankIds.Magma, enemy);
        enemy.CalculateDamage(damage, CommonData.DamageType.burn, baseTank);
        // The slow comes on top of the burn, and only while Magma's core B is held.
        if (TankCores.HoldsB(TankIds.Magma))
        {
            Log.Info($"Lava slows: {TankCores.Amount(TankIds.Magma) * 100}");
            enemy.Object.Require<Status_Slow>().StackSlow(TankIds.Magma, 1, mergeLevel);
        }

        Core.SOUND.PlaySound("a_tank_lava_hit", false);
        StartRoutine(ArmAfter(lavaInterval));
    }
}
