/*
 * Fits the logical screen into the window, then paints the world through the main camera and the
 * interface over it, each under its own matrix on one canvas.
 */
using SkiaSharp;

namespace HarrowDeck.Engine.Drawing;

/// <summary>Draws one frame: the world, and the interface over it. Drawing changes nothing that the game's rules can see.</summary>
public static class Renderer
{
    public static void Draw(SKCanvas canvas, int pixelWidth, int pixelHeight)
    {
        var box = new Letterbox(pixelWidth, pixelHeight);
        var view = SKRect.Create(box.Corner.X, box.Corner.Y, MathF.Round(Screen.Width * box.Scale), MathF.Round(Screen.Height * box.Scale));
        Runtime.Shared<Warming>().Work(box.Scale);

        // Comes before the clip, so the bars around the view turn black too.
        canvas.Clear(SKColors.Black);
        var untouched = canvas.Save();
        canvas.ClipRect(view);
        if (Camera.Main is { } camera)
        {
            DrawWorld(canvas, camera, box, view);
        }

        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(box.Scale, box.Scale, box.Corner.X, box.Corner.Y));
        Guard.Run(Canvas.DrawAll, canvas);
        // Restoring by count also undoes any saves left open since.
        canvas.RestoreToCount(untouched);
        SpriteRasters.EndFrame();
    }

    private static void DrawWorld(SKCanvas canvas, Camera camera, Letterbox box, SKRect view)
    {
        if (camera.Background != Color.Black)
        {
            canvas.Clear(camera.Background.ToSkia());
        }

        // Screen y grows upwards, canvas y downwards: at scale 0.5, screen point (0, 100) lands 50
        // pixels above the origin's pixel.
        var screenToPixels = Matrix3x2.CreateScale(box.Scale, -box.Scale) * Matrix3x2.CreateTranslation(box.ToPixel(Vector2.Zero));
        var painter = Runtime.Shared<Painter>();
        painter.Begin(canvas, camera.ToScreen * screenToPixels, view);
        Runtime.Shared<World>().Draw(painter);
    }
}
