namespace HarrowDeck.Data.Rows;

/// <summary>One step of the upgrade tree. The key before the first upgrade of a chain is "0".</summary>
public sealed class PlayerUpgradeItemInfo : BaseInfo
{
    public string upgradeKey = "";
    public string prevUpgradeKey = "";
    public string userLevel = "";
    public bool isUserLevel;
    public bool isSpecial;
    public string specialKey = "";
    public string prevSpecialKey = "";
}
