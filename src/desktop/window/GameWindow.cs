/*
 * Opens the native window, picks how it is drawn and answers questions about its size and
 * coordinates. The constructor tries OpenGL first and falls back to a second window with a
 * CpuSurface. Show then asks the chosen surface for a canvas, lets the caller draw on it and
 * presents it. Dispose also shuts down SDL as a whole, so whatever else uses SDL must be released
 * before.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace HarrowDeck.Desktop.Window;

/// <summary>The native window, with OpenGL behind it where there is any.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Harrow Deck";

    private const float ShareOfDesktop = 0.9f;
    private const int SmallestHeight = 320;

    private readonly SDL_Window* handle;
    private readonly IWindowSurface surface;

    /// <param name="height">The height to open at; by default most of the desktop's.</param>
    /// <param name="waitForDisplay">Whether showing a frame waits for the display's refresh.</param>
    public GameWindow(int? height = null, bool waitForDisplay = true)
    {
        // Comes first because the display's bounds and the OpenGL attributes both need the video
        // system running.
        StartVideo();
        int openingHeight = height ?? FittingHeight();
        GlSurface.RequestFormat();
        handle = Create(openingHeight, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var accelerated = handle is null ? null : GlSurface.TryCreate(handle, waitForDisplay);
        // Null both when no OpenGL window could be made and when the window got no usable context.
        if (accelerated is null)
        {
            Log.Warning($"There is no OpenGL, so the CPU draws: {SDL_GetError()}");
            SDL_DestroyWindow(handle);
            // Keeps SDL from putting a graphics renderer of its own behind the window surface that
            // CpuSurface copies to.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
            handle = Create(openingHeight, 0);
        }

        if (handle is null)
        {
            throw new LaunchException($"The window could not be opened: {SDL_GetError()}");
        }

        surface = accelerated ?? (IWindowSurface)new CpuSurface(handle);
        SDL_SetWindowMinimumSize(handle, WidthFor(SmallestHeight), SmallestHeight);
    }

    public string SurfaceName => surface.Name;

    public bool IsMinimised => (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public SKSizeI PixelSize
    {
        get
        {
            int width;
            int height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            // A size of 0 by 0 becomes 1 by 1, so no surface or letterbox is made with an empty
            // side.
            return new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Whether the system sends typed text, and shows its input method for it.</summary>
    public bool TakesText
    {
        get;
        set
        {
            // FrameLoop sets this after every batch of steps, so SDL is called only on a change.
            if (field != value)
            {
                field = value;
                _ = value ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
            }
        }
    }

    /// <summary>Turns a position as the system reports it into one on the logical screen.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var size = PixelSize;
        // The system reports window units, while the letterbox works in pixels. At a density of 2,
        // the position (100, 50) becomes pixel (200, 100) before it is mapped.
        return new Letterbox(size.Width, size.Height).ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(handle));
    }

    public void Show(Action<SKCanvas, int, int> draw)
    {
        var size = PixelSize;
        draw(surface.Begin(size.Width, size.Height), size.Width, size.Height);
        surface.Present();
    }

    public void SetIcon(Sprite sprite)
    {
        const int Side = 128;
        var icon = SDL_CreateSurface(Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        // SDL's surfaces hold colour not multiplied by alpha, hence Unpremul. The picture is
        // scaled straight into the icon's memory.
        var format = new SKImageInfo(Side, Side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using (var pixels = new SKPixmap(format, icon->pixels, icon->pitch))
        {
            sprite.ImageFor(Side, Side).ScalePixels(pixels, new SKSamplingOptions(SKFilterMode.Linear));
        }

        SDL_SetWindowIcon(handle, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        // The surface goes first, since an OpenGL context must be released while its window
        // exists.
        surface.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, "Harrow Deck"u8);
        // SDL would otherwise catch SIGINT and SIGTERM itself, which QuitSignals handles.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        // The click that brings the window to the front also counts as a click in the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        if (OperatingSystem.IsLinux())
        {
            // Left to itself the library falls back to a driver that shows nothing, and the game would run unseen.
            bool hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
            // Drivers are tried in the order listed. If none works, SDL_Init below fails and the
            // launch is refused with a message.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11"u8 : "x11"u8);
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new LaunchException($"There is no display to open a window on: {SDL_GetError()}");
        }
    }

    private static int FittingHeight()
    {
        SDL_Rect desktop;
        // The usable bounds leave out taskbars and the like: 1000 units of height open a window of
        // 900. If they cannot be read, half the logical screen's height is used.
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop) ? (int)(desktop.h * ShareOfDesktop) : Screen.Height / 2;
    }

    /// <summary>
    /// Multiplies before dividing, because whole-number division would lose the ratio. On a screen
    /// of 9 by 16, a height of 320 gives 180, where dividing first would give 0.
    /// </summary>
    private static int WidthFor(int height) => height * Screen.Width / Screen.Height;

    private static SDL_Window* Create(int height, SDL_WindowFlags flags)
    {
        // With high pixel density the window can have more pixels than units, so drawing must use
        // PixelSize.
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return SDL_CreateWindow(Title, WidthFor(height), height, flags);
    }
}
