using System.Text.Encodings.Web;
using System.Text.Json;

namespace Velmor.Policies.UserAgreement;

/// <summary>The JSON form of the package's documents and preference entries. A null where none belongs makes one unreadable.</summary>
internal static class UserAgreementJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("The document is null.");

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);
}
