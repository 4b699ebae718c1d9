namespace HarrowDeck.Data.Master;

/// <summary>One common core's tuning, and the first and last wave after which it can be offered.</summary>
public sealed class CommonCoreInfoJson
{
    public int ID;
    public string CommonCoreTitleKor = "";
    public CommonData.CommonCoreEnum CommonCoreCondition;
    public float Amount;
    public float Count;
    public string Info = "";
    public int TimingA;
    public int TimingB;
}
