namespace HarrowDeck.Engine.Input;

/// <summary>The keys that edit a text without being part of it.</summary>
public enum Key
{
    Backspace,
    Enter,
    Escape,
}

/// <summary>Carries typing to the text field that has the focus. Reports take effect in the next frame.</summary>
public static class Keyboard
{
    /// <summary>Whether a text field has the focus, so that the window should ask the system for text.</summary>
    public static bool WantsText => Focus != null;

    private static TextField? Focus => Pointer.Selected?.Get<TextField>() is { HasFocus: true } focused ? focused : null;

    private static Queue<Stroke> Strokes => Runtime.Shared<Queue<Stroke>>();

    public static void Type(string text) => Strokes.Enqueue(new Stroke(text, null));

    public static void Press(Key key) => Strokes.Enqueue(new Stroke("", key));

    internal static void Route()
    {
        while (Strokes.TryDequeue(out var stroke))
        {
            if (stroke.Key is { } key)
            {
                Focus?.Press(key);
            }
            else
            {
                Focus?.Type(stroke.Text);
            }
        }
    }

    private readonly record struct Stroke(string Text, Key? Key);
}
