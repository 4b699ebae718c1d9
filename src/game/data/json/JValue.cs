namespace Velmor.Scripting.Json;

/// <summary>A token that holds one plain value.</summary>
public abstract class JValue<T>(T rawValue) : JToken
{
    public T RawValue = rawValue;

    public static implicit operator T(JValue<T> value) => value.RawValue;
}
