namespace HarrowDeck.UiKit;

// What opens above a screen. All of it starts switched off, and moves in real time, so it also works in a paused battle.
public static partial class Kit
{
    private const float HeaderHeight = 124;

    /// <summary>A window over a shaded screen, as tall as its column of content. With no action it has no close button.</summary>
    public static Dialog Dialog(Caption title, Action? close, params ReadOnlySpan<SceneObject> content)
    {
        var dialog = new Dialog
        {
            Title = Title(title).Fill(HeaderHeight, 0, HeaderHeight, 0).Named("Title"),
            Header = Box(Theme.Neutral, 44).Tall(HeaderHeight).Named("Header"),
            CloseButton = CloseButton(close).Pin(Align.Right, 18),
            Body = Column(Theme.Gap, content).Padded(Theme.Margin, Theme.Margin - 6, Theme.Margin, Theme.Margin + 10).Named("Body"),
            Window = Column(0).Wide(Theme.DialogWidth).Named("Window"),
        };
        var ground = NewBox(Theme.Panel, 44, Theme.Outline);
        ground.Lip = 10;
        (dialog.Header.BottomRadius, dialog.Header.Lip) = (0, 8);
        dialog.CloseButton.Object.Active = close != null;
        dialog.Window.Carrying(ground).Springs().With(dialog.Header.With(dialog.Title, dialog.CloseButton), dialog.Body);
        Overlay(title.NameOr("Dialog"), dialog.Window).Carrying(dialog);
        return dialog;
    }

    /// <summary>Shades and blocks the whole screen, for a popup that needs no window.</summary>
    public static SceneObject Overlay(string name, params ReadOnlySpan<SceneObject> children) =>
        Cover(name, Blocker(Theme.Shade).Named("Shade").FadesIn()).With(children);

    /// <summary>
    /// Comes over the whole screen: whenever it is switched on, however that happens, the tips of what it covers go away. Everything
    /// above the screen is one of these; give it a <see cref="Blocker"/> of the ground that it wants.
    /// </summary>
    public static SceneObject Cover(string name, params ReadOnlySpan<SceneObject> children) =>
        Layer(name, children).Carrying(new TipCover()).Hidden();

    /// <summary>Hides the whole screen behind a lit stage, for a celebration.</summary>
    public static SceneObject Stage(string name, params ReadOnlySpan<SceneObject> children) =>
        Overlay(name, Backdrop("stage_backdrop").FadesIn()).With(children);

    /// <summary>A notice that rises, lingers and fades whenever it is switched on, and then switches itself off.</summary>
    public static Toast Toast()
    {
        var toast = new Toast { Label = Label().Wrapped().Named("Message"), Bubble = new UiGroup() };
        var bubble = Column(0, toast.Label).OnPanel(Theme.Track).Padded(48, 28).Carrying(toast.Bubble);
        bubble.Object.Require<Box>().OutlineColor = Theme.Cream;
        Row(0, bubble).Wide(1000).Hang(Align.Center, 0, 260).Named("Toast").Hidden().Carrying(toast);
        return toast;
    }

    /// <summary>A dark bubble that is as tall as its content, for a tooltip.</summary>
    public static ColumnLayout Bubble(float width, params ReadOnlySpan<SceneObject> content)
    {
        var bubble = Column(Theme.Tight, content).OnPanel(Theme.Track, 28).Wide(width).Named("Bubble");
        bubble.Object.Require<Box>().OutlineColor = Theme.Cream;
        return bubble;
    }
}
