/*
 * Stands for JSON null as one shared token: the constructor is private, so comparing a reference
 * with Shared is enough to spot it.
 */
namespace Velmor.Scripting.Json;

/// <summary>The JSON null.</summary>
public sealed class JNull : JToken
{
    public static readonly JNull Shared = new();

    private JNull() { }

    public override JTokenType Type => JTokenType.Null;

    public override bool IsNull() => true;

    public override string ToJson(bool writeIndent, string? numberFormat, bool escapeUnicode, bool escapeSlash) => "null";
}
