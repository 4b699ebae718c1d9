/*
 * Keeps a single string, draws it into a label and adds a blinking bar while it has the focus. A
 * click turns the focus on; typed characters and keys arrive through two internal methods, which
 * edit only the end of the string and leave it to the caller to pick the focused field. Both edits
 * go through the text property, whose setter redraws and then raises the change event. A check in
 * each update drops the focus once the pointer's selection is elsewhere.
 */
namespace HarrowDeck.Engine.Ui;

/// <summary>One line of text that the player types. A click gives it the focus; Enter, Escape or a press elsewhere ends that.</summary>
public sealed class TextField : Control
{
    private const int BlinkFrames = 30;

    private bool showsCaret;

    public event Action<string>? Changed;

    /// <summary>Raised by Enter.</summary>
    public event Action<string>? Submitted;

    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty and has no focus.</summary>
    public SceneObject? Placeholder { get; init; }

    public int MaxLength { get; set; } = 64;

    public bool DigitsOnly { get; set; }

    public bool HasFocus { get; private set; }

    public string Text
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Show();
                Guard.Run(Changed, value);
            }
        }
    } = "";

    internal void Type(string typed)
    {
        var text = Text;
        foreach (var character in typed.EnumerateRunes())
        {
            var allowed = DigitsOnly ? character.Value is >= '0' and <= '9' : character.Value >= ' ';
            // Length counts UTF-16 units, so with 63 of 64 filled an emoji of two units is skipped
            // while a later one-unit letter still fits.
            text += allowed && text.Length + character.Utf16SequenceLength <= MaxLength ? character.ToString() : "";
        }

        Text = text;
    }

    internal void Press(Key key)
    {
        if (key == Key.Backspace)
        {
            // Cuts the last text element, so a letter goes together with its combining accent; the
            // empty check keeps [^1] off an empty array.
            Text = Text.Length == 0 ? "" : Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
            return;
        }

        SetFocus(false);
        if (key == Key.Enter)
        {
            Guard.Run(Submitted, Text);
        }
    }

    protected override void OnCreate()
    {
        Label.Rich = false;
        Show();
    }

    protected override void OnUse() => SetFocus(true);

    protected override void OnUpdate()
    {
        if (HasFocus && Pointer.Selected != Object)
        {
            SetFocus(false);
        }

        if (showsCaret != (HasFocus && Time.Frame / BlinkFrames % 2 == 0))
        {
            showsCaret = !showsCaret;
            Show();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        HasFocus = false;
    }

    private void SetFocus(bool focus)
    {
        HasFocus = focus;
        Show();
    }

    private void Show()
    {
        Label.Text = showsCaret ? Text + "|" : Text;
        Placeholder?.Active = Text.Length == 0 && !HasFocus;
    }
}
