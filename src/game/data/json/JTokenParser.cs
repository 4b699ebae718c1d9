/*
 * Reads by recursive descent over one string, with index as the cursor that the methods share.
 * ParseElement picks a method from the first character; that method starts with index on its token
 * and leaves it just past the end. Arrays and objects both run through ParseMembers, which calls
 * back into ParseElement or ParseProperty for each member. The cursor is not reset, so one parser
 * serves one text.
 */
using System.Buffers;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Velmor.Scripting.Json;

/// <summary>Reads JSON text into tokens. Commas between elements may be left out, and one may follow the last.</summary>
internal sealed class JTokenParser(string json)
{
    private const NumberStyles NumberForm = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent;

    /// <summary>
    /// These characters end a bare word: in "12,3" the word is "12" and index stops on the comma,
    /// while "truefalse" is a single word and is refused.
    /// </summary>
    private static readonly SearchValues<char> WORD_BREAK = SearchValues.Create(" \t\r\n{}[],:\"");

    private readonly string json = json ?? throw new ArgumentNullException(nameof(json));
    private int index;

    private bool IsAtEnd => index >= json.Length;

    public JToken Parse() => ParseElement();

    private JToken ParseElement()
    {
        // An overflowing stack cannot be caught: it would end the process.
        if (!RuntimeHelpers.TryEnsureSufficientExecutionStack())
        {
            throw new JsonParseException("중첩이 너무 깊어 파싱할 수 없습니다.");
        }

        SkipWhitespace();
        if (IsAtEnd)
        {
            throw new JsonParseException("파싱 완료 전에 파일의 끝에 도달했습니다.");
        }

        return json[index] switch
        {
            '"' => ParseString(),
            '-' or (>= '0' and <= '9') => ParseNumber(),
            '[' => ParseArray(),
            't' or 'f' => ParseBool(),
            'n' => ParseNull(),
            '{' => ParseObject(),
            var other => throw new JsonParseException($"'{other}' <- 파싱할 수 없는 문자가 등장했습니다."),
        };
    }

    private ReadOnlySpan<char> ParseNonStringWord()
    {
        var rest = json.AsSpan(index);
        var end = rest.IndexOfAny(WORD_BREAK);
        // With no break character left, the word runs to the end of the text, as when the whole
        // text is "true".
        var word = end < 0 ? rest : rest[..end];
        index += word.Length;
        return word;
    }

    private JBool ParseBool() => ParseNonStringWord() switch
    {
        "true" => JBool.True,
        "false" => JBool.False,
        _ => throw new JsonParseException("Boolean 파싱 중, 't'나 'f'으로 시작하지만 \"true\"나 \"false\"가 아닌 경우가 발견되었습니다."),
    };

    private JNull ParseNull() => ParseNonStringWord() is "null"
        ? JNull.Shared
        : throw new JsonParseException("Null 파싱 중, 'n'으로 시작하지만 \"null\"이 아닌 경우가 발견되었습니다.");

    private JNumber ParseNumber()
    {
        // The whole word must form a number, so "1-2" is refused, and "1e999" is too, since it
        // overflows to infinity.
        var word = ParseNonStringWord();

        // An infinity could not be written back as JSON.
        return double.TryParse(word, NumberForm, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
            ? new JNumber(number)
            : throw new JsonParseException($"Number 파싱 중, 파싱할 수 없는 단어(\"{word}\")가 발견되었습니다.");
    }

    private JString ParseString()
    {
        var start = index + 1;
        // A backslash and the character after it are stepped over together, so \" does not close
        // the text, while the quote after \\ does. A lone backslash at the very end carries the
        // loop past the length and into the exception below.
        for (var end = start; end < json.Length; end += json[end] == '\\' ? 2 : 1)
        {
            if (json[end] == '"')
            {
                index = end + 1;
                return new JString(Regex.Unescape(json[start..end]));
            }
        }

        throw new JsonParseException("String 파싱 중, 문자열의 끝을 의미하는 '\"'가 발견되지 않았습니다.");
    }

    private JArray ParseArray() => new(ParseMembers(']', ParseElement));

    private JObject ParseObject() => new(ParseMembers('}', ParseProperty));

    private List<T> ParseMembers<T>(char closer, Func<T> parseMember)
    {
        List<T> members = [];
        // Steps past the opening bracket, on which ParseElement left the cursor.
        index++;
        SkipWhitespace();
        while (json[index] != closer)
        {
            members.Add(parseMember());
            // The result is ignored, which makes the comma optional: [1 2,] gives two members. In
            // [1,,2] the second comma reaches ParseElement, which refuses it.
            TrySkip(',');
        }

        index++;
        return members;
    }

    private JProperty ParseProperty()
    {
        // ParseMembers has already skipped whitespace, so index must stand on the key's opening
        // quote.
        if (json[index] != '"')
        {
            throw new JsonParseException("Object 파싱 중, Property의 Key값 타입이 문자열이 아닙니다.");
        }

        var key = ParseString().RawValue;
        return TrySkip(':')
            ? new JProperty(key, ParseElement())
            : throw new JsonParseException($"Object 파싱 중, \"{key}\"키 다음에 나와야하는 ':'을 찾을 수 없습니다.");
    }

    /// <summary>Steps past the separator, if it comes next, and past the whitespace around it.</summary>
    private bool TrySkip(char separator)
    {
        // Whitespace is consumed even when the separator is missing, so index then stands on the
        // next member or the closer.
        SkipWhitespace();
        if (IsAtEnd || json[index] != separator)
        {
            return false;
        }

        index++;
        SkipWhitespace();
        return true;
    }

    private void SkipWhitespace()
    {
        while (!IsAtEnd && char.IsWhiteSpace(json[index]))
        {
            index++;
        }
    }
}
