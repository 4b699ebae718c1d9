namespace Velmor.ZombieAssets;

/// <summary>A settings asset that finds its own instance among the packed resources.</summary>
public interface IZombieAsset
{
    string Name { get; }

    void OnCreate();

    /// <summary>Called after a synchronous load only.</summary>
    void OnLoad();

    /// <summary>Awaited after an asynchronous load only.</summary>
    Task OnLoadAsync(CancellationToken cancellation);
}

/// <summary>Supplies an asset that is not packed.</summary>
public delegate T? LoadFunc<out T>(string resourcesPath);

/// <summary>Supplies an asset that is not packed, taking its time.</summary>
public delegate Task<T?> LoadAsyncFunc<T>(string resourcesPath, CancellationToken cancellation);
