/*
 * Holds a text unescaped and turns it into a JSON literal only when it is written.
 * ConvertToJsonString is static, so JsonSerializer can also use it for property keys, which are
 * plain strings and not tokens.
 */
using System.Text;

namespace Velmor.Scripting.Json;

/// <summary>A text.</summary>
public sealed class JString(string rawValue) : JValue<string>(rawValue)
{
    /// <summary>
    /// This instance is shared and its RawValue can be written, so put a new token in the container
    /// instead of changing this one.
    /// </summary>
    public static readonly JString Empty = new("");

    public override JTokenType Type => JTokenType.String;

    public override string ToStringValue { get => RawValue; set => RawValue = value; }

    /// <summary>The text as a JSON literal, with its quotes.</summary>
    public static string ConvertToJsonString(string value, bool escapeUnicode, bool escapeSlash)
    {
        ArgumentNullException.ThrowIfNull(value);
        var literal = new StringBuilder(value.Length + 2).Append('"');
        foreach (var character in value)
        {
            _ = character switch
            {
                '\\' or '"' => literal.Append('\\').Append(character),
                '\b' => literal.Append(@"\b"),
                '\t' => literal.Append(@"\t"),
                '\n' => literal.Append(@"\n"),
                '\f' => literal.Append(@"\f"),
                '\r' => literal.Append(@"\r"),
                '/' when escapeSlash => literal.Append(@"\/"),
                > '\x7F' when escapeUnicode => literal.Append(CultureInfo.InvariantCulture, $@"\u{(int)character:X4}"),
                _ => literal.Append(character),
            };
        }

        return literal.Append('"').ToString();
    }

    public override string? AsString() => RawValue;

    public override string ToJson(bool writeIndent, string? numberFormat, bool escapeUnicode, bool escapeSlash) =>
        ConvertToJsonString(RawValue, escapeUnicode, escapeSlash);
}
