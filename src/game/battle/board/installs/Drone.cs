/*
 * Hurts each enemy that enters its collider, with the damage and sound of the tank given to
 * InitDrone, which must therefore run first.
 */
namespace HarrowDeck.Battle.Board.Installs;

/// <summary>One of a Hive's drones: it stings every enemy that it flies into.</summary>
public sealed class Drone : Component, ITriggerListener
{
    public BaseTank baseTank = null!;
    public required Trail trailRenderer;

    public void InitDrone(BaseTank tank)
    {
        baseTank = tank;
        StartRoutine(ShowTrailLater());
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.AsEnemy() is { } enemy)
        {
            // Worked out at each hit, so a changed merge level or enemy HP counts at once.
            var damage = DataManager_A.instance.GetTankDMG(baseTank.id, baseTank.mergeLevel) * Finisher.Factor(TankIds.Hive, enemy);
            enemy.ApplyDamage(damage, baseTank, CommonData.DamageType.normal);
            Core.SOUND.PlaySound(baseTank.attackSound, false);
        }
    }

    private IEnumerator<Wait> ShowTrailLater()
    {
        // SetDrone hides the trail before it moves the drone; the wait keeps that jump from being
        // drawn.
        yield return YieldCache.WaitForSeconds(0.5f);
        trailRenderer.Enabled = true;
    }
}
