/*
 * Turns a grade into a surface or text colour through one of two mappings. The "Real" methods keep
 * grades 0 to 4 apart, while the others group neighbouring grades. Both mappings return 0 to 5, so
 * each list needs six entries.
 */
namespace HarrowDeck.Framework.Popups;

/// <summary>The colours of the grades: six for surfaces and six for text.</summary>
public sealed class ColorTable : Component
{
    public required List<Color> gradeColors;
    public required List<Color> textColors;
    public required Color powerUpTitleColor;

    public static ColorTable instance { get; private set; } = null!;

    public Color GetRealGradeColor(int grade) => gradeColors[RealEntry(grade)];

    public Color GetRealTextColor(int grade) => textColors[RealEntry(grade)];

    public Color GetGradeColor(int grade) => gradeColors[GroupedEntry(grade)];

    public Color GetTextColor(int grade) => textColors[GroupedEntry(grade)];

    /// <summary>The text colour as RRGGBBAA.</summary>
    public string GetTextColorHex(int grade) => ToHex(GetTextColor(grade));

    /// <summary>
    /// The casts cut off fractions: a channel of 0.5 gives 127.5, then 127, written as 7F.
    /// </summary>
    public static string ToHex(Color color) =>
        Convert.ToHexString([(byte)(color.R * 255), (byte)(color.G * 255), (byte)(color.B * 255), (byte)(color.A * 255)]);

    protected override void OnCreate()
    {
        if (!instance.IsAlive())
        {
            instance = this;
        }
    }

    private static int RealEntry(int grade) => grade is >= 0 and <= 4 ? grade : 5;

    /// <summary>
    /// Grade 5 shares entry 3 here, but takes entry 5 in RealEntry.
    /// </summary>
    private static int GroupedEntry(int grade) => grade switch
    {
        0 or 1 or 2 => grade,
        3 or 4 or 5 => 3,
        6 or 7 or 9 => 4,
        _ => 5,
    };
}
