using SkiaSharp;

namespace HarrowDeck.Engine.Drawing;

/// <summary>The paints that tint an image. They are kept, since draws that share one are sent to the graphics card together.</summary>
public static class Tints
{
    private const int MostKept = 2048;
    private const uint Plain = 0xFFFFFFFF;

    private static readonly Dictionary<(uint Color, bool Grey), SKPaint> Paints = [];

    public static SKSamplingOptions Smooth { get; } = new(SKFilterMode.Linear);

    public static SKColor ToSkia(this Color color) => new(Level(color.R), Level(color.G), Level(color.B), Level(color.A));

    /// <summary>A shared paint, good until the next call.</summary>
    public static SKPaint PaintFor(Color tint, bool grey = false)
    {
        var color = tint.ToSkia();
        var key = ((uint)color.WithAlpha(255), grey);
        if (!Paints.TryGetValue(key, out var paint))
        {
            ForgetWhenFull();
            using var filter = grey ? Greying(tint) : key.Item1 == Plain ? null : SKColorFilter.CreateBlendMode(key.Item1, SKBlendMode.Modulate);
            Paints[key] = paint = new SKPaint { ColorFilter = filter };
        }

        paint.Color = SKColors.White.WithAlpha(color.Alpha);
        return paint;
    }

    private static byte Level(float channel) => (byte)((Maths.Clamp01(channel) * 255) + 0.5f);

    private static SKColorFilter Greying(Color tint)
    {
        var (r, g, b) = (0.3f * tint.R, 0.59f * tint.G, 0.11f * tint.B);
        return SKColorFilter.CreateColorMatrix([r, g, b, 0, 0, r, g, b, 0, 0, r, g, b, 0, 0, 0, 0, 0, 1, 0]);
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
