namespace HarrowDeck.Data.Rows;

/// <summary>One equipped hero as handed to the slingshot battle.</summary>
public sealed class PlayerSlotInfo : BaseInfo
{
    public string characterName = "";
    public int level;
    public int grade;
}
