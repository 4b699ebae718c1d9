namespace HarrowDeck.Battle.Board.Tanks.Kinds;

/// <summary>Prospector: shows the SP that its lucky hits dig up.</summary>
public sealed class Tank_1104(TankRig rig) : BaseTank(rig)
{
    public required GetSP getSP;

    public void SetSPEffect(int sp) => getSP.ShowSPEffect(sp);

    protected override void OnEnable() => getSP.Object.Active = false;
}
