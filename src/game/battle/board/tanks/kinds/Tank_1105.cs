namespace HarrowDeck.Battle.Board.Tanks.Kinds;

/// <summary>Reaper: may kill at once. With core B it stops attacking and lends that gift to its row.</summary>
public sealed class Tank_1105(TankRig rig) : BaseTank(rig)
{
    public int death_ID;

    public override void SetTarget() => Aim(TankCores.HoldsB(id) ? Object : EnemyFinder.instance.firstEnemys[tankSide]);

    public override void SpawnBullet()
    {
        if (!TankCores.HoldsB(id))
        {
            base.SpawnBullet();
            return;
        }

        canAttack = false;
        attackParticle?.Play();
        SetBuffByTank(GetBuff_Death(), death_ID);
    }

    public CommonData.BuffData GetBuff_Death() =>
        Buffs.Renewable("1105 Death Buff", death_ID, Buff.Death, TankCores.Amount(id), TankCores.Duration(id));

    protected override void OnStart()
    {
        base.OnStart();
        death_ID = position - 110500;
    }

    protected override void OnDisable() => DisableAreaBuff(death_ID);
}
