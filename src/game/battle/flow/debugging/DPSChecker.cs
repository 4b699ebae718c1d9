namespace HarrowDeck.Battle.Flow.Debugging;

/// <summary>The two numbers of the damage meter for one cell, or for the burns.</summary>
public sealed class DPSChecker : Component
{
    public required WorldText damageText;
    public required WorldText totalDamageText;

    public void Clear()
    {
        damageText.Text = "";
        totalDamageText.Text = "";
    }
}
