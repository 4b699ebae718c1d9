/*
 * Converts colours and 2D affine matrices to SkiaSharp's types, and matrices back.
 */
using SkiaSharp;

namespace HarrowDeck.Engine.Drawing;

/// <summary>Between the engine's values and those of the canvas.</summary>
public static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => new(Level(color.R), Level(color.G), Level(color.B), Level(color.A));

    /// <summary>
    /// Numerics multiplies row vectors and Skia column vectors, so the off-diagonal terms trade
    /// places.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static Matrix3x2 ToAffine(this SKMatrix m) => new(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, m.TransX, m.TransY);

    private static byte Level(float channel) => (byte)((Maths.Clamp01(channel) * 255) + 0.5f);
}
