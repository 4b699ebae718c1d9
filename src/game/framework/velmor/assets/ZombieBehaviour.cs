/*
 * Gives component-based settings classes static members for loading, so that a concrete class can
 * be asked for its asset directly. These members and both events pass to ZombieAsset with the same
 * two type arguments, which holds the handlers and the cache, so either route works on the same
 * state. The one-argument form is for classes that callers see by their own type.
 */
namespace Velmor.ZombieAssets;

/// <summary>A settings component that finds its own asset; callers see it as <typeparamref name="TInterface"/>.</summary>
public abstract class ZombieBehaviour<TInterface, TImplementation> : Component, IZombieAsset
    where TInterface : class
    where TImplementation : ZombieBehaviour<TInterface, TImplementation>, TInterface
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

    public string Name => Object.Name;

    public static TInterface? Load(string? specificAssetName = null) => ZombieAsset<TInterface, TImplementation>.Load(specificAssetName);

    public static TInterface? GetOrLoad(string? specificAssetName = null) =>
        ZombieAsset<TInterface, TImplementation>.GetOrLoad(specificAssetName);

    public static Task<TInterface?> LoadAsync(string? specificAssetName = null, CancellationToken cancellation = default) =>
        ZombieAsset<TInterface, TImplementation>.LoadAsync(specificAssetName, cancellation);

    public static Task<TInterface?> GetOrLoadAsync(string? specificAssetName = null, CancellationToken cancellation = default) =>
        ZombieAsset<TInterface, TImplementation>.GetOrLoadAsync(specificAssetName, cancellation);

    public static void ClearCache() => ZombieAsset<TInterface, TImplementation>.ClearCache();

    /// <summary>
    /// Component's OnCreate is protected and cannot implement the interface by itself, so this
    /// explicit member passes the call on to it.
    /// </summary>
    void IZombieAsset.OnCreate() => OnCreate();

    public virtual void OnLoad() { }

    /// <summary>
    /// A class that must prepare itself however it is loaded has to override both this and OnLoad,
    /// since each load runs only one of them.
    /// </summary>
    public virtual Task OnLoadAsync(CancellationToken cancellation) => Task.CompletedTask;
}

/// <summary>A settings component that finds its own asset.</summary>
public abstract class ZombieBehaviour<T> : ZombieBehaviour<T, T>
    where T : ZombieBehaviour<T>;
