namespace HarrowDeck.Data.Master;

/// <summary>One player skill: its values at each of four levels, each with the text key that describes them.</summary>
public sealed class SkillInfoJson
{
    public string key = "";
    public string name = "";
    public string desc = "";
    public string iconName = "";
    public float coolTime;
    public float[] value1 = [];
    public string value1Content = "";
    public float[] value2 = [];
    public string value2Content = "";
    public float[] value3 = [];
    public string value3Content = "";
    public float[] value4 = [];
    public string value4Content = "";
}
