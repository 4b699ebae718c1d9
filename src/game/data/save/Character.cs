namespace HarrowDeck.Data.Save;

/// <summary>One hero that the player holds or has met.</summary>
public sealed class Character
{
    /// <summary>The tank id as text.</summary>
    public string key = "";

    public string id = "";
    public int heroClass;
    public int grade;
    public int gradeLevel;
    public int level;
    public bool isEquip;
    public bool isNew;

    /// <summary>Cards held toward the next grade, or -1 for a hero that is known but not owned.</summary>
    public int cardCount;

    public int maxCardCount;
    public bool isSpecial;
}
