namespace HarrowDeck.Data.Quests;

/// <summary>How far the player has come with one quest.</summary>
public sealed class QuestData
{
    public int current;
    public int max;
    public bool isSuccess;
}
