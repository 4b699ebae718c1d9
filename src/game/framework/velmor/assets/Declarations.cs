/*
 * Holds the attributes by which settings classes state where their assets lie and which components
 * they need. ZombieAssetHelper reads them through reflection: folder, name and editor-only mark
 * from ZombieAssetSetting, component types from ZombieBehaviourRequireComponent. The assembly
 * attribute gives the folder used when a class and its ancestors declare none.
 */
namespace Velmor.ZombieAssets;

/// <summary>Where a settings class keeps its asset. A derived class's folder nests below that of its base.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ZombieAssetSetting(
    string? assetFolder = null, string? customAssetName = null, bool allowMultiple = false, bool useOnEditorOnly = false) : Attribute
{
    /// <summary>
    /// GetSetting returns this for a class without the attribute, so its callers need no null
    /// check.
    /// </summary>
    public static ZombieAssetSetting Default { get; } = new("");

    public string? AssetFolder { get; } = TrimToNull(assetFolder);

    public string? CustomAssetName { get; } = TrimToNull(customAssetName);

    public bool AllowMultiple => allowMultiple;

    public bool UseOnEditorOnly => useOnEditorOnly;

    /// <summary>
    /// Blank text counts as not declared: a folder of spaces drops out of the joined path, and "
    /// Shop " becomes "Shop".
    /// </summary>
    private static string? TrimToNull(string? text) => string.IsNullOrWhiteSpace(text) ? null : text.Trim();
}

/// <summary>The folder of every settings class that declares none.</summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class ZombieAssetGlobalSetting : Attribute
{
    public const string DefaultAssetFolderIfNotSet = "Assets/Velmor/Resources";

    private static string? _staticDefaultAssetFolder;

    public ZombieAssetGlobalSetting(string? defaultAssetFolder = null, bool disableAutoGeneration = false)
    {
        DefaultAssetFolder = defaultAssetFolder ?? DefaultAssetFolderIfNotSet;
        DisableAutoGeneration = disableAutoGeneration;
    }

    public static bool DisableAutoGeneration { get; private set; }

    public string DefaultAssetFolder { get; }

    /// <summary>
    /// The first attribute found among the loaded assemblies wins. The result is kept for the life
    /// of the process, so an assembly loaded after the first call has no influence.
    /// </summary>
    public static string GetDefaultAssetFolder() => _staticDefaultAssetFolder ??= AppDomain.CurrentDomain.GetAssemblies()
        .SelectMany(static assembly => assembly.GetCustomAttributes(typeof(ZombieAssetGlobalSetting), false))
        .Cast<ZombieAssetGlobalSetting>()
        .FirstOrDefault()?.DefaultAssetFolder ?? DefaultAssetFolderIfNotSet;
}

/// <summary>The components that a settings behaviour's template must carry.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ZombieBehaviourRequireComponent : Attribute
{
    public ZombieBehaviourRequireComponent(params Type[]? componentTypes)
    {
        ComponentTypes = componentTypes ?? [];
        // IsSubclassOf is false for Component itself, so that type is refused too. The check runs
        // when reflection creates the attribute, not when the class is compiled.
        if (ComponentTypes.FirstOrDefault(static type => !type.IsSubclassOf(typeof(Component))) is { } stranger)
        {
            throw new InvalidOperationException($"{stranger.Name} type is not subclass of Component type.");
        }
    }

    public Type[] ComponentTypes { get; }
}

/// <summary>Keeps tools from creating a missing asset for this class.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class DisableAutoGenerateZombieAsset : Attribute;
