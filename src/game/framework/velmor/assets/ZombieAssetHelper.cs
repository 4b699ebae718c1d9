/*
 * Turns the attributes of a settings class into paths, and loads assets whose class is known only
 * as a Type. GetAssetFolder joins the folders declared along the ancestry; GetAssetPath adds name
 * and extension to the full folder. GetResourcesPath keeps only the part below "Resources", which
 * is the form that ZombieAsset passes to PackedAssets. The folder and the editor-only mark are
 * worked out once per type and kept in static dictionaries.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Velmor.ZombieAssets;

/// <summary>Works out from a settings class's declarations where its asset lies.</summary>
public static partial class ZombieAssetHelper
{
    internal const string UserSuffix = ".user";

    private static readonly Dictionary<Type, bool> _typeUseOnEditorOnlyCacheMap = [];
    private static readonly Dictionary<Type, string> _typeAssetFolderCacheMap = [];

    /// <summary>Asked for a folder that lies in no "Resources" folder.</summary>
    public static event Func<string, string>? FallbackResolveResourcesFolder;

    public static ZombieAssetSetting GetSetting(Type type, bool inherit) =>
        type.GetCustomAttribute<ZombieAssetSetting>(inherit) ?? ZombieAssetSetting.Default;

    public static Type[] GetRequiredComponentTypes(Type type) =>
        type.GetCustomAttribute<ZombieBehaviourRequireComponent>()?.ComponentTypes ?? [];

    /// <summary>
    /// Puts the suffix before the extension: "Shop/Prices.json" becomes "Shop/Prices.user.json".
    /// </summary>
    public static string GetUserAssetPath(string assetPath) => Path.ChangeExtension(assetPath, UserSuffix + Path.GetExtension(assetPath));

    /// <summary>
    /// One marked ancestor is enough, so a derived class cannot lift the mark.
    /// </summary>
    public static bool IsUsedOnEditorOnly(Type type) => _typeUseOnEditorOnlyCacheMap.TryGetValue(type, out var isEditorOnly)
        ? isEditorOnly
        : _typeUseOnEditorOnlyCacheMap[type] = OwnSettings(type).Any(static setting => setting.UseOnEditorOnly);

    public static string GetAssetFolder(Type type)
    {
        if (!_typeAssetFolderCacheMap.TryGetValue(type, out var folder))
        {
            // OwnSettings runs from the class up to its base, so Reverse puts the base's folder
            // first: "Assets/Resources" on the base and "Shop" on the class give
            // "Assets/Resources/Shop". OfType drops the nulls of classes that declare no folder.
            folder = string.Join('/', OwnSettings(type).Reverse().Select(static setting => setting.AssetFolder).OfType<string>());
            // Backslashes are turned because ResolveResourcesFolder looks for forward slashes
            // only.
            folder = folder.Length == 0 ? ZombieAssetGlobalSetting.GetDefaultAssetFolder() : folder.Replace('\\', '/');
            _typeAssetFolderCacheMap[type] = folder;
        }

        return folder;
    }

    public static string GetAssetPath(Type type, string? extensionWithDot = null, string? specificAssetName = null, bool userAsset = false)
    {
        var extension = string.IsNullOrEmpty(extensionWithDot) ? ExtensionOf(type) : extensionWithDot;
        return $"{GetAssetFolder(type)}/{AssetName(type, specificAssetName)}{(userAsset ? UserSuffix : "")}{extension}";
    }

    public static string GetResourcesPath(Type type, string? specificAssetName = null) =>
        ResolveResourcesFolder(GetAssetFolder(type)) + AssetName(type, specificAssetName);

    /// <summary>The part of the folder below "Resources", with a closing slash unless it is empty.</summary>
    public static string ResolveResourcesFolder(string assetFolder)
    {
        // "Assets/Velmor/Resources/Shop" gives "Shop/"; trimming first keeps a folder that already
        // ends in a slash from getting two.
        if (BelowResources().Match(assetFolder) is { Success: true } match)
        {
            return match.Groups[1].Value.TrimEnd('/') + "/";
        }

        // The folder is "Resources" itself, so the asset name alone is the path. Both tests need a
        // slash before "Resources"; a bare "Resources/Shop" goes to the fallback.
        if (assetFolder.TrimEnd('/').EndsWith("/Resources", StringComparison.Ordinal))
        {
            return "";
        }

        return FallbackResolveResourcesFolder?.Invoke(assetFolder)
            ?? throw new InvalidOperationException($"Failed to resolve resources folder from assetFolder. (\"{assetFolder}\")");
    }

    /// <summary>Loads the asset of a class that is known only at run time.</summary>
    public static TInterface? GetOrLoad<TInterface>(Type zombieAssetType, string? specificAssetName = null)
        where TInterface : class
    {
        ArgumentNullException.ThrowIfNull(zombieAssetType);
        ArgumentException Refusal(string reason) => new(zombieAssetType.Name + reason, nameof(zombieAssetType));

        if (!zombieAssetType.IsAssignableTo(typeof(IZombieAsset)))
        {
            throw Refusal(" 타입은 IZombieAsset을 구현하지 않았습니다.");
        }

        if (!zombieAssetType.IsAssignableTo(typeof(TInterface)))
        {
            throw Refusal($" 타입은 {typeof(TInterface).Name}이 아니거나 상속하거나 구현하지 않았습니다.");
        }

        // GetOrLoad is a static method of the generic base class, and reflection finds inherited
        // statics only with FlattenHierarchy.
        var load = zombieAssetType.GetMethod("GetOrLoad", BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy)
            ?? throw Refusal(" 타입에 GetOrLoad 메서드가 구현되어 있지 않습니다.");
        // DoNotWrapExceptions lets a failure inside the load reach the caller as itself, not
        // within a TargetInvocationException.
        return load.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [specificAssetName], null) as TInterface;
    }

    /// <summary>
    /// Each ancestor is asked for its own attribute only. With inheritance, a class that declares
    /// nothing would repeat its base's folder, giving "Shop/Shop".
    /// </summary>
    private static IEnumerable<ZombieAssetSetting> OwnSettings(Type type) =>
        type.EnumerateWithBaseTypes().Select(static ancestor => GetSetting(ancestor, inherit: false));

    /// <summary>
    /// A specific name wins, then the custom name on the class itself, then the class name. A
    /// base's custom name is not taken over, so a derived class does not point at its base's asset.
    /// </summary>
    private static string AssetName(Type type, string? specificAssetName) =>
        string.IsNullOrEmpty(specificAssetName) ? GetSetting(type, inherit: false).CustomAssetName ?? type.Name : specificAssetName;

    private static string ExtensionOf(Type type) =>
        type.IsSubclassOf(typeof(Component)) || type == typeof(Template) || type.IsSubclassOf(typeof(DataAsset))
            ? PackedAssets.Extension
            : throw new ArgumentException($"{type.Name} is not valid type. type should be subclass of Component or DataAsset.");

    [GeneratedRegex(@"\/Resources\/(.+)")]
    private static partial Regex BelowResources();
}
