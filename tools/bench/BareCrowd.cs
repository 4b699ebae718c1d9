using SkiaSharp;

namespace HarrowDeck.Dev;

/// <summary>
/// The same picture as <see cref="Crowd"/>, drawn straight on the canvas with no engine: the floor of what a frame costs.
/// </summary>
internal sealed class BareCrowd : IDisposable
{
    private const float Scale = 0.5f;

    private readonly SKImage background = ImageOf(Crowd.Background);
    private readonly SKImage[] images = [.. Enumerable.Range(0, Crowd.Sprites).Select(index => ImageOf(Crowd.KindOf(index)))];
    private readonly SKFont font = new(SKTypeface.FromFamilyName("Noto Sans CJK KR", SKFontStyle.Bold), Crowd.FontSize * Scale);
    private readonly SKPaint fill = new() { IsAntialias = true, Color = SKColors.White };
    private readonly SKPaint outline = new() { IsAntialias = true, IsStroke = true, StrokeWidth = 4, StrokeJoin = SKStrokeJoin.Round };
    private long frame;

    public void Draw(SKCanvas canvas, int width, int height)
    {
        frame++;
        canvas.Clear(SKColors.Black);
        canvas.DrawImage(background, 0, 0, Tints.Smooth);
        for (var i = 0; i < images.Length; i++)
        {
            canvas.Translate(PixelOf(i, width, height));
            canvas.RotateDegrees(-Crowd.RotationOf(i, frame));
            canvas.DrawImage(images[i], images[i].Width / -2f, images[i].Height / -2f, Tints.Smooth);
            canvas.ResetMatrix();
        }

        for (var i = 0; i < Crowd.Numbers; i++)
        {
            var text = Crowd.NumberOf(i, frame).ToString(CultureInfo.InvariantCulture);
            canvas.DrawText(text, PixelOf(i, width, height), SKTextAlign.Center, font, outline);
            canvas.DrawText(text, PixelOf(i, width, height), SKTextAlign.Center, font, fill);
        }
    }

    public void Dispose()
    {
        font.Dispose();
        fill.Dispose();
        outline.Dispose();
    }

    private static SKImage ImageOf(string key)
    {
        var sprite = Sprite.Require(key);
        return sprite.ImageFor(sprite.Size.X * Scale, sprite.Size.Y * Scale);
    }

    private SKPoint PixelOf(int index, int width, int height)
    {
        var offset = Crowd.PositionOf(index, frame) * Sprite.PixelsPerUnit * Scale;
        return new SKPoint((width / 2f) + offset.X, (height / 2f) - offset.Y);
    }
}
