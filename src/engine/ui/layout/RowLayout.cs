/*
 * Settles widths first and heights second, since a child's height can depend on its width.
 * Measuring and placing both call the same width-sharing method, which fills a caller's span
 * indexed like the child list. Growing children split what is left over; of the others, those with
 * a set width keep it and the rest shrink together when room is short.
 */
namespace HarrowDeck.Engine.Ui;

/// <summary>Lines children up from left to right. Those with no width of their own give way when the row is too narrow.</summary>
public sealed class RowLayout : Layout
{
    private protected override Vector2 MeasureChildren(float width)
    {
        Span<float> widths = stackalloc float[Object.Children.Count];
        var size = new Vector2(Share(float.PositiveInfinity, widths), 0);
        // The returned width stays the unsqueezed one, but heights are measured at the widths that
        // a limited row would really give.
        if (float.IsFinite(width))
        {
            Share(width, widths);
        }

        for (var i = 0; i < widths.Length; i++)
        {
            size.Y = Math.Max(size.Y, SlotAt(i)?.WantedHeight(widths[i]) ?? 0);
        }

        return size;
    }

    private protected override void PlaceChildren(Vector2 room)
    {
        Span<float> widths = stackalloc float[Object.Children.Count];
        var x = (room.X - Share(room.X, widths)) * Lead.X;
        for (var i = 0; i < widths.Length; i++)
        {
            if (SlotAt(i) is { } slot)
            {
                var height = slot.Given.Y > 0 ? slot.Given.Y : room.Y;
                Place(slot, new Vector2(x, (room.Y - height) * Lead.Y), new Vector2(widths[i], height));
                x += widths[i] + Gap;
            }
        }
    }

    /// <summary>Gives each child its width, and returns the width of them all.</summary>
    private float Share(float room, Span<float> widths)
    {
        var (rigid, yielding, growth, count) = (0f, 0f, 0f, 0);
        for (var i = 0; i < widths.Length; i++)
        {
            if (SlotAt(i) is { } slot)
            {
                // Unlimited room has no remainder to divide, so a growing child then counts with
                // its wanted width.
                var grows = slot.Grow > 0 && float.IsFinite(room);
                widths[i] = grows ? 0 : slot.WantedWidth(float.PositiveInfinity);
                growth += grows ? slot.Grow : 0;
                rigid += (slot.Given.X > 0 ? widths[i] : 0) + (count++ > 0 ? Gap : 0);
                yielding += slot.Given.X > 0 ? 0 : widths[i];
            }
        }

        // Room 100, of which 40 is rigid, and 120 wanted by the rest give 0.5, so a child that
        // wants 80 gets 40.
        var squeeze = yielding > 0 ? Math.Clamp((room - rigid) / yielding, 0.01f, 1) : 1;
        var spare = growth > 0 ? Math.Max(0, room - rigid - yielding) : 0;
        for (var i = 0; i < widths.Length; i++)
        {
            if (SlotAt(i) is { } slot)
            {
                var kept = slot.Given.X > 0 ? widths[i] : widths[i] * squeeze;
                widths[i] = growth > 0 && slot.Grow > 0 ? Math.Max(1, spare * slot.Grow / growth) : kept;
            }
        }

        return rigid + yielding * squeeze + spare;
    }
}
