namespace HarrowDeck.UiKit;

/// <summary>Builds the widgets that every screen is made of; docs/interface.md shows how. This file has the containers.</summary>
public static partial class Kit
{
    /// <summary>The root of a screen. Higher orders are drawn above lower ones.</summary>
    public static Canvas Canvas(string name, int order, params ReadOnlySpan<SceneObject> children) =>
        On(name, new Canvas { SortingOrder = order }).Sized(Screen.Width, Screen.Height).With(children);

    /// <summary>An unseen holder that covers its parent.</summary>
    public static SceneObject Layer(string name, params ReadOnlySpan<SceneObject> children) => new SceneObject(name).Fill().With(children);

    /// <summary>An unseen holder of a fixed size. Its children lie on top of each other, centred unless they are pinned.</summary>
    public static SceneObject Stack(float width, float height, params ReadOnlySpan<SceneObject> children) =>
        new SceneObject("Stack").Sized(width, height).With(children);

    public static RowLayout Row(float gap, params ReadOnlySpan<SceneObject> children) =>
        On("Row", new RowLayout { Gap = gap }).With(children);

    public static ColumnLayout Column(float gap, params ReadOnlySpan<SceneObject> children) =>
        On("Column", new ColumnLayout { Gap = gap }).With(children);

    public static GridLayout Grid(int columns, float gap, params ReadOnlySpan<SceneObject> children) =>
        On("Grid", new GridLayout { Columns = columns, Gap = gap }).With(children);

    /// <summary>Pushes its neighbours in a row or column apart.</summary>
    public static SceneObject Spacer() => new SceneObject("Spacer").Grow();

    public static SceneObject Space(float length) => new SceneObject("Space").Sized(length, length);

    /// <summary>A column on a raised, outlined ground.</summary>
    public static ColumnLayout Panel(params ReadOnlySpan<SceneObject> children) => Column(Theme.Gap, children).OnPanel().Named("Panel");

    /// <summary>A column on a sunken ground.</summary>
    public static ColumnLayout Well(params ReadOnlySpan<SceneObject> children) =>
        Column(Theme.Tight, children).InWell(radius: Theme.Radius - Theme.Outline).Padded(Theme.Gap).Named("Well");

    /// <summary>A panel with its heading on a ribbon across the top edge. The ribbon sticks out by 40.</summary>
    public static ColumnLayout Section(Caption heading, params ReadOnlySpan<SceneObject> children) =>
        Panel(children).Padded(Theme.Gap, 64, Theme.Gap, Theme.Gap).With(Ribbon(heading).Hang(Align.Top));

    /// <summary>Scrolls a row (sideways) or a column or grid (from the top) that is as long as its content.</summary>
    public static ScrollView Scroll(Layout content) =>
        Scroller("Scroll", new ScrollView { Content = content.Object, Start = content is RowLayout ? ScrollStart.Left : ScrollStart.Top });

    /// <summary>A recycling list that runs downwards. A template's object needs a height; with no width it takes the list's.</summary>
    public static RecyclingList List(float gap, params Template[] templates) => List(ScrollStart.Top, columns: 1, gap, templates);

    public static RecyclingList List(ScrollStart start, int columns, float gap, params Template[] templates) =>
        Scroller("List", new RecyclingList
        {
            Content = new SceneObject("Content"),
            Start = start,
            Columns = columns,
            Gap = gap,
            Templates = templates,
        });

    private static T Scroller<T>(string name, T view)
        where T : ScrollView
    {
        On(name, view).Carrying(new Clipper()).With(view.Content);
        if (!view.IsHorizontal)
        {
            var thumb = Flat(Theme.Cream.WithAlpha(0)).Wide(8).Pin(Align.TopRight, 2).Named("Thumb");
            view.With(thumb.Carrying(new ScrollThumb { View = view, Thumb = thumb }));
        }

        return view;
    }

    private static T On<T>(string name, T component)
        where T : Component => new SceneObject(name).Sized(0, 0).Add(component);
}
