namespace HarrowDeck.Battle.Flow.Field;

/// <summary>The landscapes that the stages share, four stages to each.</summary>
public static class Landscape
{
    private const int StagesEach = 4;

    private static readonly string[] Names = ["meadow", "desert", "snow", "marsh", "volcano"];

    /// <summary>The name that ends the keys of the stage's field and island.</summary>
    public static string Of(int stage) => Names[Math.Max(0, stage - 1) / StagesEach % Names.Length];
}
