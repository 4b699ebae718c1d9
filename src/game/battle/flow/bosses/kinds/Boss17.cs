/*
 * Two routines work on one list of magnets. LayMagnets, started by SetEnemy, sets them out along
 * the road, and NextWayPoint runs at a corner to remove the magnet reached and aim at the next.
 * Whether that magnet survives the warning decides between a dash and a walk. OnDisable destroys
 * those that are left.
 */
namespace HarrowDeck.Battle.Flow.Bosses.Kinds;

/// <summary>Rampage, who lays a magnet on every corner and dashes to each one that is still there.</summary>
public sealed class Boss17 : BaseBoss
{
    public const float DashSpeed = 20;

    private const float WalkSpeed = 1;
    private const int LastAimedWaypoint = 5;

    public WorldSprite? bossSprite;
    public required Template magnet;
    public float magnetTime = 5;

    /// <summary>Magnet k stands on waypoint k + 1.</summary>
    public readonly List<SceneObject> spawnedMagnets = [];

    public required WorldLine lineRenderer;
    private readonly float rotationAmount = 15;
    private readonly float duration = 0.1f;

    public override void SetEnemy(int index, string? npcID, float hp)
    {
        base.SetEnemy(index, npcID, hp);
        StartRoutine(LayMagnets());
        lineRenderer.Enabled = false;
    }

    public override IEnumerator<Wait> NextWayPoint()
    {
        var next = currentWaypointIndex;
        if (next > 1)
        {
            Core.SOUND.PlaySound("a_boss_dash_skill_3");
            if (next <= LastAimedWaypoint + 1)
            {
                // The boss now stands on waypoint next - 1, so this clears the magnet it has just
                // reached.
                MagnetOn(next - 1)?.Destroy();
            }
        }

        Object.RotateTo(rotationAmount, duration).Then(() => Object.RotateTo(0, duration).Eased(Ease.InQuad));
        yield return YieldCache.WaitForSeconds(1);
        if (next > LastAimedWaypoint)
        {
            yield break;
        }

        if (MagnetOn(next) is not { } target)
        {
            currentSpeed = WalkSpeed;
            lineRenderer.Enabled = false;
            yield return YieldCache.WaitForSeconds(1);
            yield break;
        }

        Core.SOUND.PlaySound("a_boss_dash_skill_1");
        lineRenderer.SetEnds(Object.Position, target.Position);
        lineRenderer.Enabled = true;
        // Together with the one-second wait above, this makes the stop last magnetTime: 1 + 4 = 5
        // seconds by default.
        yield return Cast("Boss_Warn_Dash", magnetTime - 1);
        lineRenderer.Enabled = false;
        // Checked again, because the magnet may have been destroyed during the cast.
        currentSpeed = target.IsAlive() ? DashSpeed : WalkSpeed;
        Object.RotateTo(5, duration);
    }

    protected override void OnDisable() => DestroyAll(spawnedMagnets);

    /// <summary>
    /// Destroyed magnets keep their place in the list, which is what holds the index rule; removing
    /// one would shift all later waypoints.
    /// </summary>
    private SceneObject? MagnetOn(int waypoint) => spawnedMagnets.ElementAtOrDefault(waypoint - 1).IfAlive();

    private IEnumerator<Wait> LayMagnets()
    {
        spawnedMagnets.Clear();
        for (var point = 1; point < Waves.wavePoints.Length; point++)
        {
            // Point 1 is in area A only, point 2 in both, and points 3 to 5 in area B only.
            var laid = LayObstacle(magnet, extraB, Waves.wavePoints[point].Position, point, lastStretchOfAreaB: 5);
            spawnedMagnets.Add(laid.Object);

            // A magnet grows more slowly than other enemies do.
            Tween.KillAll(laid.Object);
            laid.Object.ScaleTo(laid.enemyScale, 0.5f).Eased(Ease.OutBack);
            if (point + 1 < Waves.wavePoints.Length)
            {
                yield return YieldCache.WaitForSeconds(0.3f);
            }
        }

        // Each turns to face the stretch along which the boss will come.
        Core.SOUND.PlaySound("a_boss_dash_skill_2");
        // Magnets 0, 1 and 2 turn to -90, -180 and -270 degrees, and magnet 3 to 180. The loop
        // ends at the first destroyed magnet, so those after it keep their angle.
        for (var k = 0; k < spawnedMagnets.Count && spawnedMagnets[k].IsAlive(); k++)
        {
            spawnedMagnets[k].RotateTo(k == 3 ? 180 : -90 * (k + 1), 0.3f).Eased(Ease.OutBack);
        }

        yield return YieldCache.WaitForSeconds(0.3f);
    }
}
