/*
 * Connects Skia to an OpenGL context on an SDL window. RequestFormat sets the pixel format before
 * the window exists, and TryCreate then makes the context, or returns null so that GameWindow can
 * fall back to the CPU. For each frame Begin gives a canvas over the window's framebuffer, and
 * Present sends the drawing to the card and swaps the buffers.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace HarrowDeck.Desktop.Window;

/// <summary>Draws into a window through OpenGL.</summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    /// <summary>
    /// In bytes: 64 &lt;&lt; 20 is 67,108,864, or 64 MiB, the limit for Skia's cache of graphics
    /// resources.
    /// </summary>
    private const long TextureBudget = 64 << 20;
    private const long TextureIdleMilliseconds = 3000;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* glContext;
    private readonly GRContext context;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    private GlSurface(SDL_Window* window, SDL_GLContextState* glContext, GRContext context)
    {
        this.window = window;
        this.glContext = glContext;
        this.context = context;
        context.SetResourceCacheLimit(TextureBudget);
    }

    public string Name => "OpenGL";

    /// <summary>Must run before the window is made, since its pixel format cannot change afterwards.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        // Begin tells Skia the same number, so the two must stay in step.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    public static GlSurface? TryCreate(SDL_Window* window, bool waitForDisplay)
    {
        var glContext = SDL_GL_CreateContext(window);
        if (glContext is null)
        {
            return null;
        }

        using var functions = GRGlInterface.Create(FindFunction);
        if (functions is null || GRContext.CreateGl(functions) is not { } context)
        {
            // Skia could not use the context, so it is destroyed before the caller destroys the
            // window.
            SDL_GL_DestroyContext(glContext);
            return null;
        }

        // Applies to the current context, which SDL_GL_CreateContext has just set. With 1 the swap
        // in Present waits for the refresh, with 0 it does not.
        SDL_GL_SetSwapInterval(waitForDisplay ? 1 : 0);
        return new GlSurface(window, glContext, context);
    }

    public SKCanvas Begin(int width, int height)
    {
        // The target is made together with the surface, so it is set whenever the surface is.
        if (surface is null || target!.Width != width || target.Height != height)
        {
            surface?.Dispose();
            target?.Dispose();
            // Framebuffer 0 is the window's own. The 0 before the stencil bits means no
            // multisampling.
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            // OpenGL counts rows from the bottom, and with the other origin the picture would
            // stand on its head.
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface.Canvas;
    }

    public void Present()
    {
        // Skia holds drawing back until it is flushed, so a swap before this could show an
        // unfinished frame.
        context.Flush();
        SDL_GL_SwapWindow(window);

        // Above all the pictures that went to the card only to be copied onto the atlas page.
        context.PurgeUnusedResources(TextureIdleMilliseconds);
    }

    public void Dispose()
    {
        surface?.Dispose();
        target?.Dispose();
        // Frees Skia's graphics objects, which needs the OpenGL context alive, so that context is
        // destroyed last.
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        SDL_GL_DestroyContext(glContext);
    }

    // GLX answers every name with some address, and calling what it gives for an EGL function crashes the process.
    private static IntPtr FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
