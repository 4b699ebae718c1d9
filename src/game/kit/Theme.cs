/*
 * Supplies the shared sizes and colours that the kit's builders read, so a change here restyles
 * each widget that uses them. The lengths are constants, which lets builders use them as default
 * parameter values. The colours are set once, in the order written, and Grade picks among the last
 * five, taking -1 as common and 7 as myth.
 */
namespace HarrowDeck.UiKit;

/// <summary>The colours, type sizes and spacings of every screen. Lengths are logical pixels.</summary>
public static class Theme
{
    /// <summary>
    /// Also the floor for shrinking labels and computed sizes: a tile of 100 works out 21 for its
    /// count and gets 26.
    /// </summary>
    public const float SmallText = 26;
    public const float BodyText = 32;
    /// <summary>
    /// Label gives type up to and including this size the heavier outline.
    /// </summary>
    public const float LabelText = 38;
    public const float HeadingText = 46;
    public const float TitleText = 60;
    public const float HugeText = 88;

    public const float Tight = 12;
    public const float Gap = 24;
    public const float Margin = 36;

    public const float Outline = 6;
    public const float SmallRadius = 20;
    public const float Radius = 36;

    /// <summary>
    /// The body's side margins leave 940 - 2 * 36 = 868 for content.
    /// </summary>
    public const float DialogWidth = 940;
    public const float ButtonWidth = 400;
    public const float ButtonHeight = 136;

    public static readonly Color Ink = Color.Hex(0x1B2140);
    public static readonly Color Backdrop = Color.Hex(0x222A55);
    public static readonly Color Panel = Color.Hex(0x2B3566);
    public static readonly Color Raised = Color.Hex(0x3E4C8C);
    public static readonly Color Sunken = Color.Hex(0x20274E);
    public static readonly Color Track = Color.Hex(0x141934);
    public static readonly Color Shade = Color.Hex(0x0B0E20).WithAlpha(0.78f);

    public static readonly Color Cream = Color.Hex(0xFFF6E0);
    public static readonly Color Muted = Color.Hex(0xBFC9F0);

    public static readonly Color Main = Color.Hex(0xFFC93C);
    public static readonly Color Confirm = Color.Hex(0x5BD66B);
    public static readonly Color Neutral = Color.Hex(0x3FB6FF);
    public static readonly Color Danger = Color.Hex(0xFF5A5F);
    public static readonly Color Special = Color.Hex(0xA66BFF);
    public static readonly Color Warm = Color.Hex(0xFF9440);
    public static readonly Color Sp = Color.Hex(0x59F0E0);

    public static readonly Color Common = Color.Hex(0x8E9BB8);
    /// <summary>
    /// The grades below copy colours above, so they must stay after them or they would copy unset
    /// values.
    /// </summary>
    public static readonly Color Rare = Neutral;
    public static readonly Color Epic = Special;
    public static readonly Color Legendary = Main;
    public static readonly Color Myth = Danger;

    /// <summary>The colour of a grade, from 0 for common to 4 for myth.</summary>
    public static Color Grade(int grade) => grade switch
    {
        <= 0 => Common,
        1 => Rare,
        2 => Epic,
        3 => Legendary,
        _ => Myth,
    };
}
