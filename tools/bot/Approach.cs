namespace HarrowDeck.Dev;

/// <summary>How near the base the enemies of each wave came, as a share of the road: 0 at the cave, 1 at the castle.</summary>
public sealed class Approach
{
    private const int FirstLateWave = 17;

    private readonly float[] byWave = new float[WaveManager.BossWave + 1];

    /// <summary>The farthest that any enemy of the last three ordinary waves got.</summary>
    public float LastWaves => byWave[FirstLateWave..WaveManager.BossWave].Max();

    /// <summary>Where the boss was last seen. Its farthest point would say nothing of one that sets out from the castle.</summary>
    public float Boss => byWave[WaveManager.BossWave];

    public float this[int wave] => byWave[wave];

    public void Watch()
    {
        var (wave, finder) = (Math.Min(WaveManager.instance.nowWave, WaveManager.BossWave), EnemyFinder.instance);
        foreach (var enemy in finder.areaA.Concat(finder.areaB))
        {
            if (wave < WaveManager.BossWave)
            {
                byWave[wave] = Math.Max(byWave[wave], ShareOfRoad(enemy.Object.Position));
            }
            else if (enemy is BaseBoss)
            {
                byWave[wave] = ShareOfRoad(enemy.Object.Position);
            }
        }
    }

    public static float ShareOfRoad(Vector2 point)
    {
        var road = WaveManager.instance.wavePoints;
        var (walked, nearest, along) = (0f, float.MaxValue, 0f);
        for (var i = 1; i < road.Length; i++)
        {
            var (start, end) = (road[i - 1].Position, road[i].Position);

            // Every stretch runs straight across or straight down.
            var onStretch = Vector2.Clamp(point, Vector2.Min(start, end), Vector2.Max(start, end));
            if (Vector2.Distance(point, onStretch) < nearest)
            {
                (nearest, along) = (Vector2.Distance(point, onStretch), walked + Vector2.Distance(start, onStretch));
            }

            walked += Vector2.Distance(start, end);
        }

        return along / walked;
    }
}
