/*
 * Keeps the walking enemies sorted by distance covered, so that attackers can read a leader
 * without searching. Enemies enter and leave areaA and areaB themselves as they walk, die or are
 * disabled. The Refresh routine re-sorts both lists and stores the leaders in firstEnemys, where
 * they stand until the next refresh. A second routine, started on request, does the same for
 * leaders that do not burn.
 */
namespace HarrowDeck.Battle.Flow.Enemies;

/// <summary>Knows the live enemies on the two halves of the road, one for each side of the board, and which of them leads.</summary>
public sealed class EnemyFinder : Component
{
    private const float RefreshSeconds = 0.5f;

    /// <summary>The front enemy of half A, of half B, and of the whole road.</summary>
    public readonly SceneObject?[] firstEnemys = new SceneObject?[3];
    /// <summary>
    /// Index 0 is half A and index 1 half B. Where every enemy burns, the entry falls back to that
    /// half's front enemy.
    /// </summary>
    public readonly SceneObject?[] firstEnemysWithoutBurn = new SceneObject?[2];
    public SceneObject[] bossEnemys = [];
    public SceneObject[] highHealthEnemys = [];
    public SceneObject[] lowHealthEnemys = [];
    public SceneObject[] randomEnemys = [];
    public SceneObject? playerTarget;
    public readonly List<Enemy> areaA = [];
    public readonly List<Enemy> areaB = [];
    private Routine? routine_FindFirstEnemyWithoutBurn;
    private readonly List<SceneObject> allAreaList = [];

    public static EnemyFinder instance { get; private set; } = null!;

    public void InitEnemyFinder()
    {
        areaA.Clear();
        areaB.Clear();
    }

    public void JoinAreaA(Enemy enemy) => Join(areaA, enemy);

    public void JoinAreaB(Enemy enemy) => Join(areaB, enemy);

    /// <summary>Takes the enemy out of both halves.</summary>
    public void Leave(Enemy enemy)
    {
        areaA.Remove(enemy);
        areaB.Remove(enemy);
    }

    public void FindFirstEnemy()
    {
        SortFrontFirst(areaA);
        SortFrontFirst(areaB);
        firstEnemys[0] = Front(areaA);
        firstEnemys[1] = Front(areaB);
        // Half B is the later part of the road, so its leader comes before that of half A.
        firstEnemys[2] = firstEnemys[1] ?? firstEnemys[0];
        FindPlayerTarget();
    }

    public void FindFirstEnemyWithoutBurn()
    {
        SortFrontFirst(areaA);
        SortFrontFirst(areaB);
        firstEnemysWithoutBurn[0] = FrontWithoutBurn(areaA);
        firstEnemysWithoutBurn[1] = FrontWithoutBurn(areaB);
    }

    /// <summary>
    /// The routine is kept once started, so further calls do not start a second one.
    /// </summary>
    public void StartFindFirstEnemyWithoutBurnRoutine() => routine_FindFirstEnemyWithoutBurn ??= StartRoutine(RefreshWithoutBurn());

    public void FindPlayerTarget()
    {
        // Index 5 means that the leader of half B is on its way to waypoint 5; in other cases
        // playerTarget is left as it is.
        if (firstEnemys[1]?.Get<Enemy>()?.currentWaypointIndex == 5)
        {
            playerTarget = firstEnemys[1];
        }
    }

    public SceneObject? FindRandomUnit(int side, bool isAllArea)
    {
        allAreaList.Clear();
        if (!isAllArea)
        {
            return side == 0 ? Draw(areaA) : side == 1 ? Draw(areaB) : null;
        }

        // Draws one enemy from each half and then picks between the two, so the halves weigh the
        // same whatever their size: with one enemy in A and nine in B, the one in A comes up half
        // the time. The result is null when both are empty.
        if (Draw(areaA) is { } inA)
        {
            allAreaList.Add(inA);
        }

        if (Draw(areaB) is { } inB)
        {
            allAreaList.Add(inB);
        }

        return allAreaList.Count > 0 ? Rng.Game.Pick(allAreaList) : null;
    }

    /// <summary>Moves <paramref name="target"/> to a random point of the side's three stretches of road.</summary>
    public SceneObject FindRandomArea(int side, SceneObject target)
    {
        var points = WaveManager.instance.wavePoints;
        // Side 0 gets stretches 0 to 2 and the other side 2 to 4, so both share stretch 2, as the
        // walk does.
        var segment = Rng.Game.Range(0, 3) + (side == 0 ? 0 : 2);
        var (left, right) = (points[0].Position.X, points[1].Position.X);
        var y = points[segment].Position.Y;
        // Even stretches run across at one height, odd ones run up or down at an edge. Stretch 3,
        // for example, lies at the left edge between the heights of points 3 and 4.
        target.Position = segment % 2 == 0
            ? new Vector2(Rng.Game.Range(left, right), y)
            : new Vector2(segment == 1 ? right : left, Rng.Game.Range(y, points[segment + 1].Position.Y));
        return target;
    }

    public SceneObject? FindMaxHP() => null;

    public SceneObject? FindMinHP() => null;

    public SceneObject? FindAllUnit() => null;

    public SceneObject? FindAllArea() => null;

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => StartRoutine(Refresh());

    private static void Join(List<Enemy> area, Enemy enemy)
    {
        // Leave removes one entry per list, so a duplicate would stay behind after it.
        if (!area.Contains(enemy))
        {
            area.Add(enemy);
        }
    }

    // An insertion sort: it is stable, allocates nothing, and is linear here, where few enemies overtake between two sorts.
    private static void SortFrontFirst(List<Enemy> area)
    {
        for (var i = 1; i < area.Count; i++)
        {
            var enemy = area[i];
            var place = i;
            // Distances 5, 3, 4 become 5, 4, 3. The strict comparison leaves equal distances in
            // their order.
            for (; place > 0 && area[place - 1].totalMoveDist < enemy.totalMoveDist; place--)
            {
                area[place] = area[place - 1];
            }

            area[place] = enemy;
        }
    }

    private static SceneObject? Front(List<Enemy> area) => area.Count > 0 && area[0].IsAlive() ? area[0].Object : null;

    /// <summary>
    /// Find returns the first match, which is the furthest one only because the caller has just
    /// sorted the list.
    /// </summary>
    private static SceneObject? FrontWithoutBurn(List<Enemy> area) =>
        area.Find(static enemy => enemy.GetDebuffCount(CommonData.DebuffType.burn) == 0)?.Object ?? Front(area);

    private static SceneObject? Draw(List<Enemy> area) => area.Count > 0 ? Rng.Game.Pick(area).Object : null;

    private IEnumerator<Wait> Refresh()
    {
        while (true)
        {
            FindFirstEnemy();
            // Debug mode refreshes every frame instead of twice a second.
            yield return GameManager.instance.isDebug ? Wait.Frame : YieldCache.WaitForSeconds(RefreshSeconds);
        }
    }

    private IEnumerator<Wait> RefreshWithoutBurn()
    {
        while (true)
        {
            FindFirstEnemyWithoutBurn();
            yield return YieldCache.WaitForSeconds(RefreshSeconds);
        }
    }
}
