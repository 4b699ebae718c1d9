/*
 * Finds, loads and caches the asset of one settings class, under its default name or a specific
 * one. GetOrLoad and GetOrLoadAsync ask the Cache first, and on a miss pass the result of Load or
 * LoadAsync to Keep. Load and LoadAsync called directly neither read nor fill the cache. Both try
 * the ".user" copy, then the shipped asset, then the fallback event, and end with the matching
 * load hook.
 */
namespace Velmor.ZombieAssets;

/// <summary>Loads and caches the assets of one settings class. A copy whose name ends in ".user" wins over the shipped one.</summary>
public static class ZombieAsset<TInterface, TImplementation>
    where TInterface : class
    where TImplementation : class, TInterface, IZombieAsset
{
    public static event LoadFunc<TInterface>? FallbackLoad;

    public static event LoadAsyncFunc<TInterface>? FallbackLoadAsync;

    private static Cache Loaded => Runtime.Shared<Cache>();

    /// <summary>A missing default asset is looked for again at every call; a missing named one is remembered as missing.</summary>
    public static TInterface? GetOrLoad(string? specificAssetName = null) =>
        Loaded.TryGet(specificAssetName, out var asset) ? asset : Loaded.Keep(specificAssetName, Load(specificAssetName));

    public static async Task<TInterface?> GetOrLoadAsync(string? specificAssetName = null, CancellationToken cancellation = default) =>
        Loaded.TryGet(specificAssetName, out var asset)
            ? asset
            : Loaded.Keep(specificAssetName, await LoadAsync(specificAssetName, cancellation));

    public static TInterface? Load(string? specificAssetName = null)
    {
        var path = PathOf(specificAssetName);
        // The fallback receives the path without the ".user" suffix, and a result that is not a
        // TImplementation counts as missing.
        var asset = PackedAssets.Load<TImplementation>(path + ZombieAssetHelper.UserSuffix)
            ?? PackedAssets.Load<TImplementation>(path)
            ?? FallbackLoad?.Invoke(path) as TImplementation;
        asset?.OnLoad();
        return asset;
    }

    public static async Task<TInterface?> LoadAsync(string? specificAssetName = null, CancellationToken cancellation = default)
    {
        var path = PathOf(specificAssetName);
        TInterface? asset = await RequestAsync(path + ZombieAssetHelper.UserSuffix, cancellation) ?? await RequestAsync(path, cancellation);
        if (asset == null && FallbackLoadAsync is { } fallback)
        {
            asset = await fallback(path, cancellation);
            // The fallback may finish without heeding the token, so it is checked again here; a
            // cancelled load throws and its result never reaches Keep.
            cancellation.ThrowIfCancellationRequested();
        }

        if (asset is IZombieAsset loaded)
        {
            await loaded.OnLoadAsync(cancellation);
            cancellation.ThrowIfCancellationRequested();
        }

        return asset;
    }

    public static void ClearCache() => Loaded.Clear();

    /// <summary>
    /// Refuses an editor-only class before anything is read, so callers get an exception rather
    /// than null.
    /// </summary>
    private static string PathOf(string? specificAssetName) => ZombieAssetHelper.IsUsedOnEditorOnly(typeof(TImplementation))
        ? throw new InvalidOperationException($"{typeof(TImplementation).Name} type asset is an editor asset. It can't load not in Editor.")
        : ZombieAssetHelper.GetResourcesPath(typeof(TImplementation), specificAssetName);

    private static async Task<TImplementation?> RequestAsync(string path, CancellationToken cancellation)
    {
        cancellation.ThrowIfCancellationRequested();
        // The read below is synchronous, so this wait is what lets the caller go on before it. The
        // ".user" copy and the shipped asset each wait for themselves.
        await Wait.Frame.AsTask(cancellation);
        cancellation.ThrowIfCancellationRequested();
        return PackedAssets.Load<TImplementation>(path);
    }

    private sealed class Cache
    {
        private TImplementation? _cache;
        private Dictionary<string, TImplementation?>? _specificAssetCacheMap;

        public bool TryGet(string? name, out TImplementation? asset)
        {
            if (!string.IsNullOrEmpty(name))
            {
                return (_specificAssetCacheMap ??= []).TryGetValue(name, out asset);
            }

            asset = _cache;
            // A destroyed component counts as a miss, so the default asset is loaded again instead
            // of being handed out dead.
            return asset is not (null or IDestroyable { IsDestroyed: true });
        }

        /// <summary>Of two overlapping loads the first to end is kept, so that both callers hold the same asset.</summary>
        public TImplementation? Keep(string? name, TInterface? loaded)
        {
            // Another load may have ended while this one was awaited, hence the second look. For a
            // named asset the call also creates the map, on which the "!" in the last line relies.
            if (TryGet(name, out var earlier))
            {
                return earlier;
            }

            var asset = loaded as TImplementation;
            return string.IsNullOrEmpty(name) ? _cache = asset : _specificAssetCacheMap![name] = asset;
        }

        public void Clear() => (_cache, _specificAssetCacheMap) = (null, null);
    }
}
