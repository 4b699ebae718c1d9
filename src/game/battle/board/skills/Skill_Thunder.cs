/*
 * Launches the chosen level's number of missiles at a fixed pace. SkillCode only starts the
 * routine, so the cool-down begins while missiles still fall.
 */
namespace HarrowDeck.Battle.Board.Skills;

/// <summary>Missile Rain: drops missiles one after another, each on a random enemy.</summary>
public sealed class Skill_Thunder : BaseSkill
{
    private const float FallSeconds = 0.5f;
    private const float SecondsBetween = 0.2f;

    public required Template missile;

    public override void SkillCode() => StartRoutine(Rain());

    private IEnumerator<Wait> Rain()
    {
        var values = SkillManager.instance.GetSkillData();
        Log.Info($"Data: {string.Join(", ", values)}");
        // Fewer than two values end the rain before it starts.
        if (values is not [var count, var damage, ..])
        {
            yield break;
        }

        for (var i = 0; i < count; i++)
        {
            // A fresh target is drawn for each missile. With no enemy found the turn is lost, but
            // its wait still passes.
            if (EnemyFinder.instance.FindRandomUnit(0, true) is { } target)
            {
                missile.Create(Object).Require<Missile>().SetMissile(damage, target, FallSeconds);
            }

            yield return YieldCache.WaitForSeconds(SecondsBetween);
        }
    }
}
