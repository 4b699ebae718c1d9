namespace HarrowDeck.Dev.MasterData;

/// <summary>One row of "~Curves": a number that rises step by step.</summary>
public sealed class GrowthCurve
{
    public string curve = "";
    public double start;
    public double step;
    public double bend;
    public double growth;
    public double round;

    /// <summary>The value at a step counted from 1.</summary>
    public double At(int n)
    {
        var k = n - 1;
        var exact = (start + (step * k) + (bend * k * k)) * Math.Pow(growth, k);
        return round > 0 ? Math.Round(exact / round, MidpointRounding.AwayFromZero) * round : exact;
    }
}
