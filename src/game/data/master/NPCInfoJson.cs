namespace HarrowDeck.Data.Master;

/// <summary>One kind of enemy or boss. What the two extras mean is up to the kind.</summary>
public sealed class NPCInfoJson
{
    public string npcID = "";
    public string npcType = "";
    public string npcPrefab = "";
    public float hPMultiplier;
    public float speed;
    public float extraA;
    public float extraB;
    public int sp;
}
