namespace Velmor.Scripting.Json;

/// <summary>Text that the reader cannot take for JSON.</summary>
public sealed class JsonParseException(string message) : Exception(message);
