namespace HarrowDeck.Battle.Flow.Debugging;

/// <summary>The damage meter of a debug battle.</summary>
public sealed class DPSManager : Component
{
    public float totalBurnDamage;
    public readonly float[] totalDamages = new float[20];

    public static DPSManager instance { get; private set; } = null!;

    public void ResetTotals()
    {
        totalBurnDamage = 0;
        Array.Clear(totalDamages);
    }

    protected override void OnCreate() => instance = this;
}
