namespace HarrowDeck.Tests.OnTheBoard;

/// <summary>What the tests of the cores and the skills share.</summary>
internal static class CoreBench
{
    public static GameManager Game => GameManager.instance;

    public static TankManager Cells => TankManager.instance;

    public static UIManager Hud => UIManager.instance;

    public static WaveManager Waves => WaveManager.instance;

    public static SkillManager Skill => SkillManager.instance;

    public static string HudToast => Hud.toastMessage.IsRunning ? Hud.toastMessage.message.Text : "";

    public static BaseTank Place(int cell, int level = 1, int id = TankIds.Rookie) => Player.Place(id, cell, level);

    /// <summary>A basic enemy at the head of the road, outside any wave.</summary>
    public static Enemy Walker(float hp = 1_000_000)
    {
        Waves.SpawnEnemy(Waves.GetEnemyInfo("Enemy_Basic")!, "Enemy_Basic", hp, 1);
        var enemy = EnemyFinder.instance.areaA[^1];
        enemy.enemyHP = enemy.SetEnemyHP(hp);
        return enemy;
    }

    /// <summary>An enemy that stands between the boards, where both shoot at it, in a wave that never ends.</summary>
    public static Enemy Dummy(float hp = 1_000_000)
    {
        (Waves.isWave, Waves.maxEnemyCount) = (true, int.MaxValue);
        var enemy = Walker(hp);
        enemy.canMove = false;
        enemy.Object.Position = (Waves.wavePoints[2].Position + Waves.wavePoints[3].Position) / 2;
        EnemyFinder.instance.JoinAreaB(enemy);
        return enemy;
    }

    /// <summary>Watches a tank shoot at a dummy, with critical hits ruled out: the damage of a hit and the seconds between two.</summary>
    public static (float Hit, float Interval) Watch(this Player game, BaseTank tank)
    {
        Core.DM.statData.totalCriticalRate = -1000;
        var hits = new List<(float Total, double At)>();
        while (hits.Count < 4)
        {
            var total = tank.totalDamage;
            game.Until(() => tank.totalDamage > total, seconds: 5);
            hits.Add((tank.totalDamage, Time.Now));
        }

        return (hits[3].Total - hits[2].Total, (float)(hits[3].At - hits[2].At));
    }
}
