namespace HarrowDeck.Data.Rows;

/// <summary>What every table row has: the key it is found by, and the text keys of its name and description.</summary>
public class BaseInfo
{
    public string key = "";
    public string name = "";
    public string desc = "";
}
