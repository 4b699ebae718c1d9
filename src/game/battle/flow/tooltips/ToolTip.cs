namespace HarrowDeck.Battle.Flow.Tooltips;

/// <summary>Names what a long press on its control explains.</summary>
public class ToolTip : Component
{
    /// <summary>0 for a common core, 1 for a skill, 2 for a tank.</summary>
    public int type;
    public string key = "";
}
