namespace HarrowDeck.Battle.Board.Skills;

/// <summary>The base of the player's three skills.</summary>
public class BaseSkill : Component
{
    /// <summary>The cool-down that stands for a skill which did not act.</summary>
    public const float DidNotAct = -1;

    public bool canUse;

    /// <summary>Fires the skill and returns its cool-down in seconds.</summary>
    public float UseSkill()
    {
        SkillCode();
        return SkillManager.ChosenRow.coolTime * (100 - Core.DM.specialData.skillCoolTimeUpgradeCount) / 100;
    }

    public virtual void SkillCode() { }

    public bool isSkillSuccess() => true;

    public void InitPlayerSkill()
    {
        Tween.KillAll("playerSkill");
        canUse = true;
    }

    protected override void OnStart() => canUse = true;
}
