/*
 * Stacks a reward's cell from an item tile and a hero tile over it, and gives their parts to the
 * RewardItem that the stack carries. The hero tile and the special mark start hidden.
 */
namespace HarrowDeck.Lobby.Rewards;

/// <summary>Builds the square cell of a reward.</summary>
public static class RewardItemLayout
{
    public const float Size = 168;

    public static Template Template { get; } = new("RewardItem", static () => Build());

    public static RewardItem Build(float size = Size)
    {
        var item = Kit.Tile(size: size);
        var hero = Kit.Tile(size: size);
        var cell = new RewardItem
        {
            objItem = item,
            objHeroItem = hero.Hidden(),
            itemImage = item.Icon,
            itemCountText = item.Count,
            characterImage = hero.Icon.Sized(size * 0.8f, size * 0.8f),
            gradeImage = hero.Back,
            classImage = Kit.Icon(null, size * 0.3f).Pin(Align.TopLeft, -4, -4),
            objSpecialClass = Kit.Icon("icon_special", size * 0.34f).Pin(Align.BottomRight, -4, -4).Hidden(),
        };
        // The class icon hangs inside the hero tile, so it shows only while that tile does.
        Kit.Stack(size, size, item, hero.With(cell.classImage), cell.objSpecialClass).Named("RewardItem").Carrying(cell);
        return cell;
    }
}
