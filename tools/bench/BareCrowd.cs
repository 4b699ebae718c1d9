/*
 * Draws a crowd of sprites and numbers straight onto a Skia canvas, as a measure for the engine's
 * own frames. Images, font and paints are made once, and each Draw moves the frame counter on by
 * one, from which every place, angle and number is worked out. The formulas match those of Crowd,
 * so a change to one side alone would make the comparison uneven.
 */
using SkiaSharp;

namespace HarrowDeck.Dev;

/// <summary>The floor of what a frame costs: 500 turning sprites and 100 outlined numbers over a background, with no engine.</summary>
internal sealed class BareCrowd : IDisposable
{
    private const int Sprites = 500;
    private const int Numbers = 100;
    private const float FontSize = 32;
    private const float Scale = 0.5f;

    private static readonly string[] Kinds = ["enemy_basic", "enemy_fast", "enemy_strong", "bullet_1001", "install_mine"];

    private readonly SKImage background = ImageOf("field_meadow");
    /// <summary>
    /// Whole-number division splits the sprites into five blocks of 100: index 99 gives 99 * 5 /
    /// 500 = 0, and index 100 gives 1.
    /// </summary>
    private readonly SKImage[] images = [.. Enumerable.Range(0, Sprites).Select(index => ImageOf(Kinds[index * Kinds.Length / Sprites]))];
    private readonly SKFont font = new(SKTypeface.FromFamilyName("Noto Sans CJK KR", SKFontStyle.Bold), FontSize * Scale);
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
            // The image is drawn around the origin, so it turns about its own middle. Without the
            // reset, each sprite's shift and turn would add to the next one's.
            canvas.Translate(PixelOf(i, width, height));
            canvas.RotateDegrees(-(i * 7) - (frame * 2));
            canvas.DrawImage(images[i], images[i].Width / -2f, images[i].Height / -2f, Tints.Smooth);
            canvas.ResetMatrix();
        }

        for (var i = 0; i < Numbers; i++)
        {
            // Stays within 100 to 999 and rises by one every ten frames: for i = 3 at frame 20 it
            // is 100 + 111 + 2 = 213.
            var text = (100 + (((i * 37) + (frame / 10)) % 900)).ToString(CultureInfo.InvariantCulture);
            // The outline goes first, so that the fill covers the half of the stroke that falls
            // inside the digits.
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
        var place = new Vector2(5.5f * MathF.Sin((index * 1.7f) + (frame * 0.01f)), 10 * MathF.Cos((index * 0.9f) + (frame * 0.007f)));
        var offset = place * Sprite.PixelsPerUnit * Scale;
        // World y points up and canvas y points down, hence the minus.
        return new SKPoint((width / 2f) + offset.X, (height / 2f) - offset.Y);
    }
}
