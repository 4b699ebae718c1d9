/*
 * Maps a language to its font and marks the two fonts that a language change leaves alone.
 * FontChanger reaches it through the static instance, asks FontOf for the new font and skips
 * labels whose font passes IsDisplayFont.
 */
namespace HarrowDeck.Framework.Localisation;

/// <summary>The font of each language, and two display fonts that are the same in all of them.</summary>
public sealed class FontController : Component
{
    public required Font font_KR;
    public required Font font_ENG;
    public required Font font_JP;
    public required Font font_CHI;
    public required Font font_TAW;
    public required Font font_KIMBERRY;
    public required Font font_KIMBERRY_OUTLINE;

    public static FontController instance { get; private set; } = null!;

    /// <summary>
    /// An unlisted language gives null, on which FontChanger keeps its previous font.
    /// </summary>
    public Font? FontOf(ELANGUAGE_TYPE language) => language switch
    {
        ELANGUAGE_TYPE.KOR => font_KR,
        ELANGUAGE_TYPE.ENG => font_ENG,
        ELANGUAGE_TYPE.JPN => font_JP,
        ELANGUAGE_TYPE.CHI => font_CHI,
        ELANGUAGE_TYPE.TWI => font_TAW,
        _ => null,
    };

    public bool IsDisplayFont(Font? font) => font == font_KIMBERRY || font == font_KIMBERRY_OUTLINE;

    protected override void OnCreate() => instance = this;
}
