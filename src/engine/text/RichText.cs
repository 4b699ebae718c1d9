/*
 * Turns marked-up text into a flat list of letters, each with its glyph and the styling in force
 * where it stands. Read passes the text to a reader kept for the thread, which works from the
 * front: a tag that ApplyTag accepts only changes the reader's state, while anything else goes to
 * NextCharacter and yields a letter, unless it is a carriage return. The state is reset at the
 * start of each text, so a tag left open does not reach the next one.
 */
using System.Text;
using SkiaSharp;

namespace HarrowDeck.Engine.Text;

/// <summary>Reads the tags color, size, b, u, link and br. Whatever else stands in angle brackets is shown as written.</summary>
internal sealed class RichText
{
    [ThreadStatic]
    private static RichText? reader;

    /// <summary>
    /// The top entry applies, so nested tags replace each other rather than combine, and closing
    /// one brings back the one around it.
    /// </summary>
    private readonly Stack<SKColor?> colors = new();
    private readonly Stack<float> scales = new();
    private int bold;
    private int underline;
    private int link;
    private int linkCount;

    public static void Read(ReadOnlySpan<char> text, in TextStyle style, List<Letter> letters)
    {
        reader ??= new RichText();
        reader.ReadLetters(text, style, letters);
    }

    private void ReadLetters(ReadOnlySpan<char> text, in TextStyle style, List<Letter> letters)
    {
        letters.Clear();
        colors.Clear();
        scales.Clear();
        bold = underline = linkCount = 0;
        link = -1;
        while (!text.IsEmpty)
        {
            // A refused tag goes on to NextCharacter, which takes br whole and otherwise just the
            // '<', so that the rest is read as text.
            var tagEnd = style.Rich && text[0] == '<' ? text.IndexOf('>') : -1;
            if (tagEnd > 0 && ApplyTag(text[1..tagEnd], style.Size))
            {
                text = text[(tagEnd + 1)..];
                continue;
            }

            var character = NextCharacter(ref text, style.Rich);
            if (character != '\r')
            {
                // Control characters borrow the glyph of the space but keep their own code, by
                // which the layout still finds a line break.
                letters.Add(new Letter
                {
                    Character = character,
                    Glyph = style.Font.GetGlyph(character < ' ' ? ' ' : character, style.Bold || bold > 0),
                    Scale = scales.TryPeek(out var scale) ? scale : 1,
                    Color = colors.TryPeek(out var color) ? color : null,
                    Link = link,
                    Underlined = underline > 0,
                });
            }
        }
    }

    private static int NextCharacter(ref ReadOnlySpan<char> text, bool rich)
    {
        // A row of the text sheet is one line, so it spells its line breaks out.
        var breakLength = !rich ? 0 : text.StartsWith("<br>") ? 4 : text.StartsWith("\\n") ? 2 : 0;
        if (breakLength > 0)
        {
            text = text[breakLength..];
            return '\n';
        }

        // A lone surrogate decodes to the replacement character with a length of 1, so the text
        // gets shorter at each step and the loop ends.
        Rune.DecodeFromUtf16(text, out var rune, out var length);
        text = text[length..];
        return rune.Value;
    }

    private bool ApplyTag(ReadOnlySpan<char> tag, float size)
    {
        var equals = tag.IndexOf('=');
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim('"');
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "color" when ReadColor(value) is { } color:
                colors.Push(color);
                return true;
            case "size" when ReadScale(value, size) is { } scale:
                scales.Push(scale);
                return true;
            case "/color":
                colors.TryPop(out _);
                return true;
            case "/size":
                scales.TryPop(out _);
                return true;
            case "b" or "/b":
                // Counted, so that nested tags close one by one. A stray closing tag stops at 0
                // and cannot cancel a later opening one.
                bold = Math.Max(0, bold + (tag[0] == '/' ? -1 : 1));
                return true;
            case "u" or "/u":
                underline = Math.Max(0, underline + (tag[0] == '/' ? -1 : 1));
                return true;
            case "link" or "/link":
                // Links are numbered from 0 in the order in which they open. They do not nest: a
                // closing tag leaves no link at all.
                link = tag[0] == '/' ? -1 : linkCount++;
                return true;
            default:
                return false;
        }
    }

    private static SKColor? ReadColor(ReadOnlySpan<char> value)
    {
        if (value is ['#', .. var digits] && uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var hex))
        {
            // Eight digits come with alpha last, but SKColor takes it first: FF000080 turns into
            // 80FF0000, a half-clear red.
            return digits.Length switch
            {
                6 => new SKColor(0xFF000000 | hex),
                8 => new SKColor(uint.RotateRight(hex, 8)),
                _ => null,
            };
        }

        return value switch
        {
            "red" => new SKColor(0xFFFF5A5F),
            "orange" => new SKColor(0xFFFF9440),
            "yellow" => new SKColor(0xFFFFC93C),
            "green" => new SKColor(0xFF5BD66B),
            "blue" => new SKColor(0xFF3FB6FF),
            "purple" => new SKColor(0xFFA66BFF),
            "white" => SKColors.White,
            "black" => SKColors.Black,
            _ => null,
        };
    }

    private static float? ReadScale(ReadOnlySpan<char> value, float size)
    {
        if (!float.TryParse(value.TrimEnd('%'), NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
        {
            return null;
        }

        // The value parsed, so it has a first and a last character. In a text of size 40, 150%
        // gives 1.5, +10 gives 1.25 and 20 gives 0.5.
        var scale = value[^1] == '%' ? number / 100 : value[0] is '+' or '-' ? 1 + number / size : number / size;
        return scale > 0 && float.IsFinite(scale) ? scale : null;
    }
}
