namespace HarrowDeck.Slingshot.Rules;

/// <summary>What a hit or a heal amounts to, and the buffs it may carry.</summary>
public sealed class ActionInfo : BaseInfo
{
    public EACTION_TYPE eActionType;
    public EACTION_CONDITION_TYPE applyCondition;
    public ETARGET_TYPE eAttackType;
    public EDAMAGE_TYPE eDamageType;
    public EVALUE_APPLY_TYPE eDamageApplyType;
    public ESTAT_TYPE eRatioStatType;
    public float applyValue;
    public float applyProbability = 100;
    public string effectHitKey = "";
    public EACTION_CONDITION_TYPE buffApplyCondition;
    public ETARGET_TYPE buffApplyTarget;
    public ETARGET_SELECT_TYPE buffSelectType;
    public float buffApplyProbability = 100;
    public List<string> buffApplyKeys = [];
}
