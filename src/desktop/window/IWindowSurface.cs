using SkiaSharp;

namespace HarrowDeck.Desktop.Window;

/// <summary>The pixels of a window: a canvas to draw one frame on, and a way to show it.</summary>
internal interface IWindowSurface : IDisposable
{
    string Name { get; }

    SKCanvas Begin(int width, int height);

    void Present();
}
