namespace HarrowDeck.UiKit;

// Pictures, shapes, bars and cards. Of these only a box and a blocker stop the pointer.
public static partial class Kit
{
    /// <summary>The radius that makes a pill or a disc of any box.</summary>
    public const float Round = 10000;

    /// <summary>A sprite fitted into a square. With no key it waits for its owner to fill it.</summary>
    public static Image Icon(string? key, float size) =>
        On(key ?? "Icon", new Image { Sprite = key == null ? null : Sprite.Require(key) }).Sized(size, size);

    /// <summary>A sprite at the size that it was drawn for.</summary>
    public static Image Picture(string key)
    {
        var picture = Icon(key, 0);
        picture.UseSpriteSize();
        return picture;
    }

    /// <summary>A sprite stretched over its parent.</summary>
    public static Image Backdrop(string key) => On(key, new Image { Sprite = Sprite.Require(key), KeepsShape = false }).Fill();

    /// <summary>Slowly turning rays, to go behind a prize.</summary>
    public static Image Rays(float size, Color? color = null) => Icon("ui_rays", size).Tinted(color ?? Theme.Main.WithAlpha(0.5f)).Spins();

    /// <summary>An outlined shape.</summary>
    public static Box Box(Color color, float radius = Theme.Radius) => On("Box", NewBox(color, radius, Theme.Outline));

    /// <summary>A shape without an outline, which lets the pointer through.</summary>
    public static Box Flat(Color color, float radius = Round) =>
        On("Flat", new Box { Color = color, Radius = radius });

    /// <summary>A bright line around its parent, to mark it as chosen.</summary>
    public static Box Frame(Color? color = null, float radius = Theme.Radius) =>
        On("Frame", new Box { Color = color ?? Theme.Main, Radius = radius, Outline = 8, Hollow = true }).Fill(-7);

    public static Box Divider() => Flat(Theme.Ink.WithAlpha(0.5f)).Tall(4).Named("Divider");

    /// <summary>Covers its parent unseen, or in a colour, and swallows the pointer.</summary>
    public static Box Blocker(Color? color = null) => On("Blocker", new Box { Color = color ?? Color.Clear, BlocksPointer = true }).Fill();

    /// <summary>The mark of something new, on its parent's top right corner. It starts hidden.</summary>
    public static SceneObject RedDot(float inset = 10) =>
        Icon("icon_red_dot", 46).Pulses().Hang(Align.TopRight, -inset, -inset).Named("RedDot").Hidden();

    /// <summary>A progress bar with a label over it. It takes the width that it is given.</summary>
    public static Bar Bar(Color color, float height = 44)
    {
        var filling = Filling(color, height);
        var bar = new Bar { Fill = filling, Filling = filling, Label = Label(size: Math.Max(Theme.SmallText + 2, height * 0.64f)) };
        return On("Bar", bar).Tall(height).With(Groove(filling).Fill(), bar.Label.Fill(Theme.Outline, -4, Theme.Outline, -4));
    }

    /// <summary>A portrait on a coloured ground, with a corner label, a title and a bar along its foot.</summary>
    public static Card Card(Color color, float width = 186, float height = 270)
    {
        var foot = height * 0.23f;
        var picture = Math.Min(width * 0.82f, height - foot - 44);
        var card = new Card
        {
            Back = Box(color, 24).Fill(),
            Picture = Icon(null, picture).Hang(Align.Center, 0, foot / 2 + 6),
            Corner = Label(size: Theme.SmallText).Aligned(Align.Left).DockTop(36, 8, 14),
            Title = Label(size: Math.Max(Theme.SmallText, width * 0.15f)).DockBottom(40, foot + 4, 6),
            Bar = Bar(Theme.Neutral).DockBottom(foot * 0.66f, foot * 0.22f, 12),
        };
        card.Back.Lip = foot;
        var halo = Flat(Color.White.WithAlpha(0.22f)).Sized(picture, picture).Hang(Align.Center, 0, foot / 2 + 6);
        return On("Card", card).Sized(width, height).With(card.Back, halo, card.Picture, card.Corner, card.Title, card.Bar);
    }

    /// <summary>A square cell for an item, with its count in the corner.</summary>
    public static Tile Tile(string? icon = null, Color? color = null, float size = 160)
    {
        var tile = new Tile
        {
            Back = Box(color ?? Theme.Raised, size * 0.18f).Fill(),
            Icon = Icon(icon, size * 0.7f).Hang(Align.Center, 0, size * 0.05f),
            Count = Label(size: Math.Max(Theme.SmallText, size * 0.21f)).Aligned(Align.Right).DockBottom(size * 0.28f, size * 0.06f, 12),
        };
        (tile.Back.Lip, tile.Back.Gloss) = (size * 0.06f, size * 0.1f);
        return On("Tile", tile).Sized(size, size).With(tile.Back, tile.Icon, tile.Count);
    }

    internal static Box NewBox(Color color, float radius, float outline) =>
        new() { Color = color, Radius = radius, Outline = outline, OutlineColor = Theme.Ink };

    private static Box Filling(Color color, float height)
    {
        var filling = Flat(color).Fill();
        filling.Gloss = height * 0.18f;
        return filling;
    }

    private static Box Groove(Box filling) =>
        Box(Theme.Track, Round).With(Layer("Groove", filling).Fill(Theme.Outline).Carrying(new Clipper { Radius = Round }));
}
