using SkiaSharp;

namespace HarrowDeck.Engine.Drawing;

/// <summary>The paints that tint an image. They are kept, since draws that share one are sent to the graphics card together.</summary>
public static class Tints
{
    private const int MostKept = 2048;
    private const uint Plain = 0xFFFFFFFF;

    // A greyed picture runs from this slate upwards: a neutral grey looks brown among blue panels.
    private const float GreyRange = 0.8f;
    private static readonly SKColor Slate = new(4, 12, 44);

    private static readonly Dictionary<(uint Color, bool Grey), SKPaint> Paints = [];

    public static SKSamplingOptions Smooth { get; } = new(SKFilterMode.Linear);

    /// <summary>A shared paint, good until the next call.</summary>
    public static SKPaint PaintFor(Color tint, bool grey = false) => PaintFor(tint.ToSkia(), grey);

    /// <summary>What greying makes of one colour.</summary>
    public static SKColor ToGrey(SKColor color)
    {
        var level = GreyRange * (0.3f * color.Red + 0.59f * color.Green + 0.11f * color.Blue);
        return new SKColor((byte)(level + Slate.Red), (byte)(level + Slate.Green), (byte)(level + Slate.Blue), color.Alpha);
    }

    internal static SKPaint PaintFor(SKColor color, bool grey = false)
    {
        var key = (Color: (uint)color.WithAlpha(255), grey);
        if (!Paints.TryGetValue(key, out var paint))
        {
            ForgetWhenFull();
            using var filter = grey ? Greying(color)
                : key.Color == Plain ? null
                : SKColorFilter.CreateBlendMode(key.Color, SKBlendMode.Modulate);
            Paints[key] = paint = new SKPaint { ColorFilter = filter };
        }

        paint.Color = SKColors.White.WithAlpha(color.Alpha);
        return paint;
    }

    private static SKColorFilter Greying(SKColorF tint)
    {
        var (r, g, b) = (0.3f * tint.Red, 0.59f * tint.Green, 0.11f * tint.Blue);
        return SKColorFilter.CreateColorMatrix([.. Channel(Slate.Red), .. Channel(Slate.Green), .. Channel(Slate.Blue), 0, 0, 0, 1, 0]);

        float[] Channel(byte darkest) => [r * GreyRange, g * GreyRange, b * GreyRange, 0, darkest / 255f];
    }

    // Every colour that a tween passes through leaves a paint behind.
    private static void ForgetWhenFull()
    {
        if (Paints.Count < MostKept)
        {
            return;
        }

        foreach (var paint in Paints.Values)
        {
            paint.Dispose();
        }

        Paints.Clear();
    }
}
