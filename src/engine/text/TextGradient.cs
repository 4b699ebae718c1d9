using SkiaSharp;

namespace HarrowDeck.Engine.Text;

/// <summary>Four colours that blend from the corners of a line of text.</summary>
public sealed class TextGradient(Color topLeft, Color topRight, Color bottomLeft, Color bottomRight)
{
    private const float CapitalHeight = 0.74f;

    private SKImage? corners;

    internal SKShader Across(ReadOnlySpan<Letter> letters, float size)
    {
        var (start, end) = (letters[0].Position, letters[^1].Position);
        var area = new SKRect(start.X, start.Y - (size * CapitalHeight), end.X + (letters[^1].Advance * size), end.Y);

        // Smoothing blends between the middles of the four pixels, so those are what must land on the corners.
        var placing = SKMatrix.CreateScaleTranslation(area.Width, area.Height, area.Left - (area.Width / 2), area.Top - (area.Height / 2));
        corners ??= PaintCorners();
        return corners.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear), placing);
    }

    private SKImage PaintCorners()
    {
        using var pixels = new SKBitmap(2, 2);
        pixels.Pixels = [topLeft.ToSkia(), topRight.ToSkia(), bottomLeft.ToSkia(), bottomRight.ToSkia()];
        return SKImage.FromBitmap(pixels);
    }
}
