namespace HarrowDeck.Data.Rows;

/// <summary>One text in every language.</summary>
public sealed class TextInfo : BaseInfo
{
    public string ko = "";
    public string en = "";
    public string jp = "";
    public string ch = "";
    public string tw = "";
}
