namespace HarrowDeck.Data.Rows;

/// <summary>The odds of one kind of box.</summary>
public sealed class GachaInfo : BaseInfo
{
    public int[] specialPer = [];
    public int[] gradePool = [];
}
