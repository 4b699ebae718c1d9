namespace HarrowDeck.Engine.Text;

/// <summary>Where a line may end: at spaces, and between Chinese or Japanese characters unless punctuation would be stranded.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "、。，．・：；？！ー〜～…‥）」』】〕〉》］｝”’％々ゝゞぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ,.:;?!)]}%";
    private const string NeverLast = "（「『【〔〈《［｛“‘([{+#$";

    public static bool AllowedBetween(int before, int after)
    {
        if (IsSpace(after))
        {
            return false;
        }

        if (IsSpace(before))
        {
            return true;
        }

        if (IsAmong(NeverFirst, after) || IsAmong(NeverLast, before))
        {
            return false;
        }

        return IsUnspaced(before) || IsUnspaced(after) || (before == '-' && after is >= 'A' and <= 'z');
    }

    public static bool IsSpace(int character) => character is ' ' or '\t' or '\u3000';

    // Korean is left out: it has spaces, and reads best with its words kept whole.
    private static bool IsUnspaced(int character) =>
        character is (>= 0x2E80 and <= 0x312F) or (>= 0x31F0 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF)
            or (>= 0xFF00 and <= 0xFF9F) or (>= 0x20000 and <= 0x3FFFF);

    private static bool IsAmong(string characters, int character) => character <= char.MaxValue && characters.Contains((char)character);
}
