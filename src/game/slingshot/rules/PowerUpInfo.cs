/*
 * Holds the data of one power-up, which PowerUpContainer offers and PowerUpBase carries out. Which
 * fields matter depends on ePowerUpType and ePowerUpApplyType.
 */
namespace HarrowDeck.Slingshot.Rules;

/// <summary>One power-up that a slingshot run can offer.</summary>
public sealed class PowerUpInfo : BaseInfo
{
    public EPOWERUP_TYPE ePowerUpType;
    public EPOWERUP_APPLY_TYPE ePowerUpApplyType;
    public ETARGET_TYPE ePowerUpTargetType;
    public ETARGET_ALLY_TYPE ePowerUpTargetAllyType;
    public ECONDITION_TYPE eActivateCondition;
    public ECONDITION_TYPE eApplyCondition;
    public EROLE_TYPE eTargetRole;
    public EVOLLEY_TYPE eTargetVolley;
    public string targetCharacterKey = "";
    public EPOWERUP_EARN_TYPE ePowerUpEarnType;
    public List<EBUFF_TYPE> buffTypes = [];
    public List<EPOWERUP_BUFF_TYPE> buffEnhanceTypes = [];
    /// <summary>
    /// An empty list means all chain and active skills of the targets, not none.
    /// </summary>
    public List<EPOWERUP_SKILL_TYPE> skillEnhanceTypes = [];
    public List<EPOWERUP_PROJECTILE_TYPE> projectileEnhanceTypes = [];
    public List<EPOWERUP_ITEM_TYPE> itemEnhanceTypes = [];
    public string iconKey = "";
    public string mainKey = "";
    public string originPowerUpKey = "";
    public bool isCharacterIcon;
    public bool isEnhanced;
    /// <summary>
    /// Paired by position with enhanceChances, so both lists need the same length and order.
    /// </summary>
    public List<string> enhancedPowerUpKeys = [];
    public List<float> enhanceChances = [];
    public List<string> customKeys = [];
    public List<float> values = [];
}
