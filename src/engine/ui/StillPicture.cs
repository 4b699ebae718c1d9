using SkiaSharp;

namespace HarrowDeck.Engine.Ui;

/// <summary>
/// The pixels of a small graphic that has stopped changing. They join the batch as one quad, where its shapes or letters would each
/// be a draw call of their own.
/// </summary>
/// <typeparam name="TLook">All that decides how the graphic looks, beside its brush.</typeparam>
internal sealed class StillPicture<TLook>
    where TLook : struct, IEquatable<TLook>
{
    private const int FramesToSettle = 12;

    private (TLook Look, SKRect Area, Matrix3x2 ToPixels, float Alpha, bool Grey) last;
    private int stillFrames;
    private SKImage? image;
    private SKRectI place;

    /// <summary>Draws the kept pixels, or has <paramref name="paint"/> draw the graphic while it moves or is too large to keep.</summary>
    public void Draw<T>(in Brush brush, in TLook look, SKRect bounds, T graphic, Action<T, Brush> paint)
    {
        var now = (look, brush.Area, brush.ToPixels, brush.Alpha, brush.Grey);
        if (!now.Equals(last))
        {
            Forget();
            last = now;
        }

        if (++stillFrames == FramesToSettle && brush.Batch.Gathers)
        {
            Keep(brush, bounds, graphic, paint);
        }

        if (image == null)
        {
            paint(graphic, brush);
        }
        else
        {
            brush.Batch.Add(image, SKRect.Create(place.Size), place, Matrix3x2.Identity, SKColors.White);
        }
    }

    public void Forget()
    {
        stillFrames = 0;
        if (image != null)
        {
            Runtime.Shared<StillBudget>().Pixels += place.Width * place.Height;
            image.Dispose();
            image = null;
        }
    }

    private void Keep<T>(in Brush brush, SKRect bounds, T graphic, Action<T, Brush> paint)
    {
        place = SKRectI.Ceiling(brush.ToPixels.ToSkia().MapRect(bounds), outwards: true);
        place.Inflate(1, 1);
        var budget = Runtime.Shared<StillBudget>();
        if (!Brush.IsSmall(place.Width, place.Height) || place.Width * place.Height > budget.Pixels)
        {
            return;
        }

        using var surface = SKSurface.Create(new SKImageInfo(place.Width, place.Height));
        surface.Canvas.SetMatrix((brush.ToPixels * Matrix3x2.CreateTranslation(-place.Left, -place.Top)).ToSkia());
        paint(graphic, brush.On(surface.Canvas));
        image = surface.Snapshot();
        budget.Pixels -= place.Width * place.Height;
    }
}

/// <summary>How many more pixels still pictures may hold. It keeps them to a quarter of the atlas page that they share.</summary>
internal sealed class StillBudget
{
    public int Pixels { get; set; } = AtlasPage.Side * AtlasPage.Side / 4;
}
