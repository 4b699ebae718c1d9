namespace HarrowDeck.Dev;

/// <summary>The points of the logical screen that the press survey looks at: one in the middle of every square of 4 by 4.</summary>
public static class SurveyGrid
{
    public const int Step = 4;
    public const int Columns = Screen.Width / Step;
    public const int Rows = Screen.Height / Step;
    public const int Count = Columns * Rows;

    /// <summary>The point of a grid index, counted along rows from the bottom left, with y up.</summary>
    public static Vector2 Point(int index) => new(Centre(index % Columns), Centre(index / Columns));

    public static float Centre(int place) => (place * Step) + (Step / 2f);
}
