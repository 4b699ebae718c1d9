namespace HarrowDeck.UiKit;

/// <summary>The parts of a popup window. It sits on the popup's root, which covers the screen.</summary>
public sealed class Dialog : Component
{
    public required ColumnLayout Window { get; init; }

    public required Box Header { get; init; }

    public required Label Title { get; init; }

    public required KitButton CloseButton { get; init; }

    public required ColumnLayout Body { get; init; }

    /// <summary>Colours the header.</summary>
    public Dialog Tinted(Color color)
    {
        Header.Color = color;
        return this;
    }
}
