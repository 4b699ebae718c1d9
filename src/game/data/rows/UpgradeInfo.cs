namespace HarrowDeck.Data.Rows;

/// <summary>Which heroes a hero of one grade consumes in a merge.</summary>
public sealed class UpgradeInfo : BaseInfo
{
    public int grade;
    public bool isSameClass;
    public bool isSameHero;
    public int count;
}
