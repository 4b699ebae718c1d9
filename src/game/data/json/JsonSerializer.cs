/*
 * Walks a token tree and gathers its text in one StringBuilder. Serialize returns a scalar's own
 * ToJson text at once and sends containers to WriteToken, which recurses through WriteMembers and
 * WriteProperty. The containers' ToJson comes back to this type, so WriteToken handles them itself
 * and calls ToJson on scalars alone. Create it through the constructor with its four settings,
 * because a default value has no buffer.
 */
using System.Runtime.CompilerServices;
using System.Text;

namespace Velmor.Scripting.Json;

/// <summary>Writes a token as JSON text. Its buffer is never emptied, so one writer serves one text.</summary>
public readonly struct JsonSerializer(bool writeIndent, string? numberFormat, bool escapeUnicode, bool escapeSlash)
{
    private const int DeepestIndent = 15;

    /// <summary>
    /// Entry n holds 2n spaces, from none up to 30.
    /// </summary>
    private static readonly string[] _indents = [.. Enumerable.Range(0, DeepestIndent + 1).Select(static n => new string(' ', 2 * n))];

    private readonly StringBuilder _builder = new(4096);
    private readonly bool _writeIndent = writeIndent;
    private readonly string? _numberFormat = numberFormat;
    private readonly bool _escapeUnicode = escapeUnicode;
    private readonly bool _escapeSlash = escapeSlash;

    public string Serialize(JToken token)
    {
        if (IsScalar(token))
        {
            return TextOf(token);
        }

        WriteToken(token, 0);
        return _builder.ToString();
    }

    private static bool IsScalar(JToken token) =>
        token.Type is JTokenType.Null or JTokenType.Bool or JTokenType.String or JTokenType.Number;

    private string TextOf(JToken scalar) => scalar.ToJson(_writeIndent, _numberFormat, _escapeUnicode, _escapeSlash);

    /// <summary>
    /// The depth is the indent level of the line on which the token starts. A container that holds
    /// itself ends in an InsufficientExecutionStackException, which can be caught.
    /// </summary>
    private void WriteToken(JToken token, int depth)
    {
        ArgumentNullException.ThrowIfNull(token);

        // Tokens are shared, not copied, so a container can hold itself.
        RuntimeHelpers.EnsureSufficientExecutionStack();
        switch (token.Type)
        {
            case JTokenType.Array: WriteArray(token, depth); break;
            case JTokenType.Object: WriteObject(token, depth); break;
            case JTokenType.Property: WriteProperty(token, depth); break;
            case var _ when IsScalar(token): _builder.Append(TextOf(token)); break;
            default: throw new NotSupportedException($"Can't serialize unknown type. ({token.Type})");
        }
    }

    private void WriteArray(JToken token, int depth) => WriteMembers('[', token, ']', depth);

    private void WriteObject(JToken token, int depth) => WriteMembers('{', token, '}', depth);

    private void WriteProperty(JToken property, int depth)
    {
        _builder.Append(JString.ConvertToJsonString(property.PropertyKey, _escapeUnicode, _escapeSlash)).Append(_writeIndent ? ": " : ":");
        // The value keeps the property's depth, so the closing bracket of a nested container lines
        // up with its key.
        WriteToken(property.PropertyValue, depth);
    }

    private void WriteMembers(char opener, JToken container, char closer, int depth)
    {
        // Without this case the opener would go missing, since the loop writes it together with
        // the first member.
        if (container.Count == 0)
        {
            _builder.Append(opener).Append(closer);
            return;
        }

        // The opener leads the first member and a comma each later one, so no comma follows the
        // last: [1,2] is written as "[1", ",2" and "]".
        var lead = opener;
        foreach (var member in container)
        {
            _builder.Append(lead);
            BreakLine(depth + 1);
            WriteToken(member, depth + 1);
            lead = ',';
        }

        BreakLine(depth);
        _builder.Append(closer);
    }

    private void BreakLine(int depth)
    {
        if (!_writeIndent)
        {
            return;
        }

        _builder.AppendLine();
        // Deeper levels are put together from full blocks: depth 32 appends 30, 30 and 4 spaces,
        // which makes the 64 it needs.
        for (; depth > DeepestIndent; depth -= DeepestIndent)
        {
            _builder.Append(_indents[DeepestIndent]);
        }

        _builder.Append(_indents[depth]);
    }
}
