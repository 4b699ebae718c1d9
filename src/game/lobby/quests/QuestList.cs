namespace HarrowDeck.Lobby.Quests;

/// <summary>A list of quest rows below a spacer.</summary>
public sealed class QuestList(RecyclingList view, string spacerTemplate, string rowTemplate)
{
    public RecyclingList View => view;

    /// <summary>Builds the list anew, scrolled to its top.</summary>
    public void Rebuild(int rows, Func<RecyclingList, int, ListItem?> provider) => view.Init(rows + 1, provider);

    /// <summary>The spacer at index 0; after it a row, which is filled in by its place in the table.</summary>
    public ListItem Provide<TRow>(int index, Action<TRow, int> fill)
        where TRow : QuestRow
    {
        if (index == 0)
        {
            return view.NewItem(spacerTemplate);
        }

        var item = view.NewItem(rowTemplate);
        fill(item.Object.Require<TRow>(), index - 1);
        return item;
    }
}
