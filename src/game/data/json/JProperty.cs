/*
 * Pairs a fixed key with a replaceable value. The initialiser fills the backing field without
 * running the setter, so each of them turns a C# null into the Null token. Serialized alone, it
 * has no braces: "a": 1.
 */
using System.Diagnostics.CodeAnalysis;

namespace Velmor.Scripting.Json;

/// <summary>One key of an object, with its value.</summary>
public sealed class JProperty(string key, JToken? value) : JToken
{
    public override JTokenType Type => JTokenType.Property;

    public override string PropertyKey => key;

    [AllowNull]
    public override JToken PropertyValue { get; set => field = value ?? Null; } = value ?? Null;

    public override string ToJson(bool writeIndent, string? numberFormat, bool escapeUnicode, bool escapeSlash) =>
        new JsonSerializer(writeIndent, numberFormat, escapeUnicode, escapeSlash).Serialize(this);
}
