namespace HarrowDeck.Data.Rows;

/// <summary>A named tuning value: one text, a list of texts, or both.</summary>
public sealed class CommonGameDataInfo : BaseInfo
{
    public string value01 = "";
    public string[] value02 = [];
}
