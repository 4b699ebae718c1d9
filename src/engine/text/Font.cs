using System.Text;
using SkiaSharp;

namespace HarrowDeck.Engine.Text;

/// <summary>A typeface of the system, chosen for one language, that borrows from the others whatever glyph it lacks.</summary>
public sealed class Font
{
    public static readonly Font English = new("en", "Noto Sans CJK KR", "Noto Sans", "Segoe UI", "Helvetica Neue");
    public static readonly Font Korean = new("ko", "Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo");
    public static readonly Font Japanese = new("ja", "Noto Sans CJK JP", "Yu Gothic UI", "Meiryo", "Hiragino Sans");
    public static readonly Font SimplifiedChinese = new("zh-Hans", "Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC");
    public static readonly Font TraditionalChinese = new("zh-Hant", "Noto Sans CJK TC", "Microsoft JhengHei", "PingFang TC");

    private readonly string language;
    private readonly string[] families;
    private readonly Dictionary<(int Character, bool Bold), Glyph> glyphs = [];
    private SKTypeface? regularFace;
    private SKTypeface? boldFace;

    /// <summary>Takes the first of the families that is installed. The language tag guides the search for missing glyphs.</summary>
    public Font(string language, params string[] families)
    {
        this.language = language;
        this.families = families;
    }

    /// <summary>The font of every text that names none of its own.</summary>
    public static Font Current
    {
        get => Runtime.Shared<Choice>().Font;
        set => Runtime.Shared<Choice>().Font = value;
    }

    /// <summary>The same typeface under another identity, for texts that a change of language must leave alone.</summary>
    public Font Copy() => new(language, families);

    internal Glyph GetGlyph(int character, bool bold)
    {
        if (!glyphs.TryGetValue((character, bold), out var glyph))
        {
            glyph = FindGlyph(character, bold);
            glyphs.Add((character, bold), glyph);
        }

        return glyph;
    }

    private Glyph FindGlyph(int character, bool bold)
    {
        var style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        var face = bold ? boldFace ??= OpenFace(style) : regularFace ??= OpenFace(style);
        var glyph = Glyph.Read(face, character);
        if (glyph.IsMissing && SKFontManager.Default.MatchCharacter(null, style, [language], character) is { } lender)
        {
            return Glyph.Read(lender, character);
        }

        return glyph;
    }

    private SKTypeface OpenFace(SKFontStyle style)
    {
        foreach (var family in families)
        {
            // Some systems answer with a stand-in for a family that they do not have.
            if (SKFontManager.Default.MatchFamily(family, style) is { } face && face.FamilyName == family)
            {
                return face;
            }
        }

        return SKFontManager.Default.MatchCharacter(null, style, [language], 'A') ?? SKTypeface.Default;
    }

    private sealed class Choice
    {
        public Font Font { get; set; } = English;
    }
}
