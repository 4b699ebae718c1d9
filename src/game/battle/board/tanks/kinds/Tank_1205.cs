/*
 * Pays SP directly at each shot and floats the amount up, or, with core A, renews a buff under an
 * id taken from the board position. OnStart must run before the first shot, since it sets that id.
 */
namespace HarrowDeck.Battle.Board.Tanks.Kinds;

/// <summary>Dynamo: makes SP at each attack or, with core A, makes its row's kills pay.</summary>
public sealed class Tank_1205(TankRig rig) : BaseTank(rig)
{
    public int generateSP_ID;
    public required GetSP getSP;

    public override void SpawnBullet()
    {
        attackParticle?.Play();
        if (TankCores.HoldsA(id))
        {
            SetBuffByTank(GetBuff_GenerateSP(), generateSP_ID);
            return;
        }

        Log.Info($"Dynamo makes {Extra} SP");
        Core.SOUND.PlaySound("a_sfx_common_getsp", false);
        GameManager.instance.GetSP(Extra);
        SetSPEffect((int)Extra);
    }

    public CommonData.BuffData GetBuff_GenerateSP() =>
        Buffs.Renewable("1205 GenerateSP Buff", generateSP_ID, Buff.GenerateSP, TankCores.Amount(id));

    public void SetSPEffect(int sp) => getSP.ShowSPEffect(sp);

    protected override void OnStart()
    {
        base.OnStart();
        // Position 3 gives -120497, so each position has its own id, which OnDisable passes on to
        // end the buff.
        generateSP_ID = position - 120500;
        getSP.Object.Active = false;
    }

    protected override void OnDisable() => DisableAreaBuff(generateSP_ID);
}
