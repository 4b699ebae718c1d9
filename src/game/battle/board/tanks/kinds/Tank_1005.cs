/*
 * Turns the attack chain of BaseTank into a pulse: an attack still needs a live target and plays
 * its animation, but SpawnBullet drops this tank's old auras and sets them anew, under ids taken
 * from its cell at the start, which OnDisable uses to remove them.
 */
namespace HarrowDeck.Battle.Board.Tanks.Kinds;

/// <summary>Bugler: fires nothing, and at each attack renews its auras on the tanks around it.</summary>
public sealed class Tank_1005(TankRig rig) : BaseTank(rig)
{
    public int attackSpeedUP_ID;
    public int criticalUP_ID;

    public override void SpawnBullet()
    {
        RemoveAuras();
        SetBuffByTank(GetBuff_AttackUP(), attackSpeedUP_ID);
        if (TankCores.HoldsB(id))
        {
            SetBuffByTank(GetBuff_CriticalUP(), criticalUP_ID);
        }
    }

    public CommonData.BuffData GetBuff_AttackUP()
    {
        var amount = Extra;
        if (TankCores.HoldsA(id) && Data.IsUpgradedCore(id))
        {
            Log.Info("An upgraded Bugler plays faster");
            amount += TankCores.Amount(id);
        }

        return Buffs.Renewable("1005 AttackSpeed Buff", attackSpeedUP_ID, Buff.attackSpeed, amount);
    }

    public CommonData.BuffData GetBuff_CriticalUP() =>
        Buffs.Renewable("1005 Crititcal Buff", criticalUP_ID, Buff.criticalUp, TankCores.Amount(id));

    protected override void OnStart()
    {
        base.OnStart();
        // Gives each cell ids of its own: position 7 makes -100493 for speed and -1004930 for
        // critical, so each aura can be removed without touching the other.
        attackSpeedUP_ID = position - 100500;
        criticalUP_ID = 10 * (position - 100500);
    }

    protected override void OnDisable() => RemoveAuras();

    private void RemoveAuras()
    {
        DisableAreaBuff(attackSpeedUP_ID);
        DisableAreaBuff(criticalUP_ID);
    }
}
