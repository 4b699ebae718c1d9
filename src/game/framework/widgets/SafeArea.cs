/*
 * Turns the usable screen area into anchors for its rectangle, and reports the covered top and
 * bottom pixels to listeners. Refresh runs at creation and on every update, but applies the area
 * only when it or the screen size has changed. The area is the whole screen unless developer mode
 * simulates a device.
 */
namespace Velmor.Utils;

/// <summary>Fits its rectangle to the part of the screen that no notch covers. In a window that is all of it.</summary>
public sealed class SafeArea : Component
{
    // Portrait, then landscape, as shares of the screen.
    private static readonly ScreenRect[] NSA_iPhoneX = [new(0, 0.0418719f, 1, 0.903941f), new(0.0541872f, 0.056f, 0.891626f, 0.944f)];
    private static readonly ScreenRect[] NSA_iPhoneXsMax =
        [new(0, 0.0379464f, 1, 0.912946f), new(0.0491071f, 0.0507246f, 0.901786f, 0.949275f)];
    private static readonly ScreenRect[] NSA_Pixel3XL_LSL = [new(0, 0, 1, 0.94223f), new(0, 0, 0.94223f, 1)];
    private static readonly ScreenRect[] NSA_Pixel3XL_LSR = [new(0, 0, 1, 0.94223f), new(0.0577703f, 0, 0.94223f, 1)];

    public bool ConformLeft = true;
    public bool ConformRight = true;
    public bool ConformTop = true;
    public bool ConformBottom = true;
    public bool Logging;
    public SafeAreaEvent? onSafeAreaTop;
    public SafeAreaEvent? onSafeAreaBottom;

    /// <summary>Hears how many pixels of one edge are covered.</summary>
    public delegate void SafeAreaEvent(float inset);

    public enum SimDevice
    {
        None,
        iPhoneX,
        iPhoneXsMax,
        Pixel3XL_LSL,
        Pixel3XL_LSR,
    }

    /// <summary>The notch to simulate; it counts only in developer mode.</summary>
    public static SimDevice Sim { get; set; }

    public UiRect Panel => Object.Rect;

    public ScreenRect LastSafeArea { get; private set; }

    public Vector2 LastScreenSize { get; private set; }

    public void Refresh()
    {
        var area = GetSafeArea();
        // Changing a Conform flag does not count as a change, so it shows only at the next new
        // area or screen size.
        if (area != LastSafeArea || Screen.Size != LastScreenSize)
        {
            LastScreenSize = Screen.Size;
            ApplySafeArea(area);
        }
    }

    public ScreenRect GetSafeArea()
    {
        var simulated = (GameEngine.instance.IfAlive()?.isDev == true ? Sim : SimDevice.None) switch
        {
            SimDevice.iPhoneX => NSA_iPhoneX,
            SimDevice.iPhoneXsMax => NSA_iPhoneXsMax,
            SimDevice.Pixel3XL_LSL => NSA_Pixel3XL_LSL,
            SimDevice.Pixel3XL_LSR => NSA_Pixel3XL_LSR,
            _ => null,
        };
        var screen = Screen.Size;
        // A square screen takes the landscape entry; without a simulated device the share is the
        // full screen.
        var share = simulated?[screen.Y > screen.X ? 0 : 1] ?? new ScreenRect(0, 0, 1, 1);
        // Shares become pixels: on a 1000 by 2000 screen, a height share of 0.94223 from y 0 gives
        // 1884.46 pixels, leaving 115.54 covered at the top.
        return new ScreenRect(share.X * screen.X, share.Y * screen.Y, share.Width * screen.X, share.Height * screen.Y);
    }

    /// <summary>
    /// An area passed in directly lasts until the next Refresh, which compares it with GetSafeArea
    /// and puts the computed one back if they differ.
    /// </summary>
    public void ApplySafeArea(ScreenRect r)
    {
        LastSafeArea = r;
        var screen = Screen.Size;
        // Anchors are shares of the screen, so pixels are divided by its size. A side that does
        // not conform uses the screen's own edge, 0 or 1.
        var min = new Vector2(ConformLeft ? r.X : 0, ConformBottom ? r.Y : 0) / screen;
        var max = new Vector2(ConformRight ? r.X + r.Width : screen.X, ConformTop ? r.Y + r.Height : screen.Y) / screen;
        // A negative or NaN share, such as 0 / 0 on an empty screen, leaves the old anchors in
        // place.
        if (Vector2.Min(min, max) is { X: >= 0, Y: >= 0 })
        {
            Panel.AnchorMin = min;
            Panel.AnchorMax = max;
        }

        // Listeners hear the insets even when the matching side does not conform or the anchors
        // were left alone.
        onSafeAreaTop?.Invoke(screen.Y - r.Height - r.Y);
        onSafeAreaBottom?.Invoke(r.Y);
        if (Logging)
        {
            Log.Info($"New safe area applied to {Object.Name}: x={r.X}, y={r.Y}, w={r.Width}, h={r.Height} "
                + $"on full extents w={screen.X}, h={screen.Y}");
        }
    }

    protected override void OnCreate()
    {
        if (Object.HasRect)
        {
            Refresh();
            return;
        }

        Log.Error($"Cannot apply safe area - no RectTransform found on {Object.Name}");
        Object.Destroy();
    }

    protected override void OnUpdate() => Refresh();
}
