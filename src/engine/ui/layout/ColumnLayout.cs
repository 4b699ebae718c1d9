/*
 * Works in two passes over the children: one adds up what they want, the other gives each a size
 * and a position from the top down. Heights are asked for only after the width is settled, because
 * a child's content may need more height when it is narrower.
 */
namespace HarrowDeck.Engine.Ui;

/// <summary>Stacks children from top to bottom. Those with no width of their own take the column's.</summary>
public sealed class ColumnLayout : Layout
{
    private protected override Vector2 MeasureChildren(float width)
    {
        var (size, count) = (Vector2.Zero, 0);
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (SlotAt(i) is { } slot)
            {
                size.X = Math.Max(size.X, slot.WantedWidth(width));
                size.Y += slot.WantedHeight(WidthOf(slot, width)) + (count++ > 0 ? Gap : 0);
            }
        }

        return size;
    }

    private protected override void PlaceChildren(Vector2 room)
    {
        Span<float> heights = stackalloc float[Object.Children.Count];
        // Each child takes off its height and one gap, and the added gap makes up for the last:
        // room 100, gap 10 and two children of 30 leave 110 - 40 - 40 = 30.
        var (spare, growth) = (room.Y + Gap, 0f);
        for (var i = 0; i < heights.Length; i++)
        {
            if (SlotAt(i) is { } slot)
            {
                heights[i] = slot.Grow > 0 ? 0 : slot.WantedHeight(WidthOf(slot, room.X));
                growth += slot.Grow;
                spare -= heights[i] + Gap;
            }
        }

        var y = growth > 0 ? 0 : spare * Lead.Y;
        for (var i = 0; i < heights.Length; i++)
        {
            if (SlotAt(i) is { } slot)
            {
                var size = new Vector2(WidthOf(slot, room.X), slot.Grow > 0 ? Math.Max(1, spare * slot.Grow / growth) : heights[i]);
                Place(slot, new Vector2((room.X - size.X) * Lead.X, y), size);
                y += size.Y + Gap;
            }
        }
    }

    private static float WidthOf(LayoutSlot slot, float room) => slot.Given.X > 0 ? slot.Given.X : room;
}
