namespace HarrowDeck.Engine.Input;

/// <summary>The one pointer. Positions are on the logical screen, from the bottom left. Reports take effect in the next frame.</summary>
public static class Pointer
{
    /// <summary>How far, in logical pixels, around what a control draws it still takes a press where nothing else is drawn.</summary>
    public const float TouchMargin = 12;

    /// <summary>
    /// How opaque a pixel must show, after every fade above it, to count as seen by the player: a veil that dims the screen is seen,
    /// the soft shadow under a picture is not.
    /// </summary>
    public const float SeenAlpha = 0.35f;

    public static Vector2 Position => Router.Position;

    public static bool IsDown => Router.IsDown;

    /// <summary>The button went down in this frame.</summary>
    public static bool WentDown => Router.WentDown;

    /// <summary>The button came up in this frame.</summary>
    public static bool WentUp => Router.WentUp;

    public static bool IsOverInterface => Canvas.HitTest(Position) != null;

    /// <summary>The object of the control that took the latest press; null after a press anywhere else.</summary>
    public static SceneObject? Selected => Router.Selected.IfAlive();

    private static PointerRouter Router => Runtime.Shared<PointerRouter>();

    public static void Move(Vector2 position) => Router.Report(PointerAction.Move, position);

    public static void Press() => Router.Report(PointerAction.Press);

    public static void Release() => Router.Report(PointerAction.Release);

    /// <summary>Turns the wheel; positive is up.</summary>
    public static void Scroll(float notches) => Router.Report(PointerAction.Scroll, new Vector2(0, notches));

    /// <summary>The pointer left the window, so it hovers over nothing until it moves again.</summary>
    public static void Leave() => Router.Report(PointerAction.Leave);

    /// <summary>The window lost the focus: a press is released without a click.</summary>
    public static void Cancel() => Router.Report(PointerAction.Cancel);

    /// <summary>The object that a press at the point would go to, in the interface or in the world.</summary>
    public static SceneObject? TargetAt(Vector2 screenPoint) => PointerTargets.Pressable(screenPoint, Canvas.HitTest(screenPoint));

    internal static void Route()
    {
        Router.Route();
        Keyboard.Route();
    }
}
