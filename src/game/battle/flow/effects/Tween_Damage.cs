/*
 * Takes the text of a hit and, when the animation's last event fires, returns its object to a
 * pool. Each kind has its own return method, which DamageNumberLayout wires up, because the pool's
 * name must match the kind.
 */
namespace HarrowDeck.Battle.Flow.Effects;

/// <summary>A floating damage number. Its animation ends by returning it to its pool.</summary>
public sealed class Tween_Damage : Component
{
    public required Label damageText;

    public void Active(string damageToString, CommonData.DamageType damageType)
    {
        // A death number shows the localized words it was built with, so the text passed in is
        // ignored.
        if (damageType != CommonData.DamageType.death)
        {
            damageText.Text = damageToString;
        }
    }

    public void GeneralReturnToPool() => ReturnTo(WaveManager.instance.poolName_generalDamage);

    public void CriticalReturnToPool() => ReturnTo(WaveManager.instance.poolName_criticalDamage);

    public void BurnReturnToPool() => ReturnTo(WaveManager.instance.poolName_burnDamage);

    public void DeathReturnToPool() => ReturnTo(WaveManager.instance.poolName_deathDamage);

    private void ReturnTo(string pool) => PoolManager.instance.ReturnObjectToPool(pool, Object);
}
