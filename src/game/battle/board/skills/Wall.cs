namespace HarrowDeck.Battle.Board.Skills;

/// <summary>Rises at the leading enemy and walks back up the road, carrying every enemy that it touches.</summary>
public sealed class Wall : Component, ITriggerListener
{
    public readonly List<SightedEnemy> stoppedEnemy = [];
    public float wallSpeed;
    public Routine? moveCoroutine;

    /// <summary>The waypoint that it walks to.</summary>
    public int currentWaypointIndex;

    public void Active()
    {
        var finder = EnemyFinder.instance;
        if ((finder.firstEnemys[1] ?? finder.firstEnemys[0])?.Get<Enemy>() is { } leader)
        {
            Object.Position = leader.Object.Position;
            currentWaypointIndex = leader.currentWaypointIndex - 1;
            MoveWall();
        }
    }

    public void MoveWall()
    {
        moveCoroutine?.Stop();
        moveCoroutine = StartRoutine(Walk());
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.AsEnemy() is { isDead: false } enemy)
        {
            enemy.canMove = false;
            stoppedEnemy.Add(new SightedEnemy(enemy));
        }
    }

    protected override void OnEnable()
    {
        var values = SkillManager.instance.GetSkillData();
        Log.Info($"Data: {string.Join(", ", values)}");
        wallSpeed = values[1];
        stoppedEnemy.Clear();
        Active();
    }

    protected override void OnDisable()
    {
        DropTheGone();
        stoppedEnemy.ForEach(static held => held.Enemy.canMove = true);
    }

    private IEnumerator<Wait> Walk()
    {
        yield return YieldCache.WaitForSeconds(1);
        while (currentWaypointIndex >= 0)
        {
            var waypoint = WaveManager.instance.wavePoints[currentWaypointIndex].Position;
            Object.Position = Object.Position.MoveTowards(waypoint, wallSpeed * Time.Delta);
            DropTheGone();

            // It may have risen at the castle itself, past which there is no waypoint to walk on to.
            var onward = Math.Min(currentWaypointIndex + 1, WaveManager.instance.wavePoints.Length - 1);
            foreach (var held in stoppedEnemy)
            {
                held.Enemy.Object.Position = Object.Position;
                held.Enemy.currentWaypointIndex = onward;
            }

            if (Vector2.DistanceSquared(Object.Position, waypoint) < 1e-10f)
            {
                currentWaypointIndex--;
            }

            yield return Wait.Frame;
        }
    }

    // The pool hands a dead enemy's object out again, and the wall must not drag the newcomer here.
    private void DropTheGone() => stoppedEnemy.RemoveAll(static held => held.IsGone);
}
