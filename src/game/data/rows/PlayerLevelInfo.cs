namespace HarrowDeck.Data.Rows;

/// <summary>One player level and the experience needed to leave it.</summary>
public sealed class PlayerLevelInfo : BaseInfo
{
    public int needExp;
    public string[] reward = [];
}
