/*
 * Holds special upgrade effects as plain fields: amounts that are zero and switches that are false
 * until an upgrade sets them. Other code writes the fields directly, and ResetUpgrade returns them
 * to that state before the effects are worked out again.
 */
namespace HarrowDeck.Data.Upgrades;

/// <summary>The effects of the special upgrades bought. Worked out from the save, never saved.</summary>
public sealed class PlayerUpgrade
{
    public float choiceCoreAtStartUpgradeCount;
    public float rerollUpgradeCount;
    public float skillMissileUpgradeCount;
    public float skillWallUpgradeCount;
    public float skillTileUpgradeCount;
    public float skillCoolTimeUpgradeCount;
    public float freeSpawnUpgradeCount;

    public bool firstAgililty;
    public bool refreshAgilityOnce;
    public int addMoveRate;
    public bool dropHealItem;
    public int addReviveHealth;
    public int addAttRate;
    public int healItemHealRate;
    public bool forceDefense;
    public int addAttRateToBoss;
    public bool healUpAfterStage;
    public int addDefRate;
    public int addCriticalRate;
    public int addHPRate;
    public int addCriticalDamageRate;

    /// <summary>
    /// Clears the object in place, so references to it stay valid. A new field needs its own line
    /// here, or its old value survives the reset and an effect could outlast the save it came from.
    /// </summary>
    public void ResetUpgrade()
    {
        choiceCoreAtStartUpgradeCount = 0;
        rerollUpgradeCount = 0;
        skillMissileUpgradeCount = 0;
        skillWallUpgradeCount = 0;
        skillTileUpgradeCount = 0;
        skillCoolTimeUpgradeCount = 0;
        freeSpawnUpgradeCount = 0;
        firstAgililty = false;
        refreshAgilityOnce = false;
        addMoveRate = 0;
        dropHealItem = false;
        addReviveHealth = 0;
        addAttRate = 0;
        healItemHealRate = 0;
        forceDefense = false;
        addAttRateToBoss = 0;
        healUpAfterStage = false;
        addDefRate = 0;
        addCriticalRate = 0;
        addHPRate = 0;
        addCriticalDamageRate = 0;
    }
}
