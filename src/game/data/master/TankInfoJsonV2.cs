/*
 * Carries a tank's base stats with their growth steps and its four cores, and copies two of those
 * cores into a TankData. CopyCoresTo picks the pair through GetCore, whose numbering puts A2 and
 * B2 exactly two places after A and B. The stats are only stored: nothing in this class combines a
 * base value with its per-level, per-power or per-merge part.
 */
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

    /// <summary>Core 0 (A), 1 (B), 2 (A2) or 3 (B2).</summary>
    public (string Title, string Info, float Amount, float Duration) GetCore(int index) => index switch
    {
        0 => (coreATitle, coreAInfo, coreAAmount, coreADuration),
        1 => (coreBTitle, coreBInfo, coreBAmount, coreBDuration),
        2 => (coreA2Title, coreA2Info, coreA2Amount, coreA2Duration),
        3 => (coreB2Title, coreB2Info, coreB2Amount, coreB2Duration),
        _ => ("", "", -1, -1),
    };

    /// <summary>
    /// Fills the first two entries of tank.cores, which must already exist, because they are
    /// indexed and never added. With upgraded true, entry 0 reads core 2 (A2) and entry 1 reads
    /// core 3 (B2), so the index stays within 0 to 3 and never meets GetCore's -1 fallback.
    /// </summary>
    public void CopyCoresTo(TankData tank, bool upgraded)
    {
        for (var index = 0; index < 2; index++)
        {
            var core = tank.cores[index];
            (core.title, core.info, core.amount, core.duration) = GetCore(upgraded ? index + 2 : index);
        }
    }
}
