/*
 * Keeps the bought upgrades as lists of string keys in userData and derives the player's bonuses
 * from them. A purchase only records and saves its key; statData and specialData keep their old
 * totals until the matching Calc method runs again. The next step on offer is found from the
 * highest key bought, so key numbers must rise along each chain.
 */
namespace HARROW_DECK.DataManager;

// The permanent upgrades bought, and what they add up to.
public sealed partial class DataManager
{
    /// <summary>
    /// Stands for the point before the first step. It counts as bought without being in a list, so
    /// a check on the previous key also passes for a step that has none.
    /// </summary>
    private const string StartOfChain = "0";

    public PlayerUpgrade specialData = new();
    public PlayerStat statData = new();

    public PlayerStat GetNormalUpgradeStat() => statData;

    public PlayerUpgrade GetSpecialUpgradeStat() => specialData;

    public void CalcPlayerUpgradeStat()
    {
        // The loop adds to the running totals, so without this reset a second call would count
        // each upgrade twice.
        statData.ResetStat();
        foreach (var upgrade in userData.normalUpgradeItemList.Select(Core.RSS.GetPlayerUpgradeInfo))
        {
            switch (upgrade.eUpgradeType)
            {
                case EPLAYER_UPGRADE_TYPE.ATTACK:
                    statData.AddAtt(upgrade.value);
                    break;
                case EPLAYER_UPGRADE_TYPE.CRITICAL_RATE:
                    statData.AddCriticalRate(upgrade.value);
                    break;
                case EPLAYER_UPGRADE_TYPE.CRITICAL_DMG:
                    statData.AddCriticalDMG(upgrade.value);
                    break;
            }
        }
    }

    public void CalcPlayerSpecialUpgradeStat()
    {
        specialData.ResetUpgrade();
        specialData.choiceCoreAtStartUpgradeCount = SumOfBought("10");
        specialData.rerollUpgradeCount = SumOfBought("17", "52", "196");
        specialData.skillMissileUpgradeCount = SumOfBought("68", "148", "227");
        specialData.skillWallUpgradeCount = SumOfBought("24", "84", "164", "258");
        specialData.skillTileUpgradeCount = SumOfBought("38", "100", "180", "289");
        specialData.skillCoolTimeUpgradeCount = SumOfBought("31", "116");
        specialData.freeSpawnUpgradeCount = SumOfBought("45", "132", "320");
        if (IsClearSpecialUpgrade("258"))
        {
            Log.Info("check skillTileUpgradeCount");
        }
    }

    /// <summary>
    /// Here "clear" means bought: the key is added, not removed.
    /// </summary>
    public void ClearNormalUpgrade(string key) => RecordPurchase(userData.normalUpgradeItemList, key);

    public void ClearSpecialUpgrade(string key) => RecordPurchase(userData.specialUpgradeItemList, key);

    public bool IsClearNormalUpgrade(string key) => key == StartOfChain || userData.normalUpgradeItemList.Contains(key);

    public bool IsClearSpecialUpgrade(string key) => key == StartOfChain || userData.specialUpgradeItemList.Contains(key);

    /// <summary>
    /// Looks only at real purchases in both lists, so the start key gets no special treatment here,
    /// unlike in the two checks above.
    /// </summary>
    public bool IsClearUpgrade(string key) => userData.normalUpgradeItemList.Contains(key) || userData.specialUpgradeItemList.Contains(key);

    public int GetHighestNormalUpgradeKey() => HighestKey(userData.normalUpgradeItemList);

    public int GetHighestSepcialUpgradeKey() => HighestKey(userData.specialUpgradeItemList);

    /// <summary>Null once every normal upgrade is bought.</summary>
    public int? GetNextNormalUpgradeKeyInSaveData()
    {
        var highest = GetHighestNormalUpgradeKey();
        // Finds the step that follows the highest one bought. With "9" and "10" bought, highest is
        // 10 and the match is the step whose previous key is 10; with nothing bought it is 0,
        // which matches the step that follows the start.
        var next = Core.RSS.GetPlayerUpgradeItemInfoList().Find(step => KeyNumber(step.prevUpgradeKey) == highest);
        return next == null ? null : KeyNumber(next.upgradeKey);
    }

    /// <summary>Null once every special upgrade is bought.</summary>
    public int? GetNextSepcialUpgradeKeyInSaveData()
    {
        var highest = GetHighestSepcialUpgradeKey();
        var next = Core.RSS.GetPlayerSpecialUpgradeItemInfoList().Find(step => KeyNumber(step.prevSpecialKey) == highest);
        return next == null ? null : KeyNumber(next.specialKey);
    }

    public void AddPlayerUpgradeCount(int amount) => AddAndSave(ref userData.totalPlayerUpgradeCount, amount);

    public void AddPlayerSpecialUpgradeCount(int amount) => AddAndSave(ref userData.totalPlayerSpecialUpgradeCount, amount);

    /// <summary>
    /// Keys are compared as numbers because as text "9" would sort after "10". A key that is not a
    /// whole number throws.
    /// </summary>
    private static int KeyNumber(string key) => int.Parse(key, CultureInfo.InvariantCulture);

    /// <summary>
    /// Max throws on an empty sequence of ints, so an empty list yields 0, the number of
    /// StartOfChain.
    /// </summary>
    private static int HighestKey(List<string> keys) => keys.Select(KeyNumber).DefaultIfEmpty(0).Max();

    /// <summary>
    /// Adds up the values of those listed steps that are bought: with "17" and "52" bought but not
    /// "196", the result is the first two values together. With none bought it is 0.
    /// </summary>
    private float SumOfBought(params string[] keys) =>
        keys.Where(IsClearSpecialUpgrade).Sum(key => Core.RSS.GetPlayerUpgradeInfo(key).value);

    private void RecordPurchase(List<string> bought, string key)
    {
        // A key already in the list is neither added again nor saved, so a repeated call cannot
        // double its bonus.
        if (AddOnce(bought, key))
        {
            SaveUserData();
        }
    }
}
