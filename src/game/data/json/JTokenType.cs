namespace Velmor.Scripting.Json;

/// <summary>The kinds of token in a JSON tree.</summary>
public enum JTokenType
{
    Null,
    Bool,
    String,
    Number,
    Array,
    Object,
    Property,
}
