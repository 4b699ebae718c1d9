namespace HarrowDeck.UiKit;

// Words. Every label shrinks to fit its rectangle, but never below the smallest type size.
public static partial class Kit
{
    /// <summary>Words that are the same in every language, such as a number.</summary>
    public static Caption Plain(string text) => new(text, IsKey: false);

    /// <summary>Bold, white and outlined, on one line. Without a caption it waits for its owner to fill it.</summary>
    public static Label Label(Caption caption = default, float size = Theme.LabelText, Color? color = null)
    {
        var label = Note(caption, size, color ?? Color.White);

        // Small type needs a heavier edge to stand out from a bright ground.
        (label.Outline, label.Shadow) = size <= Theme.LabelText ? (0.14f, 0.05f) : (0.11f, 0.07f);
        return label;
    }

    public static Label Title(Caption caption = default, Color? color = null) => Label(caption, Theme.TitleText, color);

    /// <summary>Cream and plain, on as many lines as it needs.</summary>
    public static Label Body(Caption caption = default, float size = Theme.BodyText, Color? color = null) =>
        Note(caption, size, color ?? Theme.Cream).Wrapped();

    /// <summary>Muted and plain, on one line.</summary>
    public static Label Note(Caption caption = default, float size = Theme.BodyText, Color? color = null)
    {
        var label = On(caption.NameOr("Label"), new Label
        {
            FontSize = size,
            MinFontSize = Theme.SmallText,
            Color = color ?? Theme.Muted,
            OutlineColor = Theme.Ink,
        });
        caption.ShowOn(label);
        return label;
    }

    /// <summary>A heading on a coloured plate that is as wide as its words.</summary>
    public static Plate Ribbon(Caption caption, Color? color = null) =>
        NewPlate(Label(caption, Theme.HeadingText - 2), NewBox(color ?? Theme.Neutral, 24, Theme.Outline), height: 80, sides: 48);

    /// <summary>The large, sparkling heading over an offer.</summary>
    public static SceneObject Headline(Caption caption)
    {
        var ribbon = Box(Theme.Special, 40).Sized(760, 136);
        (ribbon.Lip, ribbon.Gloss) = (12, 22);
        return Stack(
            760,
            136,
            Rays(640, Theme.Main.WithAlpha(0.35f)),
            ribbon.With(Label(caption, 68).Fill(Theme.Margin, 0, Theme.Margin, 10)),
            Icon("ui_sparkle", 84).Tinted(Theme.Main).Hang(Align.TopLeft, 14, -6).Pulses(0.3f),
            Icon("ui_sparkle", 60).Tinted(Theme.Cream).Hang(Align.BottomRight, -10, 14).Pulses(0.3f, 1.5f));
    }

    /// <summary>A small coloured pill, as for "NEW".</summary>
    public static Plate Tag(Caption caption = default, Color? color = null) =>
        NewPlate(Label(caption, Theme.BodyText - 2), NewBox(color ?? Theme.Danger, Round, outline: 4), height: 54, sides: 20);

    /// <summary>A quiet line on a see-through dark pill, for use over scenery.</summary>
    public static Plate Pill(Caption caption = default, Color? textColor = null) =>
        NewPlate(Label(caption, Theme.BodyText, textColor), NewBox(Theme.Ink.WithAlpha(0.7f), Round, outline: 0), height: 58, sides: 40);

    /// <summary>A strip with a name on the left and whatever shows its value on the right.</summary>
    public static RowLayout Stat(Caption name, params ReadOnlySpan<SceneObject> value) =>
        Row(Theme.Tight, Note(name).Aligned(Align.Left).Grow()).With(value).InWell(Theme.Raised).Tall(88);

    /// <summary>An icon with a number beside it.</summary>
    public static Amount Amount(string icon, float size = Theme.LabelText)
    {
        var amount = new Amount { Icon = Icon(icon, size * 1.3f), Label = Label(size: size) };
        Row(size * 0.2f, amount.Icon, amount.Label).Carrying(amount).Named("Amount");
        return amount;
    }

    /// <summary>An amount in a dark slot, with the icon over its left end.</summary>
    public static Amount Counter(string icon, float width = 230, float height = 62)
    {
        var amount = new Amount { Icon = Icon(icon, height * 1.25f), Label = Label(size: height * 0.58f).Aligned(Align.Right) };
        Stack(
            width,
            height,
            Box(Theme.Track, Round).Fill(height * 0.3f, 0, 0, 0),
            amount.Icon.Hang(Align.Left, height / 2),
            amount.Label.Fill(height * 1.1f, 0, height * 0.33f, 0)).Carrying(amount).Named("Counter");
        return amount;
    }

    private static Plate NewPlate(Label label, Box ground, float height, float sides)
    {
        // The ground is a row of its own, so that it keeps to its words in a column that would stretch it.
        var plate = new Plate { Label = label, Ground = ground };
        Row(0, Row(0, label).Padded(sides, 0).Carrying(ground)).Tall(height).Carrying(plate).Named(label.Object.Name);
        return plate;
    }
}
