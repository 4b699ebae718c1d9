/*
 * Holds the choices for one build and flattens them into an argument list. CreateArguments puts
 * out the fixed options first, then the free-form lists for the player, the matching platform and
 * the splash screen. Flag, Choice and Options turn the stored values into text, and each value
 * follows its name as an element of its own.
 */
using System.Text.Json.Serialization;
using Velmor.ZombieAssets;

namespace Velmor.Build;

/// <summary>The options of one build, and the command line that passes them to the build machine.</summary>
[ZombieAssetSetting("Assets/Velmor/Resources/BuildSettings")]
public sealed class LocalBuildSetting : ZombieObject<LocalBuildSetting>
{
    /// <summary>
    /// The order matters, because RunInXcodeAs is a position in this list and moving an entry
    /// changes what a given number selects.
    /// </summary>
    public static readonly IReadOnlyList<string> RunInXcodeAsStrings = ["Release", "Debug"];
    public static readonly IReadOnlyList<string> CreateSymbolsZipAsStrings = ["Disabled", "Public", "Debugging"];

    public BuildMode BuildMode;

    // The build machine fills in the placeholders.
    public string OutputDir = "Output/{BuildTarget}";
    public string OutputFileName = "{ProductName}_{AppVersion}_{BuildTime}";

    /// <summary>
    /// 0 passes Release and 1 passes Debug.
    /// </summary>
    public int RunInXcodeAs;
    public bool ExportProject;
    public bool SymlinkSources;
    public bool Development;
    public bool ScriptDebugging;
    public bool WaitForManagedDebugger;
    public bool AutoconnectProfiler;
    public bool DeepProfilingSupport;
    public bool ScriptsOnlyBuild;
    public bool Aab;
    public bool Pad;
    public bool AheadOfTime;
    /// <summary>
    /// A position in CreateSymbolsZipAsStrings, so 2 passes Debugging.
    /// </summary>
    public int CreateSymbolsZip;
    public bool ManagedExportCompliance;

    [JsonPropertyName("_playerSettingValues")]
    public List<NameValue> PlayerSettingsValues { get; init; } = [];

    [JsonPropertyName("_androidValues")]
    public List<NameValue> AndroidValues { get; init; } = [];

    [JsonPropertyName("_iosValues")]
    public List<NameValue> iOSValues { get; init; } = [];

    [JsonPropertyName("_splashSettingsValues")]
    public List<NameValue> SplashSettingsValues { get; init; } = [];

    /// <summary>
    /// The target is passed on exactly as given, although PlatformOptions compares it in lower
    /// case. Placeholders in the output folder and file name go out unexpanded.
    /// </summary>
    public string[] CreateArguments(string buildTarget) =>
    [
        "-BuildTarget", buildTarget,
        "-BuildMode", BuildMode.ToString(),
        "-OutputDir", OutputDir,
        "-OutputFileName", OutputFileName,
        "-ExportProject", Flag(ExportProject),
        "-SymlinkSources", Flag(SymlinkSources),
        "-RunInXcodeAs", Choice(RunInXcodeAsStrings, RunInXcodeAs),
        "-Development", Flag(Development),
        "-ScriptDebugging", Flag(ScriptDebugging),
        "-WaitForManagedDebugger", Flag(WaitForManagedDebugger),
        "-AutoconnectProfiler", Flag(AutoconnectProfiler),
        "-DeepProfilingSupport", Flag(DeepProfilingSupport),
        "-ScriptsOnlyBuild", Flag(ScriptsOnlyBuild),
        "-Aab", Flag(Aab),
        "-Pad", Flag(Pad),
        "-AheadOfTime", Flag(AheadOfTime),
        "-CreateSymbolsZip", Choice(CreateSymbolsZipAsStrings, CreateSymbolsZip),
        "-ManagedExportCompliance", Flag(ManagedExportCompliance),
        .. Options("-", PlayerSettingsValues),
        .. PlatformOptions(buildTarget),
        .. Options("-splash:", SplashSettingsValues),
    ];

    /// <summary>
    /// Spelled out because bool.ToString() would give True and False with capitals.
    /// </summary>
    private static string Flag(bool value) => value ? "true" : "false";

    /// <summary>
    /// An index outside the list, negative ones included, yields null from ElementAtOrDefault and
    /// so falls back to the first entry: 7 for the symbols list gives Disabled.
    /// </summary>
    private static string Choice(IReadOnlyList<string> choices, int index) => choices.ElementAtOrDefault(index) ?? choices[0];

    /// <summary>
    /// Each entry becomes two elements: with the prefix "-aos:", the name X and the value 1 give
    /// "-aos:X" and then "1". An empty list adds nothing.
    /// </summary>
    private static IEnumerable<string> Options(string prefix, List<NameValue> values) =>
        values.SelectMany(entry => new[] { prefix + entry.Name, entry.Value });

    /// <summary>
    /// Several spellings select the same platform in any letter case. The invariant culture
    /// matters, since lowering "IOS" under Turkish rules would give a dotless i and miss the match.
    /// Other targets get no platform options, even when both lists are filled.
    /// </summary>
    private IEnumerable<string> PlatformOptions(string buildTarget) => buildTarget.ToLowerInvariant() switch
    {
        "android" or "and" or "aos" => Options("-aos:", AndroidValues),
        "ios" or "iphone" or "apple" => Options("-ios:", iOSValues),
        _ => [],
    };

    /// <summary>One further setting for the build machine.</summary>
    public sealed class NameValue
    {
        public string Value = "";

        private string? _nameLower;

        [JsonPropertyName("_name")]
        public string Name { get; init; } = "";

        /// <summary>
        /// Worked out at first use and then kept, which stays correct because Name can be set only
        /// during initialization.
        /// </summary>
        public string NameLower => _nameLower ??= Name.ToLowerInvariant();

        public static NameValue Create(string name, string value) => new() { Name = name, Value = value };
    }
}
