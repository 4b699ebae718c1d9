/*
 * Switches the wall's object on for the chosen level's seconds. The wall does the rest itself:
 * enabling it places it and sets it walking, and disabling it frees the enemies it holds.
 */
namespace HarrowDeck.Battle.Board.Skills;

/// <summary>Bulwark: raises the wall for some seconds.</summary>
public sealed class Skill_Wall : BaseSkill
{
    public required Wall wall;

    public override void SkillCode() => StartRoutine(Stand());

    protected override void OnStart()
    {
        base.OnStart();
        wall.Object.Active = false;
    }

    private IEnumerator<Wait> Stand()
    {
        Core.SOUND.PlaySound("a_pc_skill_shiled");
        // The second value is required here because Wall reads it as its speed when enabled.
        if (SkillManager.instance.GetSkillData() is not [var seconds, _, ..])
        {
            yield break;
        }

        Log.Info($"Wall Cool Time: {seconds}");
        wall.Object.Active = true;
        yield return YieldCache.WaitForSeconds(seconds);
        wall.Object.Active = false;
    }
}
