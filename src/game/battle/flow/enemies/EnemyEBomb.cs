/*
 * Runs one blast: it takes its damage from the Enemy_Bomb row, hits what areaAttackChecker finds,
 * and destroys itself half a second later.
 */
namespace HarrowDeck.Battle.Flow.Enemies;

/// <summary>The blast of a bomb enemy.</summary>
public sealed class EnemyEBomb : Component
{
    public required AreaAttackChecker areaAttackChecker;
    public List<SceneObject> targets = [];

    protected override void OnEnable() => areaAttackChecker.DisableArea();

    protected override void OnStart() => StartRoutine(Blast());

    private IEnumerator<Wait> Blast()
    {
        var damage = JsonParser.instance.npcInfoDictionary["Enemy_Bomb"].extraA;
        targets = areaAttackChecker.CheckArea();
        foreach (var target in targets)
        {
            // The list was taken before the first hit, so a target may have been switched off
            // since.
            if (target.ActiveInScene)
            {
                target.Require<Status_Damage>().DamageInstant(damage, null);
            }
        }

        yield return YieldCache.WaitForSeconds(0.5f);
        Object.Destroy();
    }
}
