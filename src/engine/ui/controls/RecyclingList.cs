namespace HarrowDeck.Engine.Ui;

/// <summary>
/// A scrolling list or grid that has objects only for the items in view, and hands them on as it moves. Items may differ in
/// length. The first index for which the provider gives nothing ends the list.
/// </summary>
public sealed class RecyclingList : ScrollView
{
    private const float FlingSeconds = 0.12f;

    private readonly List<ListItem> shown = [];
    private readonly List<ListItem> spare = [];

    // The lines measured so far. They are always measured in order, so nothing in view ever has to shift.
    private readonly List<(float Start, float End)> lines = [];
    private Func<RecyclingList, int, ListItem?>? provider;
    private ListItem? offered;
    private int end;
    private float wheelTurn;
    private bool isFilling;

    public required IReadOnlyList<Template> Templates { get; init; }

    /// <summary>How many items stand side by side; above 1 it is a grid.</summary>
    public int Columns { get; init; } = 1;

    public float Gap { get; init; }

    /// <summary>The blank before the first line and after the last.</summary>
    public float EndPadding { get; set; }

    /// <summary>How far outside the view items are still kept. Infinity keeps them all.</summary>
    public float Margin { get; set; } = 100;

    /// <summary>Whether it comes to rest with an item in the middle of the view.</summary>
    public bool Snaps { get; set; }

    /// <summary>
    /// Whether the place where an item comes to rest, and which counts as the nearest, slides with the list: from the start of the
    /// view while the list is at its start to the end of the view at its end. Such a list needs no blank at its ends.
    /// </summary>
    public bool SnapSlides { get; init; }

    public int Count { get; private set; }

    /// <summary>In the order of their indices.</summary>
    public IReadOnlyList<ListItem> Shown => shown;

    /// <summary>The item nearest the middle of the view, or -1 in an empty list.</summary>
    public int NearestIndex => lines.Count == 0 ? -1 : NearestLine(Offset) * Columns;

    private int LineCount => (end + Columns - 1) / Columns;

    /// <summary>The provider takes an item with <see cref="NewItem"/>, fills it in and returns it.</summary>
    public void Init(int count, Func<RecyclingList, int, ListItem?> provideItem)
    {
        provider = provideItem;
        SetCount(count);
    }

    /// <summary>As above, for a provider that also wants the item's row and column.</summary>
    public void Init(int count, Func<RecyclingList, int, int, int, ListItem?> provideItem) =>
        Init(count, (list, index) => provideItem(list, index, index / Columns, index % Columns));

    public void SetCount(int count, bool resetPosition = true)
    {
        var offset = resetPosition ? 0 : Offset;
        Settle();
        RecycleOutside(0, -1);
        lines.Clear();
        Count = end = Math.Max(0, count);
        MeasureTo(offset + ViewLength);
        Offset = offset;
    }

    /// <summary>An object from the named template, reused where one is free. Only for the provider.</summary>
    public ListItem NewItem(string templateName)
    {
        if (offered is { } own && own.TemplateName == templateName)
        {
            offered = null;
            return own;
        }

        for (var i = spare.Count - 1; i >= 0; i--)
        {
            if (spare[i] is var item && item.TemplateName == templateName)
            {
                spare.RemoveAt(i);
                item.Object.Active = true;
                return item;
            }
        }

        return Build(templateName);
    }

    public ListItem? ShownItem(int index) =>
        shown.Count > 0 && index >= shown[0].Index && index <= shown[^1].Index ? shown[index - shown[0].Index] : null;

    /// <summary>Has the provider fill in every shown item again. Each keeps its object as long as it keeps its template.</summary>
    public void RefreshShown()
    {
        for (var i = 0; i < shown.Count; i++)
        {
            var index = shown[i].Index;
            offered = shown[i];
            var item = Provide(index);
            if (offered != null)
            {
                Recycle(offered);
                offered = null;
            }

            if (item == null)
            {
                shown.RemoveAt(i);
                RecycleOutside(0, index - 1);
                return;
            }

            shown[i] = item;
            Place(item);
        }
    }

    /// <summary>Scrolls at once so that an item lies at the start of the view, as far as that goes, or where a sliding list rests on it.</summary>
    public void MoveToItem(int index)
    {
        Settle();
        while (lines.Count <= index / Columns && lines.Count < LineCount)
        {
            MeasureLine();
        }

        var start = lines.Count == 0 ? 0 : lines[Math.Clamp(index / Columns, 0, lines.Count - 1)].Start - EndPadding;
        MeasureTo(start + ViewLength);

        // A sliding list puts the item where it comes to rest, which lies a little before its start.
        Offset = SnapSlides && lines.Count > 0 ? Centred(Math.Clamp(index / Columns, 0, lines.Count - 1)) : start;
        OnLetGo(0);
    }

    /// <summary>Glides until an item is in the middle of the view.</summary>
    public void SnapTo(int index)
    {
        while (lines.Count <= index / Columns + 1 && lines.Count < LineCount)
        {
            MeasureLine();
        }

        if (lines.Count > 0)
        {
            GlideTo(Centred(Math.Clamp(index / Columns, 0, lines.Count - 1)));
        }
    }

    /// <summary>Jumps to where it would come to rest.</summary>
    public void FinishSnap() => Offset = Destination;

    internal float SnapDistanceOf(int index) => index / Columns < lines.Count ? Centred(index / Columns) - Offset : 0;

    // The view may have been resized, by a layout or by its first activation.
    protected override void OnLateUpdate() => OnMoved();

    private protected override void OnLetGo(float flingSpeed)
    {
        if (Snaps)
        {
            var landing = Offset + flingSpeed * FlingSeconds;
            MeasureTo(landing + ViewLength);
            SnapTo(NearestLine(landing) * Columns);
        }
    }

    private protected override void OnWheel(float notchesOnward)
    {
        if (!Snaps)
        {
            base.OnWheel(notchesOnward);
            return;
        }

        // A touchpad reports slivers of a notch.
        wheelTurn += notchesOnward;
        var steps = (int)wheelTurn;
        wheelTurn -= steps;
        SnapTo(Math.Max(0, NearestLine(Math.Clamp(Destination, 0, MaxOffset)) + steps) * Columns);
    }

    private protected override void OnMoved()
    {
        if (provider == null || isFilling)
        {
            return;
        }

        isFilling = true;
        try
        {
            ShowRange(Offset - Margin, Offset + ViewLength + Margin);
        }
        finally
        {
            isFilling = false;
        }
    }

    private void ShowRange(float from, float to)
    {
        MeasureTo(to);
        var (first, last) = (0, lines.Count - 1);
        while (first < last && lines[first].End < from)
        {
            first++;
        }

        while (last > first && lines[last].Start > to)
        {
            last--;
        }

        (first, last) = (first * Columns, Math.Min(end, (last + 1) * Columns) - 1);
        RecycleOutside(first, last);
        for (var index = shown.Count > 0 ? shown[0].Index - 1 : -1; index >= first && Provide(index) is { } item; index--)
        {
            shown.Insert(0, Place(item));
        }

        for (var index = shown.Count > 0 ? shown[^1].Index + 1 : first; index <= last && Provide(index) is { } item; index++)
        {
            shown.Add(Place(item));
        }
    }

    private void MeasureTo(float distance)
    {
        while (lines.Count < LineCount && (lines.Count == 0 || lines[^1].End < distance))
        {
            MeasureLine();
        }

        // What has not been seen yet is taken to be as long as the last line that has.
        var (start, finish) = lines.Count > 0 ? lines[^1] : default;
        var length = finish + Math.Max(0, LineCount - lines.Count) * (finish - start + Gap) + EndPadding;
        Content.Rect.ExtraSize = Vector2.Abs(Onward) * length;
    }

    private void MeasureLine()
    {
        if (Provide(lines.Count * Columns) is { } item)
        {
            Layout.Refresh(item.Object);
            var start = lines.Count == 0 ? EndPadding : lines[^1].End + Gap;
            lines.Add((start, start + Along(item.Object.Rect.Size)));
            Recycle(item);
        }
    }

    private ListItem? Provide(int index)
    {
        // Ending the list first means that a provider which throws is not asked again in every frame.
        var known = end;
        end = Math.Min(end, index);
        if (provider?.Invoke(this, index) is not { } item)
        {
            return null;
        }

        end = known;
        item.Index = index;
        return item;
    }

    private ListItem Build(string templateName)
    {
        var template = Templates.FirstOrDefault(candidate => candidate.Name == templateName)
            ?? throw new ArgumentException($"{Object} has no template \"{templateName}\".", nameof(templateName));
        var copy = template.Build();
        var item = copy.Add(new ListItem(this, templateName) { Stretches = (IsHorizontal ? copy.Rect.Size.Y : copy.Rect.Size.X) <= 0 });
        Anchor(item, 0);
        copy.SetParent(Content);
        return item;
    }

    private ListItem Place(ListItem item)
    {
        var (line, column) = Math.DivRem(item.Index, Columns);
        item.Object.SetParent(Content);
        Anchor(item, column);
        item.Object.Rect.AnchoredPosition = Onward * (lines[line].Start + lines[line].End) / 2;
        return item;
    }

    private void Anchor(ListItem item, int column)
    {
        var across = IsHorizontal ? -Vector2.UnitY : Vector2.UnitX;
        var middle = (Vector2.One - Onward) / 2 + across * ((column + 0.5f) / Columns - 0.5f);
        var half = item.Stretches ? Vector2.Abs(across) / (2 * Columns) : Vector2.Zero;
        var rect = item.Object.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (middle - half, middle + half, new Vector2(0.5f));
    }

    private void RecycleOutside(int first, int last)
    {
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i] is var item && (item.Index < first || item.Index > last))
            {
                shown.RemoveAt(i);
                Recycle(item);
            }
        }
    }

    private void Recycle(ListItem item)
    {
        item.Object.Active = false;
        item.Object.SetParent(Content);
        spare.Add(item);
    }

    private float Centred(int line)
    {
        var (start, end) = lines[line];
        if (!SnapSlides)
        {
            return (start + end - ViewLength) / 2;
        }

        // With f the list's progress, the line's point at the fraction f of its length rests at the fraction f of the view within its blanks.
        var reach = MaxOffset;
        var room = reach + ViewLength - (2 * EndPadding) - (end - start);
        return room > 0 ? (start - EndPadding) * reach / room : 0;
    }

    private int NearestLine(float offset)
    {
        var line = 0;
        while (line + 1 < lines.Count && Math.Abs(Centred(line + 1) - offset) <= Math.Abs(Centred(line) - offset))
        {
            line++;
        }

        return line;
    }
}
