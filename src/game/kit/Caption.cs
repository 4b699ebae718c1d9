namespace HarrowDeck.UiKit;

/// <summary>The words of a widget. A string is a text key; <see cref="Kit.Plain"/> gives words that are shown as they are.</summary>
public readonly record struct Caption(string? Text, bool IsKey)
{
    public static implicit operator Caption(string key) => new(key, IsKey: key.Length > 0);

    /// <summary>Widgets are named after their words, which lets a test find them.</summary>
    internal string NameOr(string fallback) => string.IsNullOrEmpty(Text) ? fallback : Text;

    internal void ShowOn(Label label)
    {
        label.Text = Text;
        if (IsKey)
        {
            label.Object.Add(new LocalizationText { key = Text! });
        }
    }
}
