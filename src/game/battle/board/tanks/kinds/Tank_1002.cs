namespace HarrowDeck.Battle.Board.Tanks.Kinds;

/// <summary>Twins: its attack animation fires each barrel in turn.</summary>
public sealed class Tank_1002(TankRig rig) : BaseTank(rig)
{
    public required Particles[] attackParticles;

    public void ShootWithIndex(int index) => Fire(attackParticles[index]);
}
