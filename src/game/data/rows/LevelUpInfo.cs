namespace HarrowDeck.Data.Rows;

/// <summary>What leaving one hero level costs. The totals are summed at start-up.</summary>
public sealed class LevelUpInfo : BaseInfo
{
    public int totalGold;
    public int totalMaterial;
    public int levelGold;
    public int levelMaterial;
}
