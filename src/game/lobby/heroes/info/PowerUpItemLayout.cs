/*
 * Creates the widgets of a power-up cell, gives them to a PowerUpItem and nests them in a square
 * stack that carries it. The marks are children of their holders, so switching off objType or
 * objLock hides the icon inside as well.
 */
namespace HarrowDeck.Lobby.Heroes.Info;

/// <summary>Builds the cell of a power-up.</summary>
public static class PowerUpItemLayout
{
    public static PowerUpItem Build(float size)
    {
        // Marks and corners scale with the cell: a size of 100 gives marks of 42 and a radius of
        // 22.
        var (mark, radius) = (size * 0.42f, size * 0.22f);
        var item = new PowerUpItem
        {
            imageIcon = Kit.Icon(null, size * 0.7f),
            imageType = Kit.Icon(null, mark),
            imageHero = Kit.Icon(null, mark).Hidden(),
            imageLock = Kit.Icon("icon_lock_plain", size * 0.55f),
            objType = Kit.Stack(mark, mark).Hang(Align.TopLeft, mark * 0.3f, -mark * 0.3f).Hidden(),
            objClass = Kit.Stack(mark, mark).Hang(Align.BottomRight, -mark * 0.3f, mark * 0.3f),
            objLock = Kit.Flat(Theme.Ink.WithAlpha(0.72f), radius).Fill().Hidden(),
        };
        return Kit.Stack(
            size,
            size,
            Kit.Box(Theme.Raised, radius).Fill(),
            item.imageIcon,
            item.objType.With(item.imageType),
            item.objClass.With(item.imageHero),
            item.objLock.With(item.imageLock)).Named("PowerUp").Add(item);
    }
}
