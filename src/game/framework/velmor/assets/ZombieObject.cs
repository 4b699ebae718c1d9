/*
 * Gives record-based settings classes the same static loading members that ZombieBehaviour gives
 * components, but on DataAsset, so no scene object is involved. The calls and events pass to
 * ZombieAsset, which does the loading and owns the cache.
 */
namespace Velmor.ZombieAssets;

/// <summary>A settings record that finds its own asset; callers see it as <typeparamref name="TInterface"/>.</summary>
public abstract class ZombieObject<TInterface, TImplementation> : DataAsset, IZombieAsset
    where TInterface : class
    where TImplementation : ZombieObject<TInterface, TImplementation>, TInterface
{
    public static event LoadFunc<TInterface> FallbackLoad
    {
        add => ZombieAsset<TInterface, TImplementation>.FallbackLoad += value;
        remove => ZombieAsset<TInterface, TImplementation>.FallbackLoad -= value;
    }

    public static event LoadAsyncFunc<TInterface> FallbackLoadAsync
    {
        add => ZombieAsset<TInterface, TImplementation>.FallbackLoadAsync += value;
        remove => ZombieAsset<TInterface, TImplementation>.FallbackLoadAsync -= value;
    }

    /// <summary>
    /// Deserialises a packed asset anew at each call, so changes made to the result do not show in
    /// the copy that GetOrLoad hands out.
    /// </summary>
    public static TInterface? Load(string? specificAssetName = null) => ZombieAsset<TInterface, TImplementation>.Load(specificAssetName);

    public static TInterface? GetOrLoad(string? specificAssetName = null) =>
        ZombieAsset<TInterface, TImplementation>.GetOrLoad(specificAssetName);

    public static Task<TInterface?> LoadAsync(string? specificAssetName = null, CancellationToken cancellation = default) =>
        ZombieAsset<TInterface, TImplementation>.LoadAsync(specificAssetName, cancellation);

    public static Task<TInterface?> GetOrLoadAsync(string? specificAssetName = null, CancellationToken cancellation = default) =>
        ZombieAsset<TInterface, TImplementation>.GetOrLoadAsync(specificAssetName, cancellation);

    /// <summary>
    /// Drops the default asset and the named ones, including names remembered as missing. Callers
    /// that still hold an old copy keep it, while the next GetOrLoad loads another.
    /// </summary>
    public static void ClearCache() => ZombieAsset<TInterface, TImplementation>.ClearCache();

    public virtual void OnCreate() { }

    public virtual void OnLoad() { }

    public virtual Task OnLoadAsync(CancellationToken cancellation) => Task.CompletedTask;
}

/// <summary>A settings record that finds its own asset.</summary>
public abstract class ZombieObject<T> : ZombieObject<T, T>
    where T : ZombieObject<T>;
