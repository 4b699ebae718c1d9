/*
 * Keeps five running sums, which the Add methods only ever increase by the value given, so
 * ResetStat has to come before the purchases are counted again.
 */
namespace HarrowDeck.Data.Upgrades;

/// <summary>The totals of the normal upgrades bought. Worked out from the save, never saved.</summary>
public sealed class PlayerStat
{
    public float totalAtt;
    public float totalHp;
    public float totalHeal;
    public float totalCriticalRate;
    public float totalCriticalDMG;

    /// <summary>
    /// Without this, counting one AddAtt(5) a second time would leave totalAtt at 10.
    /// </summary>
    public void ResetStat()
    {
        totalAtt = 0;
        totalHp = 0;
        totalHeal = 0;
        totalCriticalRate = 0;
        totalCriticalDMG = 0;
    }

    public void AddAtt(float value) => totalAtt += value;

    public void AddHp(float value) => totalHp += value;

    public void AddHeal(float value) => totalHeal += value;

    public void AddCriticalRate(float value) => totalCriticalRate += value;

    public void AddCriticalDMG(float value) => totalCriticalDMG += value;
}
