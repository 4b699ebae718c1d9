using Velmor.ZombieAssets;

namespace Velmor.Marketings.VelmorAds.Mediation;

/// <summary>The base of every ad adapter's settings asset.</summary>
[ZombieAssetSetting("Assets/Resources/VelmorAds")]
public abstract class MediationSettings<T> : ZombieObject<T>
    where T : MediationSettings<T>;
