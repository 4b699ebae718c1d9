/*
 * Turns a merge level into an animator flag, a rim colour and a number, with level 0 meaning an
 * empty cell that shows no text.
 */
namespace HarrowDeck.Battle.Board.Cells;

/// <summary>The badge that shows a cell's merge level.</summary>
public sealed class MergeLevelHolder : Component
{
    /// <summary>Levels above this all look alike.</summary>
    public const int HighestLook = 7;

    public required Animator animator;
    public required WorldSprite[] sprites;
    public required WorldText levelText;
    public required Color black;
    public required Color yellow;

    public void UpdateMergeLevelHolder(int mergeLevel)
    {
        // Only the look is clamped: level 9 plays state 7, yet the text below still reads 9.
        animator.SetFlag("level", Math.Min(mergeLevel, HighestLook));
        if (mergeLevel == 0)
        {
            levelText.Text = "";
            return;
        }

        foreach (var sprite in sprites)
        {
            // Levels 1 to 5 get the black colour, and 6 upwards the yellow one.
            sprite.Color = mergeLevel > 5 ? yellow : black;
        }

        levelText.Text = mergeLevel.ToString(CultureInfo.InvariantCulture);
    }
}
