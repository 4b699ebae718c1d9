using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace HarrowDeck.Data;

/// <summary>How the save, the master data and the tables map to JSON: public fields by name, enumerations by value name.</summary>
public static class GameJson
{
    private static readonly JsonSerializerOptions Lenient = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter() },
    };

    private static readonly JsonSerializerOptions Strict = new(Lenient) { UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Lenient);

    /// <summary>Keys that name no field are ignored.</summary>
    public static T Read<T>(string json) => Read<T>(json, Lenient);

    /// <summary>Tables are written by hand, so there a key that names no field is a typing mistake and an error.</summary>
    public static T ReadTable<T>(string json) => Read<T>(json, Strict);

    /// <summary>The packed table of that name.</summary>
    public static T LoadTable<T>(string name) => ReadTable<T>(Packed.ReadText($"tables/{name}.json"));

    private static T Read<T>(string json, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<T>(json, options) ?? throw new JsonException($"The text holds no {typeof(T).Name}.");
}
