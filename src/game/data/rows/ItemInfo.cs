namespace HarrowDeck.Data.Rows;

/// <summary>A currency, material, key or box.</summary>
public sealed class ItemInfo : BaseInfo
{
    public string imageName = "";
    public float value;
}
