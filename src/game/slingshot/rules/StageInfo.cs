/*
 * Holds the data of one field; its arrays start empty, so they can be looped over even when unset.
 */
namespace HarrowDeck.Slingshot.Rules;

/// <summary>One field of the slingshot battle.</summary>
public sealed class StageInfo : BaseInfo
{
    public string mapDirectory = "";
    public string backgroundColorHex = "";
    public float rollAmount;
    public Vector2[] playerPos = [];
    public string[] flowKeys = [];
    public string bossKey = "";
    public string bossDescriptionKey = "";
}
