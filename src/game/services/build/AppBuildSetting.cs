using System.Text.Json.Serialization;
using Velmor.ZombieAssets;

namespace Velmor.Build;

/// <summary>Who made a build, what it is and when it was made. Only the build tooling reads it.</summary>
[ZombieAssetSetting("Assets/Velmor/Resources/BuildSettings")]
public sealed class AppBuildSetting : ZombieObject<AppBuildSetting>
{
    [JsonPropertyName("_companyIdentifier")]
    public string CompanyIdentifier { get; init; } = "velmor";

    [JsonPropertyName("_appIdentifier")]
    public string AppIdentifier { get; init; } = "app";

    [JsonPropertyName("_appVersion")]
    public string? AppVersion { get; init; }

    public DateTime BuildTimeUtc => new(_buildTimeUtcTicks);

    public DateTime BuildTimeLocal => new DateTime(_buildTimeUtcTicks, DateTimeKind.Utc).ToLocalTime();

    [JsonInclude]
    private long _buildTimeUtcTicks { get; init; }
}
