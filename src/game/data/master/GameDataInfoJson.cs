namespace HarrowDeck.Data.Master;

/// <summary>A named list of numbers.</summary>
public sealed class GameDataInfoJson
{
    public string title = "";
    public float[] value = [];
}
