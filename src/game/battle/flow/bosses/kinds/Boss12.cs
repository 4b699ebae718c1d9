/*
 * Replaces the usual walk with one that runs the waypoint index down and then up again.
 * MoveToWaypoints places the boss at the last waypoint and loops until the index passes the end,
 * while PassWaypoint picks the next index and keeps the two search areas in step with the
 * position. Touching another enemy kills it.
 */
namespace HarrowDeck.Battle.Flow.Bosses.Kinds;

/// <summary>Backfang, who starts at the castle, walks up the road, turns and comes back.</summary>
public sealed class Boss12 : BaseBoss, ITriggerListener
{
    private const int TurningPoint = 2;
    private const float TurnSeconds = 3;

    private bool isReverseMove = true;

    public override IEnumerator<Wait> MoveToWaypoints()
    {
        currentSpeed = originSpeed;
        // A finished walk leaves this false, so it is set again here.
        isReverseMove = true;
        Place(this, Waves.wavePoints[^1].Position, Waves.wavePoints.Length - 1, inAreaA: false, inAreaB: true);
        Announce("Boss_Warn_Reverse");
        while (currentWaypointIndex < Waves.wavePoints.Length)
        {
            yield return IsOnWaypoint() ? Wait.For(PassWaypoint()) : StepTowardsWaypoint();
        }

        EnemyReach();
    }

    public void OnTriggerEnter(Collider other) => other.Object.Get<Enemy>()?.EnemyKill();

    private IEnumerator<Wait> PassWaypoint()
    {
        currentWaypointIndex += isReverseMove ? -1 : 1;
        yield return Wait.For(NextWayPoint());
        if (isReverseMove && currentWaypointIndex == TurningPoint)
        {
            Finder.JoinAreaA(this);
        }
        else if (currentWaypointIndex < TurningPoint)
        {
            // The index drops to 1 on arrival at waypoint 2, so the boss turns there and never
            // walks on to waypoint 1.
            yield return Cast("Boss_Warn_Turn", TurnSeconds);
            isReverseMove = false;
            currentWaypointIndex = TurningPoint;
        }
        else if (!isReverseMove && currentWaypointIndex == 4)
        {
            Finder.areaA.Remove(this);
        }
    }
}
