namespace HarrowDeck.Data.Rows;

/// <summary>One permanent upgrade of the upgrade tree.</summary>
public sealed class PlayerUpgradeInfo : BaseInfo
{
    public int level;
    public bool isSpecial;
    public EPLAYER_UPGRADE_TYPE eUpgradeType;
    public int applyMechanism;
    public float value;
    public int cost;
}
