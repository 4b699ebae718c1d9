namespace HarrowDeck.Battle.Board.Tanks.Kinds;

/// <summary>Scorch: with core A it looks for the front enemy that is not burning yet.</summary>
public sealed class Tank_1102(TankRig rig) : BaseTank(rig)
{
    public override void SetTarget()
    {
        var finder = EnemyFinder.instance;
        if (TankCores.HoldsA(id))
        {
            finder.StartFindFirstEnemyWithoutBurnRoutine();
            Aim(finder.firstEnemysWithoutBurn[tankSide]);
        }
        else
        {
            Aim(finder.firstEnemys[tankSide]);
        }
    }
}
