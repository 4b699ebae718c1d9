/*
 * Lets Skia draw into an SDL surface in memory, which Present then copies to the window. Begin
 * makes both surfaces anew when the size changes.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace HarrowDeck.Desktop.Window;

/// <summary>Draws into memory and copies that to the window, for machines without OpenGL.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private SDL_Surface* pixels;
    private SKSurface? surface;

    public string Name => "CPU";

    public SKCanvas Begin(int width, int height)
    {
        if (surface is null || pixels->w != width || pixels->h != height)
        {
            Dispose();
            pixels = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            // Skia writes straight into SDL's pixels. On a little-endian machine XRGB8888 lies in
            // memory as B, G, R, X, which matches Bgra8888.
            surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888), pixels->pixels, pixels->pitch);
        }

        return surface.Canvas;
    }

    public void Present()
    {
        // Asked for on each frame, since a resize invalidates the earlier one.
        var screen = SDL_GetWindowSurface(window);
        if (screen is not null)
        {
            SDL_BlitSurface(pixels, null, screen, null);
            SDL_UpdateWindowSurface(window);
        }
    }

    public void Dispose()
    {
        // Skia's surface goes before the memory it points into.
        surface?.Dispose();
        surface = null;
        SDL_DestroySurface(pixels);
        pixels = null;
    }
}
