namespace HarrowDeck.Data.Master;

/// <summary>One tank's tuning. Cores A2 and B2 stand in for A and B on a legendary or myth card.</summary>
public sealed class TankInfoJsonV2
{
    public int tankID;
    public string tankName = "";

    /// <summary>"Attack", "Support" or "Summon".</summary>
    public string tankType = "";

    public float DMG;
    public float DMGPerLevel;
    public float DMGPerPower;
    public float DMGPerMerge;
    public float ASPD;
    public float ASPDPerLevel;
    public float ASPDPerPower;
    public float ASPDPerMerge;
    public float critical;
    public float criticalPerLevel;
    public float criticalPerPower;
    public float criticalPerMerge;
    public float extra;
    public float extraPerLevel;
    public float extraPerPower;
    public float extraPerMerge;

    public string coreATitle = "";
    public string coreAInfo = "";
    public float coreAAmount;
    public float coreADuration;

    public string coreBTitle = "";
    public string coreBInfo = "";
    public float coreBAmount;
    public float coreBDuration;

    public string coreA2Title = "";
    public string coreA2Info = "";
    public float coreA2Amount;
    public float coreA2Duration;

    public string coreB2Title = "";
    public string coreB2Info = "";
    public float coreB2Amount;
    public float coreB2Duration;

    public string tankInfo = "";
    public string attackRange = "";
    public bool isSpecial;
    public int popularity;
}
