namespace HarrowDeck.Engine.Ui;

/// <summary>Marks an object that a <see cref="RecyclingList"/> made, and tells which item it shows at present.</summary>
public sealed class ListItem : Component
{
    internal ListItem(RecyclingList list, string templateName)
    {
        List = list;
        TemplateName = templateName;
    }

    public RecyclingList List { get; }

    public string TemplateName { get; }

    public int Index { get; internal set; }

    /// <summary>How far its middle lies beyond the middle of the view; negative before it.</summary>
    public float SnapDistance => List.SnapDistanceOf(Index);

    /// <summary>It was built with no size across the list, so it takes the list's.</summary>
    internal bool Stretches { get; init; }
}
