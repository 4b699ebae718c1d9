using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Velmor.ZombieAssets;

/// <summary>A named record that is stored as a file of its own.</summary>
public abstract class DataAsset
{
    [JsonIgnore]
    public string Name { get; set; } = "";
}

/// <summary>Reads assets from the packed folder "resources": one JSON file each, with the public members of its class.</summary>
public static class PackedAssets
{
    public const string Extension = ".json";

    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        Converters = { new JsonStringEnumConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { LeaveOutSceneMembers } },
    };

    /// <summary>A new copy of the asset, or null when none is packed. A component comes on an object that is in no scene.</summary>
    public static T? Load<T>(string resourcesPath)
        where T : class
    {
        var json = Packed.TryReadText($"resources/{resourcesPath}{Extension}");
        var asset = json == null ? null : JsonSerializer.Deserialize<T>(json, Format);
        var name = resourcesPath[(resourcesPath.LastIndexOf('/') + 1)..];
        if (asset is DataAsset data)
        {
            data.Name = name;
        }
        else if (asset is Component component)
        {
            new SceneObject(name).Add(component);
        }

        return asset;
    }

    // A component's object and state belong to the running scene, and no file can hold them.
    private static void LeaveOutSceneMembers(JsonTypeInfo contract)
    {
        foreach (var member in contract.Properties.Where(static member => member.DeclaringType == typeof(Component)).ToList())
        {
            contract.Properties.Remove(member);
        }
    }
}
