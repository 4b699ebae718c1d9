using SkiaSharp;

namespace HarrowDeck.Engine.Drawing;

/// <summary>The pixel copies of one sprite, made on demand at a ladder of sizes and dropped when they have long gone unused.</summary>
internal sealed class SpriteRasters(Sprite sprite)
{
    private const float RungsPerDoubling = 4;
    private const float SmallestSide = 16;
    private const float LargestSide = 3072;
    private const long ByteBudget = 48 << 20;
    private const int RestingFrames = 120;

    // A copy this many rungs too large still shrinks cleanly, and it spares a pulsing sprite a copy for every size it passes through.
    private const int SpareRungs = 2;

    private static readonly List<Raster> everyRaster = [];
    private static long bytesHeld;
    private static long frame;

    private readonly List<Raster> rasters = [];

    /// <summary>Ages all copies by one frame and gives back the memory of idle ones while the budget is exceeded.</summary>
    public static void EndFrame()
    {
        frame++;
        while (bytesHeld > ByteBudget && LongestIdle() is { } idle)
        {
            everyRaster.Remove(idle);
            idle.Siblings.Remove(idle);
            bytesHeld -= idle.Image.Info.BytesSize;
            idle.Image.Dispose();
        }
    }

    public SKImage For(float width, float height)
    {
        int across = Rung(width, sprite.Size.X);
        int down = Rung(height, sprite.Size.Y);
        Raster? best = null;
        foreach (var raster in rasters)
        {
            bool fits = raster.Across - across is >= 0 and <= SpareRungs && raster.Down - down is >= 0 and <= SpareRungs;
            if (fits && (best is null || raster.Across + raster.Down < best.Across + best.Down))
            {
                best = raster;
            }
        }

        best ??= Rasterise(across, down);
        best.LastUsed = frame;
        return best.Image;
    }

    /// <summary>Makes just enough copies to serve every size from nothing up to the given one.</summary>
    public void Warm(float width, float height)
    {
        float shrink = MathF.Pow(2, -(SpareRungs + 1) / RungsPerDoubling);
        For(width, height);
        while (MathF.Max(width, height) > SmallestSide)
        {
            width *= shrink;
            height *= shrink;
            For(width, height);
        }
    }

    private static Raster? LongestIdle()
    {
        Raster? oldest = null;
        foreach (var raster in everyRaster)
        {
            if (raster.LastUsed < (oldest?.LastUsed ?? frame - RestingFrames))
            {
                oldest = raster;
            }
        }

        return oldest;
    }

    private static int Rung(float pixels, float natural)
    {
        // Without the slack, rounding would push a sprite drawn at exactly its natural size up a rung.
        const float Slack = 0.05f;
        float scale = Math.Clamp(pixels, SmallestSide, LargestSide) / natural;
        return (int)MathF.Ceiling(MathF.Log2(scale) * RungsPerDoubling - Slack);
    }

    private static int Pixels(int rung, float natural) => Math.Max(1, (int)MathF.Round(natural * MathF.Pow(2, rung / RungsPerDoubling)));

    private Raster Rasterise(int across, int down)
    {
        var info = new SKImageInfo(Pixels(across, sprite.Size.X), Pixels(down, sprite.Size.Y));
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(info.Width / sprite.Size.X, info.Height / sprite.Size.Y);
        if (sprite.Picture is { } picture)
        {
            surface.Canvas.DrawPicture(picture);
        }

        var raster = new Raster(rasters, across, down, surface.Snapshot());
        rasters.Add(raster);
        everyRaster.Add(raster);
        bytesHeld += info.BytesSize;
        return raster;
    }

    private sealed class Raster(List<Raster> siblings, int across, int down, SKImage image)
    {
        public List<Raster> Siblings { get; } = siblings;
        public int Across { get; } = across;
        public int Down { get; } = down;
        public SKImage Image { get; } = image;
        public long LastUsed { get; set; }
    }
}
