namespace HarrowDeck.Engine.Input;

/// <summary>The keys that edit a text without being part of it, and the developers' two hot keys.</summary>
public enum Key
{
    Backspace,
    Enter,
    Escape,
    P,
    R,
}

/// <summary>Carries typing to the text field that has the focus. Reports take effect in the next frame.</summary>
public static class Keyboard
{
    /// <summary>Whether a text field has the focus, so that the window should ask the system for text.</summary>
    public static bool WantsText => Focus != null;

    private static TextField? Focus => Pointer.Selected?.Get<TextField>() is { HasFocus: true } focused ? focused : null;

    private static Queue<Stroke> Strokes => Runtime.Shared<Queue<Stroke>>();

    private static HashSet<Key> PressedThisFrame => Runtime.Shared<HashSet<Key>>();

    private static HashSet<Key> Held => Runtime.Shared<HeldKeys>();

    /// <summary>Whether the key went down in this frame while no text field had the focus.</summary>
    public static bool WentDown(Key key) => PressedThisFrame.Contains(key);

    /// <summary>Whether the key went down while no text field had the focus, and has not come up in an earlier frame.</summary>
    public static bool IsDown(Key key) => Held.Contains(key) || WentDown(key);

    public static void Type(string text) => Strokes.Enqueue(new Stroke(text, null));

    public static void Press(Key key) => Strokes.Enqueue(new Stroke("", key));

    public static void Release(Key key) => Strokes.Enqueue(new Stroke("", key, IsRelease: true));

    internal static void Route()
    {
        PressedThisFrame.Clear();
        while (Strokes.TryDequeue(out var stroke))
        {
            if (stroke.Key is not { } key)
            {
                Focus?.Type(stroke.Text);
            }
            else if (stroke.IsRelease)
            {
                Held.Remove(key);
            }
            else if (Focus == null)
            {
                PressedThisFrame.Add(key);
                Held.Add(key);
            }
            else if (key is Key.Backspace or Key.Enter or Key.Escape)
            {
                Focus.Press(key);
            }
        }
    }

    private readonly record struct Stroke(string Text, Key? Key, bool IsRelease = false);

    private sealed class HeldKeys : HashSet<Key>;
}
