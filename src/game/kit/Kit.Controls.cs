namespace HarrowDeck.UiKit;

// Things to click. Each is named after its caption or icon, answers to hover and press, and greys while it is not interactable.
public static partial class Kit
{
    private const float IconButtonSize = 104;

    /// <summary>A chunky button. Its lip, gloss and type follow whatever height it is given.</summary>
    public static KitButton Button(Color color, Caption caption = default, Action? onClick = null)
    {
        var button = On(caption.NameOr("Button"), new KitButton
        {
            Face = Box(color).Fill().Named("Face"),
            Content = Column(0).Fill().Named("Content"),
            Label = Label(caption).Wrapped().Grow().Named("Label"),
        });
        button.Face.With(button.Content.With(button.Label));
        button.Carrying(new PressLook { Control = button, Body = button.Face, Face = button.Face, Content = button.Content });
        return button.Sized(Theme.ButtonWidth, Theme.ButtonHeight).With(button.Face).OnClick(onClick);
    }

    /// <summary>A button with a price under its caption, or with the price alone when the caption is empty.</summary>
    public static KitButton PriceButton(Color color, Caption caption, string icon, out Amount price, Action? onClick = null)
    {
        var alone = string.IsNullOrEmpty(caption.Text);
        var button = Button(color, caption, onClick).Tall(alone ? 104 : 160);
        price = Amount(icon);
        button.Label.Object.Active = !alone;
        button.Label.Wraps = false;
        button.Content.With(price).Padded(0, 0, 0, alone ? 0 : 6);
        return button;
    }

    /// <summary>A button that shows whatever it is given, in a row, in place of a caption.</summary>
    public static KitButton ButtonWith(Color color, params ReadOnlySpan<SceneObject> content)
    {
        var button = Button(color);
        button.Label.Hidden();
        button.Content.With(Row(Theme.Tight, content).Grow());
        return button;
    }

    public static KitButton IconButton(string icon, Action? onClick = null, Color? color = null, float size = IconButtonSize) =>
        ButtonWith(color ?? Theme.Raised, Icon(icon, size * 0.66f)).Sized(size, size).Named(icon).OnClick(onClick);

    public static KitButton CloseButton(Action? onClick) => IconButton("icon_close", onClick, Theme.Danger, 92).Named("Close");

    /// <summary>A large icon button with its name below it.</summary>
    public static KitButton MenuButton(string icon, Caption caption, Action? onClick = null) =>
        IconButton(icon, onClick, size: 144).Named(caption.NameOr(icon))
            .With(Label(caption, Theme.BodyText).Sized(200, 44).Hang(Align.Bottom, 0, -24).Named("Name"));

    /// <summary>Makes any object with a size a button that swells under the pointer and shrinks when pressed.</summary>
    public static Button Tappable(SceneObject target, Action? onClick = null)
    {
        var button = target.Add(new Button());
        return button.Carrying(new PressLook { Control = button, Body = target }).OnClick(onClick);
    }

    /// <summary>A row of tabs of equal width, of which the first starts on.</summary>
    public static Tabs Tabs(params Caption[] captions)
    {
        var tabs = new Tabs([.. captions.Select(Tab)]);
        Row(Theme.Tight, [.. tabs.Toggles.Select(tab => tab.Object.Grow())]).Tall(100).Carrying(tabs).Named("Tabs");
        return tabs;
    }

    /// <summary>One tab. Use <see cref="Toggle.Link"/> to make a set of them.</summary>
    public static Toggle Tab(Caption caption)
    {
        var label = Label(caption, Theme.BodyText + 2).Wrapped().Fill(12, 0, 12, 8).Named("Label");
        var face = Box(Theme.Raised, 26).Fill().With(label);
        (face.Lip, face.Gloss) = (10, 16);
        return NewToggle(caption.NameOr("Tab"), face, on => face.Color = Color.Lerp(Theme.Raised, Theme.Main, on)).Tall(100);
    }

    /// <summary>An on and off switch with a sliding knob.</summary>
    public static Toggle Switch(bool isOn = false)
    {
        const float Travel = 35;
        var knob = Knob(60);
        var track = Box(Theme.Track, Round).Fill().With(knob);
        var toggle = NewToggle("Switch", track, on =>
        {
            track.Color = Color.Lerp(Theme.Track, Theme.Confirm, on);
            knob.Object.Rect.AnchoredPosition = new Vector2(float.Lerp(-Travel, Travel, on), 0);
        });
        toggle.SetSilently(isOn);
        return toggle.Sized(146, 76);
    }

    public static Toggle CheckBox(bool isOn = false)
    {
        var mark = Icon("icon_check", 76);
        var toggle = NewToggle("CheckBox", Box(Theme.Track, Theme.SmallRadius).Fill().With(mark), mark.Object.SetScale);
        toggle.SetSilently(isOn);
        return toggle.Sized(76, 76);
    }

    public static Slider Slider(float min, float max, Color? color = null)
    {
        var (filling, knob) = (Filling(color ?? Theme.Neutral, 36), Knob(64));
        var slider = new Slider { Fill = filling, Handle = knob, Max = max, Min = min };
        return On("Slider", slider).Tall(72).With(Groove(filling).Fill(20, 18, 20, 18), Layer("Rail", knob).Fill(32, 0, 32, 0));
    }

    public static TextField Field(Caption placeholder = default)
    {
        var label = Note(size: Theme.LabelText, color: Theme.Cream).Aligned(Align.Left).Fill(Theme.Gap, 0, Theme.Gap, 0);
        var hint = Note(placeholder, color: Theme.Muted.WithAlpha(0.5f)).Aligned(Align.Left).Fill(Theme.Gap, 0, Theme.Gap, 0);
        return On("Field", new TextField { Label = label, Placeholder = hint })
            .Carrying(NewBox(Theme.Track, Theme.SmallRadius, Theme.Outline), new Clipper()).Tall(88).With(hint, label);
    }

    private static Box Knob(float size)
    {
        var knob = Box(Theme.Cream, Round).Sized(size, size).Named("Knob");
        knob.Lip = size * 0.1f;
        return knob;
    }

    private static Toggle NewToggle(string name, Box face, Action<float> show)
    {
        var toggle = On(name, new Toggle());
        return toggle.With(face).Carrying(
            new PressLook { Control = toggle, Body = face, Face = face },
            new ToggleLook { Toggle = toggle, Show = show });
    }
}
