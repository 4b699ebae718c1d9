namespace Velmor.Scripting.Json;

/// <summary>True or false. Parsed values are the two shared tokens, so replace one in its container instead of writing to it.</summary>
public sealed class JBool(bool rawValue) : JValue<bool>(rawValue)
{
    public static readonly JBool True = new(true);
    public static readonly JBool False = new(false);

    public override JTokenType Type => JTokenType.Bool;

    public override bool ToBool { get => RawValue; set => RawValue = value; }

    public override bool? AsBool() => RawValue;

    public override string ToJson(bool writeIndent, string? numberFormat, bool escapeUnicode, bool escapeSlash) =>
        RawValue ? "true" : "false";
}
